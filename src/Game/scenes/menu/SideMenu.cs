using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public static class SideMenu
{
    /// <summary>Where the menu button sits: right of the opponent's hand, the one corner the table leaves free.</summary>
    public static readonly Vector2 MenuButtonPosition = new(322, 538);

    public const float MenuButtonSize = 64;

    public const float MenuWidth = 360;

    /// <summary>
    /// The side menu: a blocker, a lacquer panel that slides in from the left with the table and
    /// the options, and on top of all the button that opens and closes it.
    /// </summary>
    internal static UISideMenu BuildSideMenu(RectTransform canvas)
    {
        var menu = new UISideMenu { m_szName = "SideMenu" };
        var holder = new SceneObject("SideMenu", canvas);
        Place.Fill().Apply(holder.transform);
        holder.AddComponent(menu);

        // The blocker is shown exactly while the menu is open, so its focus gives the open menu the
        // back key before the screen under it: the first Escape only slides the menu closed.
        var blocker = new Fill(Theme.Colors.Dim)
        {
            Name = "Blocker",
            With = so =>
            {
                so.AddComponent(new Button()).onClick.AddPersistentListener(menu.SlideClose);
                UIFocusObject.AddTo(so, menu.SlideClose);
            },
        }.Build(holder.transform);
        blocker.SetActive(false);
        menu.m_objBlocker = blocker;

        SceneObject? entries = null;
        var panel = new Panel
        {
            Name = "Panel",
            // As tall as its title and the eight entries, with the frame's margins: no empty foot.
            Place = new Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(MenuWidth, 130 + 8 * Theme.Sizes.ButtonHeight + 7 * Theme.Sizes.Gap + 40)),
            Children =
            {
                new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_MENU", Fit = true, Wrap = false, Place = Place.Top(60, 40, 30) },
                new Column
                {
                    Name = "Entries",
                    Gap = Theme.Sizes.Gap,
                    Place = Place.Fill(30, 30, 130, 40),
                    With = so => entries = so,
                    Children =
                    {
                        Entry("TXT_MENU_BOARD", menu.OnClickBoard, AssetStore.Sprite("art/cards/back.svg")),
                        Entry("TXT_MENU_ATTENDANCE", menu.OnClickAttendance, Theme.Icon("attendance"), new UIAttendanceIndicator()),
                        Entry("TXT_MENU_MISSION", menu.OnClickDailyMission, Theme.Icon("mission"), new UIDailyMissionIndicator()),
                        Entry("TXT_MENU_MAIL", menu.OnClickPostBox, Theme.Icon("mail"), new UIMailBoxIndicator()),
                        Entry("TXT_MENU_LAND", menu.OnClickLand, Theme.Icon("land"), new UILandIndicator()),
                        RouletteWindow.RouletteEntry(menu.OnClickRoulette),
                        SecretaryEntry(menu.OnClickSecretary),
                        Entry("TXT_MENU_OPTIONS", menu.OnClickOption, Theme.Icon("options")),
                    },
                },
            },
        }.Build(holder.transform);

        // Closed: the panel's right edge on the screen's left edge; open: slid in by its width.
        var slide = new Animator { unscaledTime = true };
        slide.states.Add(SlideState("Closed", false, 0));
        slide.states.Add(SlideState("Open", true, MenuWidth));
        panel.AddComponent(slide);
        menu.m_aniSideMenu = slide;

        new IconButton("menu")
        {
            Name = "MenuButton",
            Place = Place.Center(MenuButtonSize, MenuButtonSize, MenuButtonPosition.X, MenuButtonPosition.Y),
            OnClick = menu.SlideToggle,
            // The sum of the badges inside the menu; it sits outside them, so that it never counts itself.
            With = so =>
            {
                var indicator = new UISideMenuIndicator { m_objIndicators = entries };
                var badge = new Icon(Theme.Art("badge_red")) { Name = "Badge", Place = Place.TopRight(28, 28, -4, -4) }.Build(so.transform);
                indicator.m_txtIndicatorCount = new Label(Theme.Texts.Caption with { Color = SkiaSharp.SKColors.White }) { Name = "Count", Fit = true, Wrap = false }.Build(badge.transform).GetComponent<Text>();
                indicator.m_objIndicator = badge;
                so.AddComponent(indicator);
            },
        }.Build(holder.transform);
        return menu;
    }

    static AnimatorState SlideState(string name, bool open, float x)
    {
        var state = new AnimatorState { name = name, parameter = "Open", equals = open ? 1 : 0 };
        var move = Tween.Move(new Vector2(x, 0), 0.2f);
        move.ease = Ease.OutQuad;
        state.tweens.Add(move);
        return state;
    }

    /// <summary>A menu entry: the feature's icon on the left, its caption beside it, and its badge when it has one.</summary>
    static TextButton Entry(string key, Action onClick, Sprite? icon, UIBaseIndicator? badge = null, Action<SceneObject>? mark = null) => new(ButtonKind.Gold)
    {
        Name = key,
        Key = key,
        OnClick = onClick,
        Place = Place.Top(Theme.Sizes.ButtonHeight),
        CaptionPlace = TextButton.CaptionInset(72, 16),
        With = so =>
        {
            new Icon(icon) { Name = "Icon", Place = Place.Left(52, 52, 14), With = mark }.Build(so.transform);
            if (badge is not null) AddBadge(so, badge);
        },
    };

    /// <summary>The secretary entry: its mark from the secretaries' open level on, a lock with that level before.</summary>
    static TextButton SecretaryEntry(Action onClick)
    {
        SceneObject? mark = null;
        var entry = Entry("TXT_MENU_SECRETARY", onClick, Theme.Icon("secretary"), new UISecretaryIndicator { m_bAllSecretary = true }, so => mark = so);
        entry.CaptionPlace = TextButton.CaptionInset(84);
        var build = entry.With;
        entry.With = so =>
        {
            build?.Invoke(so);
            var lockMark = new UISecretaryMenuLock { m_objOpen = mark };
            lockMark.m_objLock = EntryLock(so.transform, t => lockMark.m_txtOpenLevel = t);
            so.AddComponent(lockMark);
        };
        return entry;
    }

    /// <summary>
    /// The lock a menu entry shows in place of its mark until the player's level opens the
    /// feature: a padlock over the open level, whose text the entry's component fills in.
    /// </summary>
    internal static SceneObject EntryLock(RectTransform entry, Action<Text> level) => new Box
    {
        Name = "Lock",
        Place = Place.Left(96, 80, 4),
        Children =
        {
            new Icon("lock") { Name = "Icon", Place = Place.TopCenter(40, 40, 2) },
            // On its own dark plate along the entry's lower edge, inside it, as on the title's locked buttons, so that it reads at any size.
            new Panel(PanelKind.Dark)
            {
                Name = "Plate",
                Place = Place.Bottom(30),
                Children =
                {
                    new Label(Theme.Texts.Caption with { Color = SkiaSharp.SKColors.White, Weight = FontWeight.ExtraBold, Size = Theme.Sizes.Small }) { Name = "Level", Fit = true, Wrap = false, Place = Place.Fill(6, 6, 2, 2), Bind = level },
                },
            },
        },
    }.Build(entry);

    /// <summary>A feature's red count dot on the upper right corner of its menu entry.</summary>
    static void AddBadge(SceneObject entry, UIBaseIndicator indicator)
    {
        var dot = new Icon(Theme.Art("badge_red")) { Name = "Badge", Place = Place.TopRight(32, 32, -6, -6) }.Build(entry.transform);
        indicator.m_txtIndicatorCount = new Label(Theme.Texts.Caption with { Color = SkiaSharp.SKColors.White }) { Name = "Count", Fit = true, Wrap = false }.Build(dot.transform).GetComponent<Text>();
        indicator.m_objIndicator = dot;
        dot.SetActive(false);
        entry.AddComponent(indicator);
    }
}
