/*
 * Builds the weekly attendance sheet as a tree of UI nodes and connects it to the popup component
 * behind it. BuildAttendance makes the manager and the popup first, lays the seven weekday cells
 * and the full-week bonus out in two rows, then hands the whole tree to the shared feature popup
 * frame. The Bind and With callbacks on the nodes store texts and objects in the fields of the
 * popup and its day items, and those fields are how the popup reaches its view. What a day pays
 * and which button shows are not decided here.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// Keeps no state between calls: each BuildAttendance makes a new manager, popup and set of cells,
/// and what must outlive the build is held by the popup and its items.
/// </summary>
public static class AttendanceWindow
{
    /// <summary>The weekday cells in the sheet's order, Monday first.</summary>
    public static readonly DayOfWeek[] AttendanceDays =
        [DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday, DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday];

    /// <summary>
    /// The gem lines take their bottom inset as this height less 204. With 236 that is 32, and
    /// below a top of 168 it leaves 36 units, the height of the gem icon beside the text.
    /// </summary>
    const float AttendanceCellHeight = 236;
    /// <summary>
    /// Also the main part of what the sheet gives up while the row is hidden: 118 plus the 14 gap
    /// is 132. Inside the row, the guide takes 30, then come 8 free, 76 for the video button and 4
    /// below it.
    /// </summary>
    const float MissedRowHeight = 118;

    // The week's two rows, the missed-day row and the sheet's button, each 14 apart.
    const float AttendanceSheetHeight = 150 + 2 * AttendanceCellHeight + 16 + 14 + MissedRowHeight + 14 + Theme.Sizes.Margin + 4 + Theme.Sizes.ButtonHeight;

    /// <summary>
    /// Sunday's cell uses a red copy of this style; the shared one stays unchanged.
    /// </summary>
    static readonly TextStyle s_attendanceDay = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.Ink);
    static readonly TextStyle s_attendanceMoney = new(Theme.Sizes.Caption, FontWeight.ExtraBold, Theme.Colors.Ink);
    static readonly TextStyle s_attendanceGem = new(Theme.Sizes.Small, FontWeight.ExtraBold, Theme.Colors.GainOnPaper);
    static readonly TextStyle s_attendanceBonus = new(Theme.Sizes.Small, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    /// <summary>The attendance sheet and its (stateless) manager.</summary>
    internal static UIPopupAttendance BuildAttendance(RectTransform canvas)
    {
        new SceneObject(nameof(AttendanceManager)).AddComponent(new AttendanceManager());
        // Made before any node, because the cells and the click handlers below capture this
        // instance.
        var popup = new UIPopupAttendance { m_szName = "Attendance" };
        var week = new Row { Name = "Week1", Gap = 12, Place = Place.Top(AttendanceCellHeight) };
        var weekEnd = new Row { Name = "Week2", Gap = 12, Place = Place.Top(AttendanceCellHeight) };
        // Indexes 0 to 3, Monday to Thursday, fill the first row; Friday to Sunday go to the
        // second.
        for (int i = 0; i < AttendanceDays.Length; i++) (i < 4 ? week : weekEnd).Children.Add(DayCell(popup, AttendanceDays[i]));
        // Added after the loop so that it comes last, which gives both rows four cells.
        weekEnd.Children.Add(BonusCell(popup));

        // Filled by the missed row's With callback and read by the one on the "Fit" box at the end
        // of the list. That box must stay after the row, or it would be given null to watch.
        SceneObject? missed = null;
        // The attend, bonus and close buttons share one place, so only one of them should be
        // active at a time; the popup holds each one's object for that. Attend and close both call
        // OnClickConfirm.
        RewardPopups.FeaturePopup(canvas, popup, AttendanceSheetHeight,
            new Label(Theme.Texts.Title) { Name = "Title", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96), Bind = t => popup.m_txtTitle = t },
            // The sheet can always be left with the pointer, also while today waits to be claimed.
            new IconButton("close") { Name = "Dismiss", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.Close },
            new Label(Theme.Texts.Caption) { Name = "Guide", Key = "TXT_ATTENDANCE_GUIDE", Fit = true, Wrap = false, Place = Place.Top(30, 104, 40) },
            new Column { Name = "Weeks", Gap = 16, FitHeight = true, Place = Place.Top(0, 150, 30), Children = { week, weekEnd } },
            new Box
            {
                Name = "Missed",
                Place = Place.Bottom(MissedRowHeight, 138, 40),
                With = so => popup.m_objBtnMissed = missed = so,
                Children =
                {
                    new Label(Theme.Texts.Caption) { Name = "MissedGuide", Key = "TXT_ATTENDANCE_MISSED_GUIDE", Fit = true, Wrap = false, Place = Place.Top(30) },
                    GamePopupFrame.VideoButton("TXT_ATTENDANCE_MISSED", Place.Bottom(76, 4, 50),
                        rv =>
                        {
                            // Both outcomes of the video go to the popup. The button's own object
                            // is dropped by the empty callback below, since m_objBtnMissed already
                            // holds the whole row with its guide text.
                            rv.m_eventOnRewardComplete.AddPersistentListener(popup.OnRvRewarded);
                            rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnRvUnavailable);
                        },
                        _ => { }),
                },
            },
            new TextButton(ButtonKind.Gold)
            {
                Name = "Attend",
                Key = "TXT_ATTENDANCE_ATTEND",
                OnClick = popup.OnClickConfirm,
                Place = SheetButton(),
                With = so => popup.m_objBtnAttend = so,
            },
            new TextButton(ButtonKind.Gold)
            {
                Name = "Bonus",
                Key = "TXT_ATTENDANCE_BONUS",
                OnClick = popup.OnClickOvertimeBonus,
                Place = SheetButton(),
                With = so => popup.m_objBtnOvertime = [so],
            },
            new TextButton(ButtonKind.Grey)
            {
                Name = "Close",
                Key = "TXT_CLOSE",
                OnClick = popup.OnClickConfirm,
                Place = SheetButton(),
                With = so => popup.m_objBtnClose = so,
            },
            // Without a missed day to fill, the sheet's button comes up under the week.
            new Box { Name = "Fit", With = so => so.AddComponent(new WindowShrinksWhileHidden { m_objWatched = [missed], m_fHeight = MissedRowHeight + 14 }) });
        return popup;
    }

    /// <summary>
    /// The sheet height ends with the same margin, 4 and button height, so a change here must be
    /// made there too.
    /// </summary>
    static Place SheetButton() => GamePopupFrame.BottomAt(0, Theme.Sizes.Margin + 4, 420, Theme.Sizes.ButtonHeight);

    /// <summary>A weekday on paper: its letter, money and gems, and the today, claimed and missed marks over it.</summary>
    static UiNode DayCell(UIPopupAttendance popup, DayOfWeek day)
    {
        var item = new UIAttendanceItem { m_DayNo = day };
        // Cells are created in AttendanceDays order, so this list runs Monday first as well.
        popup.m_lstItems.Add(item);
        // Later children are drawn over earlier ones, so the three marks come last. The missed
        // mark is centred on the coin: 61 + 31 and 70 + 22 both give 92.
        return new Panel(PanelKind.Paper)
        {
            Name = day.ToString(),
            With = so => so.AddComponent(item),
            Children =
            {
                new Label(day == DayOfWeek.Sunday ? s_attendanceDay with { Color = Theme.Colors.CardRed } : s_attendanceDay)
                {
                    Name = "Day", Fit = true, Wrap = false, Place = Place.Top(48, 14, 10), Bind = t => item.m_txtDate = t,
                },
                new Icon("money") { Name = "MoneyIcon", Place = Place.TopCenter(44, 44, 70) },
                new Label(s_attendanceMoney) { Name = "Money", Fit = true, Wrap = false, Place = Place.Top(30, 118, 8), Bind = t => item.m_txtRewardMoney = t },
                new Icon("gem") { Name = "GemIcon", Place = Place.TopLeft(36, 36, 14, 168) },
                new Label(s_attendanceGem) { Name = "Gem", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(54, 8, 168, AttendanceCellHeight - 204), Bind = t => item.m_txtRewardGem = t },
                // Over the coin only: a missed day's reward stays readable, since a video can still claim it.
                new Icon(Theme.Art("mark_missed")) { Name = "Missed", Place = Place.TopCenter(62, 62, 61), With = so => item.m_objMissed = so },
                new Icon(Theme.Art("mark_claimed")) { Name = "Claimed", Place = Place.Center(110, 110, 0, -10), With = so => item.m_objRewarded = so },
                new Icon(Theme.Art("frame_select")) { Name = "Today", Place = Place.Inset(-8), With = so => AsSliced(so, item, 24) },
            },
        };
    }

    /// <summary>
    /// Runs as the "Today" icon's With callback, turning its plain picture into a frame that fits
    /// the cell.
    /// </summary>
    static void AsSliced(SceneObject so, UIAttendanceItem item, float inset)
    {
        // Relies on the icon node having put its Image on the object before With is called.
        var image = so.GetComponent<Image>()!;
        image.sprite = MissionsWindow.Sliced("frame_select", inset);
        image.type = ImageType.Sliced;
        // The cell need not be square, so the frame has to stretch freely to follow its edges.
        image.preserveAspect = false;
        item.m_objToday = so;
    }

    /// <summary>The full-week bonus on a dark panel: what it pays, the glow once every day is claimed, and the taken seal.</summary>
    static UiNode BonusCell(UIPopupAttendance popup) => new Panel(PanelKind.Dark)
    {
        Name = "FullWeek",
        Children =
        {
            new Box
            {
                // First among the children, so the glow lies beneath the label and icons, unlike a
                // day's "Today" frame. The inset of -8 lets it reach 8 units past each edge.
                Name = "Ready",
                Place = Place.Inset(-8),
                With = so =>
                {
                    // A Box brings no picture of its own, so one is added here; it ignores the
                    // pointer because it is only decoration.
                    so.AddComponent(new Image { sprite = MissionsWindow.Sliced("frame_select", 24), type = ImageType.Sliced, raycastTarget = false });
                    popup.m_objOvertime = so;
                },
            },
            new Label(s_attendanceBonus) { Name = "Label", Key = "TXT_ATTENDANCE_FULL_WEEK", Fit = true, Wrap = false, Place = Place.Top(48, 14, 8) },
            new Icon("gift") { Name = "GiftIcon", Place = Place.TopCenter(44, 44, 70) },
            new Label(s_attendanceMoney with { Color = SKColors.White }) { Name = "Money", Fit = true, Wrap = false, Place = Place.Top(30, 118, 8), Bind = t => popup.m_txtOvertimeRewardMoney = t },
            new Icon("gem") { Name = "GemIcon", Place = Place.TopLeft(36, 36, 14, 168) },
            new Label(s_attendanceGem with { Color = Theme.Colors.Orange }) { Name = "Gem", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(54, 8, 168, AttendanceCellHeight - 204), Bind = t => popup.m_txtOvertimeRewardGem = t },
            new Icon(Theme.Art("mark_claimed")) { Name = "Taken", Place = Place.Center(110, 110, 0, -10), With = so => popup.m_objOvertimeRewarded = so },
        },
    };
}
