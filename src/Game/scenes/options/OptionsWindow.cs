/*
 * Builds the scene objects of two popups: the scrolled options window and the request for a play
 * restriction. BuildOptions makes the UIOption first, then describes the window as a tree of nodes
 * whose callbacks refer to it, and the closing Build(canvas) turns that tree into objects. During
 * that build the With and Bind callbacks hand the new objects back to the popup or to small button
 * components, which is how those get the covers and frames that show their state. No setting is
 * read or saved here: clicks go to the popup's handlers or to the component on the button.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class OptionsWindow
{
    static readonly TextStyle s_section = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);
    /// <summary>
    /// Alpha 0xb0 is 176 of 255, about 69 percent. The cover lies over the button's caption and
    /// brings none of its own, so it has to stay translucent for the caption of a switched-off
    /// setting to be read.
    /// </summary>
    static readonly SKColor s_offCover = new(0x10, 0x08, 0x04, 0xb0);

    /// <summary>Days offered by the play restriction.</summary>
    public static readonly int[] RestrictionDays = [1, 7, 30];

    /// <summary>The options: a scrolled list of switches, house rules, speed, the record, data and the restriction.</summary>
    internal static UIOption BuildOptions(RectTransform canvas)
    {
        // Made before the tree because method groups such as popup.Close and popup.OnClickSound
        // bind to this object while the initialisers run.
        var popup = new UIOption { m_szName = "Options" };
        // Set by the With of Rules1 and dereferenced by those of Rules2 and Rules3. Rules1
        // therefore has to be built before them; placed after them, it would leave this null when
        // they add their rows.
        SameCaptionSize? rules = null;
        // A description of the list, built together with the frame that takes it as a child
        // further down. A heading belongs to the rows after it by its position alone, so a section
        // and its rows have to be moved together.
        var list = new ListView
        {
            Name = "List",
            RowHeight = 84,
            Place = Place.Fill(30, 30, 110, 40),
            Bind = scroll => popup.m_rtContents = scroll.content,
            Children =
            {
                Section("TXT_OPTION_SOUND"),
                new Row
                {
                    Name = "Switches",
                    SameCaptions = true,
                    Children =
                    {
                        Switch("TXT_OPTION_EFFECTS", popup.OnClickSound, so => popup.m_objSoundOff = so, "sound"),
                        Switch("TXT_OPTION_MUSIC", popup.OnClickMusic, so => popup.m_objMusicOff = so, "music"),
                        Switch("TXT_OPTION_FRAMERATE", popup.OnClickFrameRate, so => popup.m_objFrameRateDown = so),
                    },
                },
                Section("TXT_OPTION_RULES"),
                // The house rules read as one block: the first row's captions share their size with the rows after it.
                new Row { Name = "Rules1", SameCaptions = true, With = so => rules = so.GetComponent<SameCaptionSize>(), Children = { Rule<UIButtonCleanRule>("TXT_RULE_CLEAN"), Rule<UIButtonDoubleRule>("TXT_RULE_DOUBLE") } },
                new Row { Name = "Rules2", With = so => rules!.m_rows.Add(so.transform), Children = { Rule<UIButtonJokerRule>("TXT_RULE_JOKER"), Rule<UIButtonKissRule>("TXT_RULE_KISS") } },
                new Row { Name = "Rules3", With = so => rules!.m_rows.Add(so.transform), Children = { Rule<UIButtonShakeConfirm>("TXT_RULE_SHAKE_CONFIRM"), Rule<UIButtonShakeRule>("TXT_RULE_SHAKE_OPEN") } },
                Section("TXT_OPTION_BONUS"),
                new Row { Name = "Bonus", SameCaptions = true, Children = { Count(0), Count(1), Count(2), Count(3) } },
                Section("TXT_OPTION_SPEED"),
                new Row
                {
                    Name = "Speed",
                    SameCaptions = true,
                    Gap = 10,
                    Children = { Speed(SPEED.SPEED_SLOW), Speed(SPEED.SPEED_NORMAL), Speed(SPEED.SPEED_FAST), Speed(SPEED.SPEED_FAST_2), Speed(SPEED.SPEED_FAST_3) },
                },
                Section("TXT_OPTION_GAME"),
                new Row
                {
                    Name = "Game",
                    SameCaptions = true,
                    Children =
                    {
                        new TextButton(ButtonKind.Gold) { Name = "Record", Key = "TXT_OPTION_RECORD", OnClick = popup.OnClickRecord },
                        new TextButton(ButtonKind.Gold) { Name = "Coupon", Key = "TXT_OPTION_COUPON", OnClick = popup.OnClickCoupon, CaptionPlace = s_afterLeadIcon, With = so => AddLeadIcon(so, "coupon") },
                    },
                },
                new Row
                {
                    Name = "Extras",
                    SameCaptions = true,
                    Children =
                    {
                        new TextButton(ButtonKind.Gold) { Name = "Holdings", Key = "TXT_LAND_HOLDINGS", OnClick = popup.OnClickRealEstates },
                        new TextButton(ButtonKind.Gold) { Name = "Language", Key = "TXT_LANGUAGE", OnClick = popup.OnClickLanguage },
                    },
                },

                Section("TXT_OPTION_DATA"),
                new Row
                {
                    Name = "Cloud",
                    SameCaptions = true,
                    Children =
                    {
                        new TextButton(ButtonKind.Green) { Name = "Backup", Key = "TXT_OPTION_BACKUP", OnClick = popup.OnClickSave },
                        new TextButton(ButtonKind.Green) { Name = "Restore", Key = "TXT_OPTION_RESTORE", OnClick = popup.OnClickLoad },
                    },
                },
                new Row
                {
                    Name = "Danger",
                    SameCaptions = true,
                    Children =
                    {
                        new TextButton(ButtonKind.Grey) { Name = "Restriction", Key = "TXT_OPTION_RESTRICTION", OnClick = popup.OnClickRestriction },
                        new TextButton(ButtonKind.Red) { Name = "ClearData", Key = "TXT_OPTION_CLEAR", OnClick = popup.OnClickClearData },
                    },
                },
            },
        };
        // The frame's own result is dropped: its With attaches the popup component to the built
        // object, and the popup is what callers get.
        new PopupFrame
        {
            Name = popup.m_szName,
            With = so => so.AddComponent(popup),
            Escape = popup.Close,
            // Between the purse bar and the advert strip, which both stay in view.
            Window = Place.Center(660, 1080, 0, 8),
            Children =
            {
                new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_OPTION_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) },
                new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.Close },
                list,
            },
        }.Build(canvas);
        // By now the build's callbacks have run, so the popup already holds its contents transform
        // and the three switch covers.
        return popup;
    }

    /// <summary>
    /// The text key doubles as the object's name, which keeps the headings apart in the scene
    /// without a second argument.
    /// </summary>
    static Label Section(string key) => new(s_section) { Name = key, Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Top(44) };

    /// <summary>
    /// A switch button whose dark cover shows while its setting is off; with an icon, the switched-on
    /// picture leads the caption and the cover carries the switched-off one in its place.
    /// </summary>
    static TextButton Switch(string key, Action onClick, Action<SceneObject> cover, string? icon = null) => new(ButtonKind.Gold)
    {
        Name = key,
        Key = key,
        OnClick = onClick,
        CaptionPlace = icon is null ? TextButton.CaptionInset() : s_afterLeadIcon,
        With = so =>
        {
            // The suffix picks the picture: "sound" gives "sound_on" here and "sound_off" on the
            // cover. A new switch with an icon needs both; the frame rate switch passes no icon
            // and skips both steps.
            if (icon is not null) AddLeadIcon(so, icon + "_on");
            // Added after the lead icon so that the cover lies over it and over the caption.
            var off = Cover(so.transform, "Off", ButtonKind.Gold);
            // A child of the cover, not of the button, so it appears and disappears with the cover
            // and needs no handling of its own.
            if (icon is not null) new Icon(icon + "_off") { Name = "Icon", Place = Place.Left(44, 44, 8) }.Build(off.transform);
            // The caller's callback stores the cover in a popup field. Its visibility is not set
            // here, so the popup has to match it to the setting.
            cover(off);
        },
    };

    /// <summary>The caption of a button led by an icon (<see cref="AddLeadIcon"/>), moved right to make room.</summary>
    static readonly Place s_afterLeadIcon = TextButton.CaptionInset(60, 14);

    /// <summary>An icon before a button's caption, whose place is <see cref="s_afterLeadIcon"/>.</summary>
    static void AddLeadIcon(SceneObject button, string icon)
    {
        new Icon(icon) { Name = "Icon", Place = Place.Left(44, 44, 12) }.Build(button.transform);
    }

    /// <summary>
    /// Shared by Switch and Rule, so both kinds of setting look the same when off. The kind is
    /// passed on to the shade and should be that of the button underneath.
    /// </summary>
    static SceneObject Cover(RectTransform parent, string name, ButtonKind kind) =>
        new ButtonShade(kind, s_offCover) { Name = name }.Build(parent);

    /// <summary>
    /// Unlike a Switch, a rule button carries its own component of type T, which handles the click,
    /// so UIOption needs no handler or field for it.
    /// </summary>
    static TextButton Rule<T>(string key) where T : UIButtonRule, new() => new(ButtonKind.Gold)
    {
        Name = key,
        Key = key,
        With = so =>
        {
            var rule = so.AddComponent(new T());
            // Wired here and not through OnClick, because the component to be called does not
            // exist until this callback. The button must already have its Button component when
            // With runs.
            so.GetComponent<Button>()!.onClick.AddPersistentListener(rule.OnClick);
            // The field is called m_objOn, but for a rule it receives the dark cover; Count and
            // Speed put the gold frame in the field of that name.
            rule.m_objOn = Cover(so.transform, "Off", ButtonKind.Gold);
        },
    };

    /// <summary>
    /// One choice of the bonus count: Count(2) is named "Bonus2" and captioned "2". The number is
    /// written directly, not looked up as a text, and the invariant culture keeps its form the same
    /// in every language.
    /// </summary>
    static TextButton Count(int count) => new(ButtonKind.Grey)
    {
        Name = "Bonus" + count,
        Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture),
        With = so =>
        {
            var button = so.AddComponent(new UIButtonJokerCount { m_iBonusPeeCount = count });
            so.GetComponent<Button>()!.onClick.AddPersistentListener(button.OnClick);
            // Each count button gets its own frame and nothing here hides the others, so showing a
            // single choice is up to the UIButtonJokerCount components.
            button.m_objOn = Selected(so.transform);
        },
    };

    /// <summary>
    /// Name and text key both come from the enum member: SPEED_FAST_2 gives the key
    /// "TXT_SPEED_FAST_2". Renaming a member therefore breaks its caption unless the text is
    /// renamed too.
    /// </summary>
    static TextButton Speed(SPEED speed) => new(ButtonKind.Grey)
    {
        Name = speed.ToString(),
        Key = "TXT_" + speed,
        With = so =>
        {
            var button = so.AddComponent(new UIButtonPlaySpeed { m_eSpeed = speed });
            so.GetComponent<Button>()!.onClick.AddPersistentListener(button.OnClick);
            button.m_objOn = Selected(so.transform);
        },
    };

    /// <summary>The gold frame over the chosen count or speed; kept within the button, which the list clips at its edges.</summary>
    static SceneObject Selected(RectTransform parent) =>
        new SelectFrame { Name = "Selected", Place = Place.Inset(0) }.Build(parent);

    internal static void BuildRestriction(RectTransform canvas)
    {
        var popup = new UI게임제한요청Popup { m_szName = "PopupRestriction" };
        // Kept in a variable because its buttons are added by the loop; they all have to be in
        // before the row is passed to the frame's Build.
        var days = new Row { Name = "Days", Place = Place.Bottom(Theme.Sizes.ButtonHeight, 150, 40) };
        // One button per entry, in array order. The entry 7 gives "Days7" with the key
        // "TXT_RESTRICT_DAYS_7", so a new number in the array also needs a text of its own.
        foreach (int d in RestrictionDays)
        {
            int n = d;
            days.Children.Add(new TextButton(ButtonKind.Red)
            {
                Name = "Days" + n,
                Key = "TXT_RESTRICT_DAYS_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                OnClick = () => popup.Request게임제한(n),
            });
        }
        // Both the escape action and the bottom button close the popup without a request; a
        // restriction is requested through the day buttons alone.
        GamePopupFrame.Build(canvas, popup, 600, 560, popup.Close, PanelKind.Lacquer,
            GamePopupFrame.Title("TXT_RESTRICTION_TITLE"),
            new Panel(PanelKind.Paper)
            {
                Name = "Notice",
                Place = Place.Fill(40, 40, 112, 250),
                Children = { new Label(Theme.Texts.OnPaper) { Name = "Message", Key = "TXT_RESTRICTION_MESSAGE", Fit = true, Place = Place.Inset(26) } },
            },
            days,
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_CLOSE", popup.Close, GamePopupFrame.BottomButton()));
    }
}
