/*
 * Builds two pieces of the free spin's interface: the lotto window with its eight cells, and the
 * badge that stands for it elsewhere. Each builder creates its component first, describes a tree
 * of nodes whose callbacks fill that component's fields or capture objects in locals, and attaches
 * the component once the tree is built. BuildLotto draws on LottoCell for the cells and on
 * OneMoreButton for the video button, then hands the view its groups of objects for the ready,
 * spinning, finished and tutorial stages. The window starts hidden, while the object holding the
 * view stays active.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class LottoWindow
{
    static readonly TextStyle s_lottoCell = new(Theme.Sizes.Small, FontWeight.ExtraBold, Theme.Colors.Orange, Theme.Colors.Outline);

    /// <summary>
    /// The lotto view of the free spin: eight cells in two rows that a light runs over, the draw
    /// button, a video button for one more draw, and its own money notice for the prize. The game
    /// does not place it; the gallery shows it.
    /// </summary>
    internal static UILotto BuildLotto(RectTransform canvas)
    {
        // Created before the tree because the buttons below bind to its methods; it joins the
        // scene only at the end, with its references filled.
        var view = new UILotto { m_iMinSpinRound = 3, m_fSpinDuration = 3, m_bUnscaledTime = true };
        // A holder separate from the window's root: the root can be switched off while the view on
        // the holder remains active and able to show it again.
        var holder = new SceneObject("Lotto", canvas);
        Place.Fill().Apply(holder.transform);
        // Each is captured by a With callback during Build and handed to the view afterwards. The
        // Fit box reads done inside its own callback, so Finished has to be built before Fit.
        SceneObject? ready = null, spin = null, done = null, tutorial = null, cells = null;
        var root = new PopupFrame
        {
            Name = "Root",
            Escape = view.Close,
            Window = Place.Center(Theme.Sizes.PopupWidth, 760),
            Children =
            {
                new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_LOTTO_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) },
                new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = view.Close },
                new Icon("lotto") { Name = "Ticket", Place = Place.TopCenter(110, 110, 100) },
                new Box
                {
                    Name = "Cells",
                    Place = Place.Top(280, 230, 36),
                    With = so =>
                    {
                        cells = so;
                        // Four fixed columns turn eight cells into two rows. They need 4 x 122 + 3
                        // x 10 = 518 in width and 2 x 128 + 16 = 272 in height, which fits the
                        // box's 280. The grid sizes and places the cells, so LottoCell sets no
                        // place of its own.
                        so.AddComponent(new GridLayoutGroup
                        {
                            cellSize = new Vector2(122, 128),
                            spacing = new Vector2(10, 16),
                            childAlignment = TextAnchor.MiddleCenter,
                            constraint = GridLayoutGroup.Constraint.FixedColumnCount,
                            constraintCount = 4,
                        });
                    },
                    Children = { LottoCell(0), LottoCell(1), LottoCell(2), LottoCell(3), LottoCell(4), LottoCell(5), LottoCell(6), LottoCell(7) },
                },
                new Box
                {
                    Name = "Ready",
                    Place = Place.Bottom(Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4, 40),
                    With = so => ready = so,
                    Children = { new TextButton(ButtonKind.Gold) { Name = "Draw", Key = "TXT_LOTTO_SPIN", OnClick = view.RequestSpin } },
                },
                new Label(RouletteWindow.s_wheelNote) { Name = "Spinning", Key = "TXT_ROULETTE_SPINNING", Fit = true, Wrap = false, Place = Place.Bottom(Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4, 40), With = so => spin = so },
                new Box
                {
                    Name = "Finished",
                    Place = Place.Bottom(Theme.Sizes.ButtonHeight * 2 + 20, Theme.Sizes.Margin + 4, 40),
                    With = so => done = so,
                    Children =
                    {
                        new Row
                        {
                            // Lies along the bottom of a box two buttons and 20 high, with the
                            // video button along its top, which leaves a gap of 20 between them.
                            // The Fit box below uses the same button height plus 20, so a change
                            // to this spacing belongs there too.
                            Name = "Buttons",
                            Place = Place.Bottom(Theme.Sizes.ButtonHeight),
                            Children =
                            {
                                new TextButton(ButtonKind.Gold) { Name = "Ok", Key = "TXT_OK", OnClick = view.Close },
                                new TextButton(ButtonKind.Grey) { Name = "Land", Key = "TXT_LOTTO_LAND", OnClick = view.OnClickLand },
                            },
                        },
                        OneMoreButton(view),
                    },
                },
                new Label(Theme.Texts.OnLacquer) { Name = "Tutorial", Key = "TXT_LOTTO_TUTORIAL", Fit = true, Place = Place.Bottom(Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4, 40), With = so => tutorial = so },
                // Before the draw one row of buttons shows, not two: the window closes up under the cells.
                new Box { Name = "Fit", With = so => so.AddComponent(new WindowShrinksWhileHidden { m_objWatched = [done], m_fHeight = Theme.Sizes.ButtonHeight + 20 }) },
            },
        }.Build(holder.transform);
        // Hidden only after the build, once the callbacks have captured their objects.
        root.SetActive(false);
        view.m_objRoot = root;
        // The grid object itself, whose children are the cells in index order, each carrying a
        // UILottoItem.
        view.m_objRootItems = cells;
        // The stages are passed as arrays, so a stage can gain further objects without a change to
        // the view's fields. Ready, spinning, finished and tutorial share the bottom of the window
        // and would overlap if shown together.
        view.m_readyObjects = [ready];
        view.m_spinObjects = [spin];
        view.m_finishedObjects = [done];
        view.m_tutorialObjects = [tutorial];
        // Built on the canvas rather than under the holder, so the prize notice does not depend on
        // the window being visible.
        view.m_popupReward = MessagePopups.LottoPrize(canvas, new UIPopupOkMoney { m_szName = "LottoPrize" });
        // Checked first because the sound manager may not exist when the window is built; the
        // view's sound object is then left as it was.
        if (SoundManager.IsInstantiated) view.m_soundObject = SoundManager.Instance!.m_soundEffect;
        view.m_audioSelected = AudioClip.Load("roulette_tick");
        view.m_audioRewarded = AudioClip.Load("roulette_win");
        // Attached last, so the view enters the scene with every reference above already set.
        holder.AddComponent(view);
        return view;
    }

    /// <summary>
    /// One cell of the grid. Its parts are built directly under the panel, and the order sets the
    /// drawing order: the frame lies lowest and the claimed mark covers coin and amount.
    /// </summary>
    static UiNode LottoCell(int index) => new Panel(PanelKind.Dark)
    {
        Name = "Cell" + index,
        With = so =>
        {
            var cell = new UILottoItem();
            // The negative inset makes the frame reach 8 past the cell on each side, 138 wide
            // around a cell of 122. With columns 10 apart it stops 2 short of the next cell.
            cell.m_objSelected = new Icon(Theme.Art("frame_select")) { Name = "Selected", Place = Place.Inset(-8) }.Build(so.transform);
            cell.m_objSelected.SetActive(false);
            new Icon("money") { Name = "Coin", Place = Place.TopCenter(52, 52, 14) }.Build(so.transform);
            // Stands 40 high, 14 above the bottom edge. With the coin taking 14 + 52 from the top,
            // 8 of the cell's 128 remain between them.
            new Label(s_lottoCell) { Name = "Name", Fit = true, Wrap = false, Place = Place.Bottom(40, 14, 8), Bind = t => cell.m_txtName = t }.Build(so.transform);
            cell.m_objRewarded = new Icon(Theme.Art("mark_claimed")) { Name = "Rewarded", Place = Place.Center(80, 80) }.Build(so.transform);
            // Off from the start, like the frame, so a fresh window shows neither a selection nor
            // a prize.
            cell.m_objRewarded.SetActive(false);
            so.AddComponent(cell);
        },
    };

    /// <summary>
    /// The reward component sits on the outer box and the visible button inside it, so the button
    /// can be hidden without switching off the component that handles it.
    /// </summary>
    static UiNode OneMoreButton(UILotto view) => new Box
    {
        Name = "OneMore",
        Place = Place.Top(Theme.Sizes.ButtonHeight),
        With = so =>
        {
            // Made before the button, whose With callback fills in the handle; attached after it,
            // when the handle is complete.
            var rv = new UIButtonRV { m_szLogValue = "Lotto" };
            // The further draw is asked for from the completion event, not from the press itself,
            // so pressing the button alone does not grant it.
            rv.m_eventOnRewardComplete.AddPersistentListener(() => view.OnClickAd(true));
            rv.m_eventOnVideoUnavailable.AddPersistentListener(view.OnAdUnavailable);
            new TextButton(ButtonKind.Green)
            {
                Name = "Button",
                Key = "TXT_LOTTO_ONE_MORE",
                CaptionPlace = TextButton.CaptionInset(60, 20),
                With = b =>
                {
                    // The handle needs both the object and its Button component, which TextButton
                    // must have added by the time With runs. The video mark ends at 14 + 40 = 54,
                    // just short of the caption's inset of 60.
                    rv.m_uiHandle.m_objButton = b;
                    rv.m_uiHandle.m_btnReward = b.GetComponent<Button>();
                    new Icon("video") { Name = "Mark", Place = Place.Left(40, 40, 14) }.Build(b.transform);
                },
            }.Build(so.transform);
            so.AddComponent(rv);
        },
    };

    /// <summary>The free spin's badge: the ticket, "1/1" or the time to midnight, and a lock that says why it is shut.</summary>
    internal static UILottoStatus BuildLottoStatus(RectTransform parent, Place place)
    {
        // Created first so that the badge and its lock can bind to its handlers. Count and Seconds
        // occupy the same rectangle, so only one of them may show text at a time.
        var status = new UILottoStatus();
        var so = new Panel(PanelKind.Dark)
        {
            Name = "LottoStatus",
            Place = place,
            With = o =>
            {
                // A Panel is no button by itself, so one is added here and tints the panel's own
                // Image, which must already exist when this callback runs.
                var button = o.AddComponent(new Button { targetGraphic = o.GetComponent<Image>(), colors = Theme.ButtonTints });
                button.onClick.AddPersistentListener(status.OnClickLotto);
                Theme.Clicks(o);
            },
            Children =
            {
                new Icon("lotto") { Name = "Ticket", Place = Place.Left(64, 64, 10) },
                new Label(Theme.Texts.OnDark) { Name = "Caption", Key = "TXT_LOTTO_STATUS", Fit = true, Wrap = false, Place = Place.Fill(80, 16, 8, 44), Align = TextAnchor.MiddleLeft },
                new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Green }) { Name = "Count", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(80, 16, 44, 8), Bind = t => status.m_txtRemainCount = t },
                new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Celadon, Size = Theme.Sizes.Small }) { Name = "Seconds", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(80, 16, 44, 8), Bind = t => status.m_txtRemainSeconds = t },
                new IconButton("lock") { Name = "Lock", Place = Place.TopRight(44, 44, -10, -10), OnClick = status.OnClickLock, With = o => status.m_objLock = o },
            },
        }.Build(parent);
        // Attached once Build has filled in the two texts and the lock.
        so.AddComponent(status);
        return status;
    }
}
