/*
 * Builds the node trees of the two land popups and ties their labels, buttons and icons to the
 * component objects that drive them. Each builder creates its component first, so that the Bind
 * and With callbacks in the tree can store the built objects in its fields, and returns that
 * component. BuildHoldings assembles its own holder, veil and window and makes its rows later
 * through a template method, while BuildUpgrade hands its content to GamePopupFrame. No game
 * values are read here: the labels filled through Bind have no text until the components write to
 * them.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The two popups around the land: the holdings (totals and one row per owned type), opened from
/// the land screen and the options; and the building upgrade popup (interior and manager rows),
/// opened by a tap on a building on the land map.
/// </summary>
public static class LandPopups
{
    static readonly TextStyle s_total = new(Theme.Sizes.Body, FontWeight.ExtraBold, Theme.Colors.TitleGold);
    /// <summary>
    /// Rows stand on light Paper panels and so use ink, whereas the totals stand on a Dark panel
    /// and use gold.
    /// </summary>
    static readonly TextStyle s_row = new(Theme.Sizes.Small, FontWeight.Bold, Theme.Colors.Ink);
    static readonly TextStyle s_rowIncome = new(Theme.Sizes.Small, FontWeight.ExtraBold, new SKColor(0x1e, 0x7a, 0x3a));

    /// <summary>
    /// Drops the two returned components; code that needs one in hand calls its builder directly.
    /// Each call builds a fresh pair, so a second call on the same canvas would leave duplicates
    /// there.
    /// </summary>
    public static void Build(RectTransform canvas)
    {
        BuildHoldings(canvas);
        BuildUpgrade(canvas);
    }

    /// <summary>The holdings popup: its root is shown with a game pause; the back key closes it.</summary>
    public static UIRealEstateDetail BuildHoldings(RectTransform canvas)
    {
        // Created before the tree because the close handlers and the Total callbacks below capture
        // this very instance; it joins the scene only at the end.
        var popup = new UIRealEstateDetail();
        // Two levels on purpose: the holder stays active and carries the component, while only the
        // root under it is switched off.
        var holder = new SceneObject("RealEstateDetail", canvas);
        // The holder is made directly and not from a node, so its place has to be applied by hand
        // before the root is laid out inside it.
        Place.Fill().Apply(holder.transform);
        // In the 900 high window the totals take 112 to 262 and the list starts at 280, ending 52
        // above the bottom. That leaves 568 for rows: eight of them, 64 high with gaps of 6, need
        // 554.
        var root = new Box
        {
            Name = "Root",
            With = so =>
            {
                // The focus object sits on the root, not on the holder, so it goes inactive
                // together with the popup's contents.
                UIFocusObject.AddTo(so, popup.OnClickClose);
            },
            Children =
            {
                new Fill(Theme.Colors.Dim) { Name = "Veil" },
                new PopupWindow
                {
                    Name = "Window",
                    Place = Place.Center(640, 900),
                    Children =
                    {
                        GamePopupFrame.Title("TXT_LAND_HOLDINGS_TITLE"),
                        new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 24, 24), OnClick = popup.OnClickClose },
                        new Panel(PanelKind.Dark)
                        {
                            Name = "Totals",
                            Place = Place.Top(150, 112, 36),
                            Children =
                            {
                                Total("TXT_LAND_TOTAL_INCOME", 0, t => popup.m_txtTotalIncome = t),
                                Total("TXT_LAND_TOTAL_BUILDINGS", 1, t => popup.m_txtTotalBuilding = t),
                                Total("TXT_LAND_TOTAL_PEOPLE", 2, t => popup.m_txtTotalPeople = t),
                            },
                        },
                        new ListView
                        {
                            Name = "Rows",
                            RowHeight = 64,
                            Gap = 6,
                            FitWindow = true,
                            Place = Place.Fill(36, 36, 280, 52),
                            Bind = scroll =>
                            {
                                // HoldingsRow is passed as a method, so no row exists yet at this
                                // point. The "Name" given to SameCaptionSize matches the node name
                                // of the row's first label in HoldingsRow; rename both together.
                                popup.m_childMaker = scroll.content!.sceneObject.AddComponent(new ChildMaker { m_templateChild = HoldingsRow });
                                // Every building's name in one size, the one the longest fits at.
                                scroll.content.sceneObject.AddComponent(new SameCaptionSize { m_szText = "Name" });
                            },
                        },
                    },
                },
            },
        }.Build(holder.transform);
        // Hidden only after Build has run, since the callbacks that fill the popup's fields run
        // while the tree is being built.
        root.SetActive(false);
        // Set before the component is attached, so that it already knows its root when it enters
        // the scene.
        popup.m_objRoot = root;
        holder.AddComponent(popup);
        return popup;
    }

    /// <summary>
    /// One line of the totals panel, with the caption in the left 260 and the value in the rest.
    /// Lines are 40 high and 44 apart from 10 down: index 0 starts at 10, 1 at 54 and 2 at 98,
    /// which ends at 138 inside the 150 high panel. A fourth line would not fit without a taller
    /// panel.
    /// </summary>
    static UiNode Total(string key, int index, Action<Text> bind) => new Box
    {
        Name = key,
        Place = Place.Top(40, 10 + index * 44, 24),
        Children =
        {
            new Label(Theme.Texts.OnDark) { Name = "Key", Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(260, 40) },
            new Label(s_total) { Name = "Value", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(260, 0), Bind = bind },
        },
    };

    /// <summary>
    /// Template for the holdings list, called through the ChildMaker set up in BuildHoldings. It
    /// leaves both labels without text; the item component receives them and is attached to the
    /// row.
    /// </summary>
    static SceneObject HoldingsRow(RectTransform? parent)
    {
        // A new item per call, captured by the callbacks below; a shared one would end up holding
        // only the labels of the row built last.
        var item = new UIRealEstateDetailItem();
        // The height of 64 repeats the list's RowHeight, so change them together. The name stops
        // 190 from the right, just where the income begins, 170 wide and 20 from the edge.
        return new Panel(PanelKind.Paper)
        {
            Name = "HoldingsRow",
            Place = Place.Top(64),
            With = so => so.AddComponent(item),
            Children =
            {
                new Label(s_row) { Name = "Name", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(24, 190, 8, 8), Bind = t => item.m_txtName = t },
                new Label(s_rowIncome) { Name = "Income", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Right(170, 48, 20), Bind = t => item.m_txtRentalIncome = t },
            },
        }.Build(parent);
    }

    /// <summary>The building upgrade popup: picture, name, amount, tenants and income, the interior and manager rows, and the buy, video and free finishing buttons.</summary>
    public static UIBuildingUpgrade BuildUpgrade(RectTransform canvas)
    {
        // Must exist before the call below, whose arguments already use its methods and fields.
        var popup = new UIBuildingUpgrade { m_szName = "BuildingUpgrade" };
        // The height works out as 908 - 2 * (168 - 128) = 828, so it follows UpgradeRowHeight. The
        // rows take 320 to 448 and 460 to 588, and the video and finish buttons start at 828 - 140
        // - 76 = 612. The "Fit" box copies m_objAdMode and m_objFreeMode into its watched list
        // when its callback runs, so it has to stay listed after the two buttons that set them.
        GamePopupFrame.Build(canvas, popup, 640, 908 - 2 * (168 - UpgradeRowHeight), popup.Close, PanelKind.Lacquer,
            new Label(Theme.Texts.Title) { Name = "Name", Fit = true, Wrap = false, Place = Place.Top(60, 36, 90), Bind = t => popup.m_txtBuildingName = t },
            new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 24, 24), OnClick = popup.Close },
            new Icon((Sprite?)null) { Name = "Picture", Place = Place.TopLeft(170, 190, 40, 110), Bind = i => popup.m_imgBuildingIcon = i },
            new Box
            {
                Name = "Facts",
                Place = Place.TopLeft(360, 180, 240, 116),
                Children =
                {
                    Fact("TXT_LAND_AMOUNT", 0, t => popup.m_txtBuildingAmount = t),
                    Fact("TXT_LAND_PEOPLE", 1, t => popup.m_txtBuildingCapacity = t),
                    Fact("TXT_LAND_INCOME_NOW", 2, t => popup.m_txtRentalIncome = t),
                },
            },
            UpgradeRow("Interior", "interior", "TXT_LAND_INTERIOR", 320, s => popup.m_uiInterior = s),
            UpgradeRow("Manager", "manager", "TXT_LAND_MANAGER", 320 + UpgradeRowHeight + 12, s => popup.m_uiManager = s),
            // The video and the free finish never show together: they share one place.
            GamePopupFrame.VideoButton("TXT_LAND_SPEED_UP", GamePopupFrame.BottomAt(0, 140, 300, 76), rv =>
            {
                rv.m_szLogValue = "건설단축";
                // The build time is cut from the completion event, not from the tap; when no video
                // can be had, the listener below tells the player instead.
                rv.m_eventOnRewardComplete.AddPersistentListener(popup.OnReduceBuildTime);
                rv.m_eventOnVideoUnavailable.AddPersistentListener(CommonUI.ShowRvUnavailable);
            }, so => popup.m_objAdMode = so),
            new TextButton(ButtonKind.Gold)
            {
                Name = "CompleteNow",
                Key = "TXT_LAND_COMPLETE_NOW",
                OnClick = popup.OnClickBuildComplete,
                Place = GamePopupFrame.BottomAt(0, 140, 300, 76),
                With = so => popup.m_objFreeMode = so,
            },
            // Out of construction neither shows, and the buy button comes up under the rows.
            new Box { Name = "Fit", With = so => so.AddComponent(new WindowShrinksWhileHidden { m_objWatched = [popup.m_objAdMode, popup.m_objFreeMode], m_fHeight = 92 }) },
            new TextButton(ButtonKind.Gold)
            {
                Name = "Buy",
                Key = "TXT_LAND_BUY",
                OnClick = popup.OnClickBuy,
                Place = GamePopupFrame.BottomAt(0, Theme.Sizes.Margin + 4, 380, Theme.Sizes.ButtonHeight),
                // The caption starts right of the build mark and ends left of the price.
                CaptionPlace = TextButton.CaptionInset(64, 196),
                With = so => popup.m_objBuy = so,
                Children =
                {
                    new Icon("build") { Name = "Mark", Place = Place.Left(44, 44, 16) },
                    BuyPrice(popup),
                },
            });
        return popup;
    }

    /// <summary>The price of the next building on the buy button's right.</summary>
    static UiNode BuyPrice(UIBuildingUpgrade popup)
    {
        // One component for the whole price. Its icon list is filled in node order, money first
        // and then gem, the same order as in UpgradeRow; keep the two alike.
        var price = new UIPriceData();
        // Assigned at once, while the arguments for the popup frame are still being put together,
        // and not in a callback during Build.
        popup.m_uiBuyPrice = price;
        // Both currency icons share one place at the left and would overlap if shown together. The
        // amount starts at 38, clear of the 34 wide icon.
        return new Box
        {
            Name = "Price",
            Place = Place.Right(180, 40, 18),
            With = so => so.AddComponent(price),
            Children =
            {
                new Icon("money") { Name = "Money", Place = Place.Left(34, 34), With = so => price.m_objCurrencyTypes.Add(so) },
                new Icon("gem") { Name = "Gem", Place = Place.Left(34, 34), With = so => price.m_objCurrencyTypes.Add(so) },
                new Label(Theme.ButtonText(ButtonKind.Gold)) { Name = "Amount", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(38, 0), Bind = t => price.m_txtAmount.Add(t) },
            },
        };
    }

    /// <summary>
    /// One caption and value pair beside the picture. Lines are 52 high and 58 apart, so the three
    /// start at 0, 58 and 116 and end at 168 within the 180 high box.
    /// </summary>
    static UiNode Fact(string key, int index, Action<Text> bind) => new Box
    {
        Name = key,
        Place = Place.Top(52, index * 58),
        Children =
        {
            new Label(Theme.Texts.Caption) { Name = "Key", Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(120, 40) },
            new Label(Theme.Texts.OnLacquer) { Name = "Value", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(124, 0), Bind = bind },
        },
    };

    /// <summary>An upgrade row's height: its title and effect lines beside the upgrade button, with even margins.</summary>
    const float UpgradeRowHeight = 128;

    /// <summary>
    /// Builds one of the two upgrade rows, which differ only in name, icon, caption key and top.
    /// The new stat component goes to the popup through bind, and the row's callbacks then fill
    /// that component's fields.
    /// </summary>
    static UiNode UpgradeRow(string name, string icon, string key, float top, Action<UIBuildingUpgradeStat> bind)
    {
        var stat = new UIBuildingUpgradeStat();
        var price = new UIPriceData();
        // Runs immediately, unlike the Bind and With callbacks, so the popup holds its row before
        // any scene object exists. The price can still be set on the next line because both refer
        // to the same object.
        bind(stat);
        stat.m_uiPrice = price;
        // In the 640 wide window a row is 568 wide. The next effect ends at 370 and the button
        // starts at 568 - 20 - 170 = 378, so wider texts need the columns shifted. The "Max" panel
        // has exactly the button's place and comes after it, so it covers the button when both are
        // active; the stat component holds both.
        return new Panel(PanelKind.Dark)
        {
            Name = name,
            Place = Place.Top(UpgradeRowHeight, top, 36),
            With = so => so.AddComponent(stat),
            Children =
            {
                new Icon(icon) { Name = "Icon", Place = Place.TopLeft(64, 64, 20, 30) },
                new Label(Theme.Texts.OnDark with { Weight = FontWeight.ExtraBold }) { Name = "Title", Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(170, 40, 96, 20) },
                new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Celadon }) { Name = "Level", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(80, 40, 270, 20), Bind = t => stat.m_txtLevel = t },
                new Label(Theme.Texts.Caption) { Name = "EffectKey", Key = "TXT_LAND_EFFECT", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(60, 36, 96, 70) },
                new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Green }) { Name = "Current", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(90, 36, 156, 70), Bind = t => stat.m_txtCurEffect = t },
                // Mirrored about its left edge, the arrow lies between 248 and 276.
                new Icon("back") { Name = "Arrow", Place = Place.TopLeft(28, 28, 276, 74), With = so => so.transform.localScale = new Vector3(-1, 1, 1) },
                new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Orange }) { Name = "Next", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(90, 36, 280, 70), Bind = t => stat.m_txtNextEffect = t },
                new TextButton(ButtonKind.Red)
                {
                    Name = "Upgrade",
                    Place = Place.Right(170, 96, 20),
                    Bind = b => stat.m_btnUpgrade = b,
                    // The caption above the price.
                    CaptionPlace = Place.Top(44, 8, 14),
                    Children =
                    {
                        new Box
                        {
                            // The amount starts at 32, clear of the 30 wide icons, which lie on
                            // top of each other as in BuyPrice.
                            Name = "Price",
                            Place = Place.Bottom(36, 12, 14),
                            With = so => so.AddComponent(price),
                            Children =
                            {
                                new Icon("money") { Name = "Money", Place = Place.Left(30, 30), With = so => price.m_objCurrencyTypes.Add(so) },
                                new Icon("gem") { Name = "Gem", Place = Place.Left(30, 30), With = so => price.m_objCurrencyTypes.Add(so) },
                                new Label(Theme.ButtonText(ButtonKind.Red) with { Size = Theme.Sizes.Small }) { Name = "Amount", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(32, 0), Bind = t => price.m_txtAmount.Add(t) },
                            },
                        },
                    },
                    Key = "TXT_LAND_UPGRADE",
                },
                new Panel(PanelKind.Dark)
                {
                    Name = "Max",
                    Place = Place.Right(170, 96, 20),
                    With = so => stat.m_objMaxLevel = so,
                    Children = { new Icon(Theme.Art("mark_max")) { Name = "Mark", Place = Place.Center(120, 58) } },
                },
                new Icon(Theme.Art("badge_red")) { Name = "Dot", Place = Place.TopRight(30, 30, 8, 8), With = so => stat.m_objIndicator = so },
            },
        };
    }
}
