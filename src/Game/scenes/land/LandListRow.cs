/*
 * Builds one row of the building list and hands its parts to the UIBuildingListItem that drives
 * it. Build creates the item first, so that the nodes' callbacks can write texts and objects into
 * its fields and the buttons can call its methods. Parts that the item wants as arrays or button
 * handles are gathered in local lists and ButtonParts while the tree is built, and are copied over
 * only after the build. Line, ActionButton and Construction supply the repeated or larger pieces.
 * The states overlap in one space, and the item holds the objects needed to switch between them.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// One row of a theme's building list, on paper: the building's picture, its name, what it costs
/// and earns (before the first is owned) or what is owned (after), the buy, tenant and manager
/// buttons with their prices, the construction panel with its countdown and the video or free
/// finishing button, the lock below the opening level and the dot when something can be done now.
/// </summary>
public static class LandListRow
{
    /// <summary>
    /// The contents are laid out for this height by fixed numbers: the text blocks end at 54 + 140
    /// = 194, and the 176-unit button stack, centred, leaves 12 above and below. Changing it means
    /// revisiting those offsets.
    /// </summary>
    public const float Height = 200;

    static readonly TextStyle s_name = new(Theme.Sizes.Body, FontWeight.ExtraBold, Theme.Colors.Ink);
    /// <summary>
    /// Style of the values. The tenant progress uses a red copy and sits at 2 * 34, which puts it
    /// on the third line of the owned block, beside the tenant value.
    /// </summary>
    static readonly TextStyle s_line = new(Theme.Sizes.Caption + 2, FontWeight.Bold, Theme.Colors.Ink);
    /// <summary>
    /// Style of the captions, lighter and thinner than the values so that the two columns read
    /// apart.
    /// </summary>
    static readonly TextStyle s_key = new(Theme.Sizes.Caption, FontWeight.Regular, new SKColor(0x7a, 0x5a, 0x40));
    static readonly TextStyle s_countdown = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.Celadon);
    static readonly TextStyle s_onDark = new(Theme.Sizes.Caption, FontWeight.Bold, SKColors.White);
    static readonly TextStyle s_level = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    /// <summary>
    /// Returns the row's scene object; the item is attached to it as a component, so a caller can
    /// reach it from there. The texts that depend on a building are left empty here, as is the
    /// picture.
    /// </summary>
    public static SceneObject Build(RectTransform? parent)
    {
        // Created ahead of the nodes because their callbacks and click handlers capture this one
        // instance.
        var item = new UIBuildingListItem();
        // The callbacks deliver one object at a time while the item's fields are arrays, so these
        // three lists collect them first. Each ends up with a single entry: the picture, the
        // "Upgrades" box and the first-purchase hint.
        var icons = new List<Image?>();
        var has = new List<SceneObject?>();
        var none = new List<SceneObject?>();
        // One set of parts for each action button, filled by ActionButton's callbacks during the
        // build.
        ButtonParts buy = new(), people = new(), manager = new();
        var row = new Panel(PanelKind.Paper)
        {
            Name = "BuildingRow",
            Place = Place.Top(Height),
            Children =
            {
                new Icon((Sprite?)null) { Name = "Picture", Place = Place.Left(120, 150, 16), Bind = i => icons.Add(i) },
                new Label(s_name) { Name = "Name", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(280, 40, 146, 14), Bind = t => item.m_txtName = t },
                new Box
                {
                    Name = "Info",
                    Place = Place.TopLeft(280, 140, 146, 54),
                    With = so => item.m_objInfo = so,
                    Children =
                    {
                        Line("TXT_LAND_PRICE", 0, t => item.m_txtBuyBasePrice = t),
                        Line("TXT_LAND_DAY_INCOME", 1, t => item.m_txtBaseIncome = t),
                        Line("TXT_LAND_BUILD_TIME", 2, t => item.m_txtBuildTime = t),
                        Line("TXT_LAND_PEOPLE_PER_BUILDING", 3, t => item.m_txtPeoplePerBuilding = t),
                    },
                },
                new Box
                {
                    Name = "Owned",
                    Place = Place.TopLeft(280, 140, 146, 54),
                    With = so => item.m_objUpgradable = so,
                    Children =
                    {
                        Line("TXT_LAND_AMOUNT", 0, t => item.m_txtAmount = t),
                        Line("TXT_LAND_INCOME_NOW", 1, t => item.m_txtCurrentIncome = t),
                        Line("TXT_LAND_PEOPLE", 2, t => item.m_txtUpgradeLevel = t),
                        Line("TXT_LAND_MANAGER", 3, t => item.m_txtManagerLevel = t),
                        new Box
                        {
                            Name = "NeedPeople",
                            Place = Place.TopLeft(150, 30, 150, 2 * 34),
                            With = so => item.m_objNeedPeople = so,
                            Children =
                            {
                                new Label(s_line with { Color = Theme.Colors.CardRed }) { Name = "Progress", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Bind = t => item.m_txtPeopleProgress = t },
                            },
                        },
                    },
                },
                new Box
                {
                    Name = "Buttons",
                    Place = new Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(250, 176)),
                    Children =
                    {
                        ActionButton("Buy", ButtonKind.Gold, "build", "TXT_LAND_BUY", 0, item.OnClickBuy, buy),
                        new Box
                        {
                            Name = "Upgrades",
                            With = so => has.Add(so),
                            Children =
                            {
                                ActionButton("People", ButtonKind.Green, "tenant", "TXT_LAND_PEOPLE_UP", 1, item.OnClickUpgrade, people),
                                ActionButton("Manager", ButtonKind.Red, "manager", "TXT_LAND_MANAGER_UP", 2, item.OnClickManagerUp, manager),
                            },
                        },
                        new Label(s_key) { Name = "FirstHint", Key = "TXT_LAND_FIRST_HINT", Fit = true, Place = Place.Bottom(110, 0), With = so => none.Add(so) },
                    },
                },
                Construction(item),
                new Box
                {
                    Name = "Lock",
                    With = so => item.m_objLock = so,
                    Children =
                    {
                        new Fill(new SKColor(0x20, 0x10, 0x08, 0xb8))
                        {
                            // The level is read from the item at the moment of the tap, not while
                            // building, when it has not been set yet. The lock comes after the
                            // buttons and the construction panel, so the veil covers them; the dot
                            // comes later still and stays above it.
                            Name = "Veil",
                            With = so => so.AddComponent(new Button()).onClick.AddPersistentListener(() => CommonUI.CheckUserLevel(item.m_iOpenLevel, null)),
                        },
                        new Icon("lock") { Name = "LockIcon", Place = Place.Center(72, 72, -120, 0) },
                        new Label(s_level) { Name = "OpenLevel", Fit = true, Wrap = false, Place = Place.Center(260, 50, 60, 18), Bind = t => item.m_txtOpenLevel = t },
                        new Label(s_onDark) { Name = "Opens", Key = "TXT_LAND_OPENS_AT", Fit = true, Wrap = false, Place = Place.Center(260, 30, 60, -22) },
                    },
                },
                new Icon(Theme.Art("badge_red")) { Name = "Dot", Place = Place.TopRight(30, 30, 4, 4), With = so => item.m_objIndicator = so },
            },
            With = so => so.AddComponent(item),
        }.Build(parent);
        // The copies from here on must follow Build: the lists are filled by its callbacks, so
        // arrays taken earlier would be empty.
        item.m_imgIcons = icons.ToArray();
        item.m_arrHasObjects = has.ToArray();
        item.m_arrNoneObjects = none.ToArray();
        // Handle copies the references gathered so far, so calling it before the build would leave
        // the button, the max mark and the bonus text null in the item.
        item.m_uiBuyButton = buy.Handle();
        item.m_uiPeopleUpButton = people.Handle();
        item.m_uiManagerUpButton = manager.Handle();
        return row;
    }

    /// <summary>A caption and its value on line <paramref name="index"/> of a four-line block.</summary>
    static UiNode Line(string key, int index, Action<Text> bind) => new Box
    {
        Name = key,
        Place = Place.Top(32, index * 34),
        Children =
        {
            new Label(s_key) { Name = "Key", Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(120, 32) },
            new Label(s_line) { Name = "Value", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(124, 0), Bind = bind },
        },
    };

    /// <summary>The parts of one action button, gathered while it is built.</summary>
    sealed class ButtonParts
    {
        /// <summary>
        /// The button itself and the mark that replaces it. They are siblings, so hiding one leaves
        /// the other visible.
        /// </summary>
        public SceneObject? Max, Upgradable;
        public Text? Bonus;
        /// <summary>
        /// Exists before the build, unlike the other parts, because it is the component attached to
        /// the price box; its icon and text lists are filled by the nodes inside that box.
        /// </summary>
        public readonly UIPriceData Price = new() { m_bShortString = true };

        /// <summary>
        /// Gives the item its own type in place of this private one. Max, button and bonus are
        /// taken as they stand at the call, whereas the price is the same live object.
        /// </summary>
        public UIBuildingListItem.UpgradeButton Handle() => new() { m_objUpgradeMax = Max, m_objUpgradable = Upgradable, m_txtUpBonus = Bonus, m_uiPrice = Price };
    }

    /// <summary>
    /// A button with its caption and what one step adds on the left and its price on the right, or
    /// the max mark in its place; the icon of what it buys stands on the button's left edge either way.
    /// </summary>
    static UiNode ActionButton(string name, ButtonKind kind, string icon, string key, int index, Action onClick, ButtonParts parts)
    {
        // Caption, bonus and price all derive from the style of the button's kind, so their colour
        // suits its background. The index sets the slot: 54 high in steps of 61, so 0, 1 and 2
        // start at 0, 61 and 122, and the last ends at 176, the height of the button stack.
        var style = Theme.ButtonText(kind);
        return new Box
        {
            Name = name,
            Place = Place.Top(54, index * 61),
            Children =
            {
                new Box
                {
                    // The max mark and the icon are kept outside this box so that they stay when
                    // it is hidden. The icon starts 28 units left of the button and is 44 wide, so
                    // it ends at 16, exactly where the caption begins.
                    Name = "Button",
                    With = so =>
                    {
                        // The whole button is what gets hidden at the maximum, so its caption,
                        // bonus and price go with it.
                        parts.Upgradable = so;
                        // The picture is made first because the button below needs it as the
                        // graphic to tint.
                        var image = so.AddComponent(new Image { sprite = Theme.Button(kind), type = ImageType.Sliced });
                        // The handler is a method of the item passed in by Build, so a click acts
                        // on the building of this row.
                        so.AddComponent(new Button { targetGraphic = image, colors = Theme.ButtonTints }).onClick.AddPersistentListener(onClick);
                        Theme.Clicks(so);
                    },
                    Children =
                    {
                        new Label(style with { Size = Theme.Sizes.Small }) { Name = "Caption", Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(100, 28, 16, 4) },
                        new Label(style with { Size = Theme.Sizes.Caption, Weight = FontWeight.Bold }) { Name = "Bonus", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(100, 22, 16, 28), Bind = t => parts.Bonus = t },
                        new Box
                        {
                            Name = "Price",
                            // Clear of the caption, which ends at 116.
                            Place = Place.Fill(122, 10, 6, 8),
                            With = so => so.AddComponent(parts.Price),
                            Children =
                            {
                                new Icon("money") { Name = "Money", Place = Place.Left(30, 30), With = so => parts.Price.m_objCurrencyTypes.Add(so) },
                                new Icon("gem") { Name = "Gem", Place = Place.Left(30, 30), With = so => parts.Price.m_objCurrencyTypes.Add(so) },
                                new Label(style with { Size = Theme.Sizes.Small }) { Name = "Amount", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(32, 0), Bind = t => parts.Price.m_txtAmount.Add(t) },
                            },
                        },
                    },
                },
                new Icon(Theme.Art("mark_max")) { Name = "Max", Place = Place.Center(110, 52), With = so => parts.Max = so },
                // Between the row's text, which ends 2 units short of it, and the caption; it stays by the
                // max mark too, so that the mark says what has reached its maximum.
                new Icon(icon) { Name = "Icon", Place = Place.Left(44, 44, -28) },
            },
        };
    }

    /// <summary>The panel over the info while a building goes up: countdown, the wait for the next video, and the video or free finishing button; it also covers the buy button and its icon, and leaves the tenant and manager icons clear.</summary>
    static UiNode Construction(UIBuildingListItem item) => new Box
    {
        Name = "Building",
        With = so => item.m_objBuilding = so,
        Children =
        {
            new Panel(PanelKind.Dark)
            {
                // The contents stack inside 176 units: countdown from 8 to 52, label to 106,
                // button from 108 to 166. The video and free buttons share that last place, and
                // the item holds both to show one. The second panel, "BuyCover", is tied to the
                // buy button's slot: its centre lies 88 - 27 = 61 above the middle of the stack,
                // and its width of 282 is the button's 250, the icon's overhang of 28 and 4 to
                // spare.
                Name = "Panel",
                Place = Place.TopLeft(264, 176, 140, 12),
                Children =
                {
                    new Label(s_countdown) { Name = "Countdown", Fit = true, Wrap = false, Place = Place.Top(44, 8, 10), Bind = t => item.m_txtBuildRemainSec = t },
                    new Label(s_onDark) { Name = "Label", Fit = true, Place = Place.Top(54, 52, 10), Bind = t => item.m_txtAccelRemainSec = t },
                    GamePopupFrame.VideoButton("TXT_LAND_SPEED_UP", Place.Bottom(58, 10, 12), rv =>
                    {
                        // A data value rather than text for the player, whose caption comes from
                        // the TXT_LAND_SPEED_UP key; it is therefore not looked up as a
                        // translation.
                        rv.m_szLogValue = "건설단축";
                        // Wrapped in a lambda because the listener takes no argument while the
                        // method needs one. The free button takes another path, through
                        // OnClickBuildComplete.
                        rv.m_eventOnRewardComplete.AddPersistentListener(() => item.OnReduceBuildTime(true));
                        // When no video can be had, the item is told through this listener
                        // instead, and the build time is not reduced from here.
                        rv.m_eventOnVideoUnavailable.AddPersistentListener(item.OnAdUnavailable);
                    }, so => item.m_objAdMode = so),
                    new TextButton(ButtonKind.Gold) { Name = "Free", Key = "TXT_LAND_COMPLETE_NOW", Place = Place.Bottom(58, 10, 12), OnClick = item.OnClickBuildComplete, With = so => item.m_objFreeMode = so },
                },
            },
            new Panel(PanelKind.Dark)
            {
                Name = "BuyCover",
                Place = new Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-14, 61), new Vector2(282, 54)),
                Children = { new Label(s_onDark) { Name = "Text", Key = "TXT_LAND_BUILDING", Fit = true, Wrap = false, Place = Place.Inset(8) } },
            },
        },
    };
}
