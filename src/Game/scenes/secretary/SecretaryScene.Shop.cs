using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static partial class SecretaryScene
{
    public const float ShopWidth = 680, ShopHeight = 1090;

    /// <summary>The window sits this far above the centre, clear of the advert strip.</summary>
    public const float ShopLift = 45;
    public static readonly Vector2 ListItemSize = new(124, 214);

    static readonly SKColor s_lockCover = new(0x10, 0x08, 0x04, 0xc8);

    /// <summary>
    /// The shop over the main screen: a veil and a window with the title and close button, the
    /// strip of secretaries, and under it the chosen one's detail. Escape closes it.
    /// </summary>
    public static UISecretary BuildShop(RectTransform canvas)
    {
        var shop = new UISecretary();
        var holder = new SceneObject("Secretaries", canvas);
        Place.Fill().Apply(holder.transform);
        var upgrade = new UISecretaryUpgrade { m_szName = "SecretaryDetail" };
        var list = new UISecretaryList();
        var root = new PopupFrame
        {
            Name = "Shop",
            Escape = shop.CloseShop,
            Window = Place.Center(ShopWidth, ShopHeight, 0, ShopLift),
            Children =
            {
                new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_SECRETARY_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, 30, 96) },
                new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 22, 22), OnClick = shop.CloseShop },
                new Box
                {
                    Name = "List",
                    Place = Place.Top(ListItemSize.Y, 100, 24),
                    With = so =>
                    {
                        so.AddComponent(new HorizontalLayoutGroup
                        {
                            spacing = 3,
                            childAlignment = TextAnchor.MiddleCenter,
                            childControlWidth = false,
                            childControlHeight = false,
                            childForceExpandWidth = false,
                            childForceExpandHeight = false,
                        });
                        list.m_itemMaker = so.AddComponent(new ChildMaker { m_templateChild = ListItem });
                        so.AddComponent(list);
                    },
                },
                DetailNode(upgrade),
            },
        };
        var rootObj = root.Build(holder.transform);
        // Closed until asked for, so that nothing inside starts before the shop is first opened.
        rootObj.SetActive(false);
        shop.m_objShop = rootObj;
        holder.AddComponent(shop);
        return shop;
    }

    /// <summary>One secretary of the strip: a card that selects her, with icon, name, price or time left, and her marks.</summary>
    static SceneObject ListItem(RectTransform? parent)
    {
        var item = new UISecretaryListItem();
        var badge = new UISecretaryIndicator();
        var so = new Box
        {
            Name = "Secretary",
            Place = Place.Center(ListItemSize.X, ListItemSize.Y),
            Children =
            {
                new Panel(PanelKind.Dark)
                {
                    Name = "Card",
                    With = card =>
                    {
                        card.AddComponent(new Button { targetGraphic = card.GetComponent<Image>(), colors = Theme.ButtonTints }).onClick.AddPersistentListener(item.OnClickSelect);
                        Theme.Clicks(card);
                    },
                },
                new Icon(Theme.Art("frame_select")) { Name = "Selected", Place = Place.Inset(-6), With = o => item.m_objSelected = o },
                new Icon((Sprite?)null) { Name = "Icon", Place = Place.TopCenter(80, 80, 8), Bind = i => item.m_imgIcon = i },
                // Two lines' room, so that a long name breaks at its space instead of running over the card's edge.
                new Label(SecretaryNodes.Name) { Name = "Name", Fit = true, Place = Place.Top(50, 88, 3), Bind = t => item.m_txtName = t },
                SecretaryNodes.PriceLabel(Place.Bottom(32, 42, 10), p => item.m_uiPrice = p),
                new Box
                {
                    Name = "Employed",
                    Place = Place.Bottom(70, 4, 4),
                    With = o => item.m_objEmployed = o,
                    Children =
                    {
                        new Fill(new SKColor(0x2a, 0x12, 0x08, 0xe0)) { Name = "Back", CatchesPointer = false },
                        new Icon(Theme.Art("mark_hired")) { Name = "Hired", Place = Place.Top(34, 1) },
                        // Lighter than the other small texts, so that a countdown with days fits inside the card's frame.
                        new Label(SecretaryNodes.Small with { Weight = FontWeight.Regular }) { Name = "Remain", Fit = true, Wrap = false, Place = Place.Bottom(30, 3), Bind = t => item.m_txtHiredRemainSec = t },
                    },
                },
                new Box
                {
                    Name = "Lock",
                    With = o => item.m_objLock = o,
                    Children =
                    {
                        new Fill(s_lockCover) { Name = "Cover", CatchesPointer = false, Place = Place.Inset(4) },
                        new Icon("lock") { Name = "LockIcon", Place = Place.TopCenter(52, 52, 26) },
                        new Panel(PanelKind.Dark)
                        {
                            Name = "Plate",
                            // Below the name, so that a locked secretary's name still reads in full.
                            Place = Place.Bottom(76, 6, 6),
                            Children =
                            {
                                new Label(SecretaryNodes.Small) { Name = "LevelCaption", Key = "TXT_SECRETARY_OPEN_LEVEL", Fit = true, Wrap = false, Place = Place.Top(28, 6, 6) },
                                new Label(SecretaryNodes.Price) { Name = "Level", Fit = true, Wrap = false, Place = Place.Bottom(34, 6, 6), Bind = t => item.m_txtOpenLevel = t },
                            },
                        },
                    },
                },
                SecretaryNodes.NewMark(badge, Place.TopRight(52, 30, -6, -6)),
            },
            With = o =>
            {
                item.m_uiIndicator = badge;
                o.AddComponent(badge);
            },
        }.Build(parent);
        so.AddComponent(item);
        return so;
    }
}
