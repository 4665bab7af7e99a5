using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The land mode of the main screen: the head-up display (level, money, the way back to the
/// table), the rent panel, the row of city buttons, and below them one page per city that slides
/// into view when its city is chosen: the city's skyline on its ground, in three depth layers
/// with the Ferris wheel behind, and the city's building list under it. The chosen city's sky
/// stands still behind the sliding pages.
/// </summary>
public static partial class LandScreen
{
    /// <summary>A city of the land map: its theme id, its name (also its own text id) and its backdrop.</summary>
    public sealed record City(int ID, string Name, string Art);

    /// <summary>The city whose skyline the roulette's Ferris wheel joins.</summary>
    public const int WheelTheme = 1;

    /// <summary>The cities of the theme table ("ID", "NAME", "ART"), in table order; a table without them gives none.</summary>
    public static List<City> ReadCities(string? table)
    {
        var cities = new List<City>();
        var csv = new CSVData();
        if (!csv.ParseCSV(table)) return cities;
        if (!csv.TryParseColumnIndex("ID", out int colId) || !csv.TryParseColumnIndex("NAME", out int colName)
            || !csv.TryParseColumnIndex("ART", out int colArt)) return cities;
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            int id = csv.GetInt(line, colId);
            if (id > 0) cities.Add(new City(id, csv.GetString(line, colName) ?? "", csv.GetString(line, colArt) ?? ""));
        }
        return cities;
    }

    public const int LayerCount = 3;
    public const float PageWidth = 720;
    public const float PagesTop = 372;
    public const float SkylineHeight = 410;

    /// <summary>Where each layer's ground line lies below the skyline's top, back to front.</summary>
    static readonly float[] s_baselines = [318, 356, 398];

    /// <summary>The dark brown behind the land screen, into which its lists fade at their edges.</summary>
    public static readonly SKColor Backdrop = new(0x2a, 0x16, 0x0c);

    static readonly TextStyle s_account = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);
    static readonly TextStyle s_caption = new(Theme.Sizes.Caption, FontWeight.Bold, Theme.Colors.Cream);
    static readonly TextStyle s_income = new(Theme.Sizes.Small, FontWeight.ExtraBold, Theme.Colors.Green);

    /// <summary>The land screen on its own canvas; its view shows only in the land mode.</summary>
    public static UILand Build(RectTransform canvas, BuildingArt art, IReadOnlyList<City> cities)
    {
        var land = new UILand();
        var sites = new Box { Name = "Sites" };
        var view = new Box
        {
            Name = "LandView",
            Children =
            {
                new Fill(Backdrop) { Name = "Backdrop", Place = Place.Center(2400, 1280) },
                new Box
                {
                    Name = "Column",
                    Place = Place.Center(Theme.ReferenceSize.X, Theme.ReferenceSize.Y),
                    Children =
                    {
                        Pages(land, art, cities, sites),
                        Hud(land),
                        RentPanel(land),
                        ThemeBar(land),
                    },
                },
            },
        }.Build(canvas);
        sites.Build(canvas);
        canvas.sceneObject.AddComponent(new UILandModeView { m_objView = view });
        canvas.sceneObject.AddComponent(land);
        canvas.sceneObject.AddComponent(new UILandSounds { m_clipBuild = AudioClip.Load("hammer"), m_clipWithdraw = AudioClip.Load("coin_gain") });
        return land;
    }

    static UiNode Hud(UILand land) => new Box
    {
        Name = "Hud",
        Place = Place.Top(72, 20, 20),
        Children =
        {
            Plate("Level", "star", Place.Left(150, 64, 0), t => land.m_txtPlayerLevel = t),
            Plate("Money", "money", Place.Left(280, 64, 164), t => land.m_txtPlayerMoney = t.sceneObject.AddComponent(new UITextSliderMoney { m_text = t, positiveColor = Theme.Colors.Green, negativeColor = Theme.Colors.Loss })),
            new TextButton(ButtonKind.Red)
            {
                Name = "BackToTable",
                Key = "TXT_LAND_BACK",
                Place = Place.Left(150, 64, 458),
                With = so =>
                {
                    var back = so.AddComponent(new UIButtonBackToGoStop());
                    so.GetComponent<Button>()!.onClick.AddPersistentListener(back.OnClick);
                },
            },
        },
    };

    static UiNode Plate(string name, string icon, Place place, Action<Text> bind) => new Panel(PanelKind.Dark)
    {
        Name = name,
        Place = place,
        Children =
        {
            new Icon(icon) { Name = "Icon", Place = Place.Left(48, 48, 8) },
            new Label(Theme.Texts.OnDark with { Weight = FontWeight.ExtraBold }) { Name = "Value", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(64, 12, 6, 6), Bind = bind },
        },
    };

    /// <summary>The rent account: its rolling sum, the gauge to the cap, the full alarm, the withdraw button or cool-down, and the income with the holdings button.</summary>
    static UiNode RentPanel(UILand land) => new Panel(PanelKind.Dark)
    {
        Name = "Rent",
        Place = Place.Top(140, 146, 16),
        Children =
        {
            new Icon("rent") { Name = "Icon", Place = Place.TopLeft(64, 64, 18, 16) },
            new Label(s_caption) { Name = "Caption", Key = "TXT_LAND_ACCOUNT", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(260, 28, 92, 14) },
            new Label(s_account)
            {
                Name = "Account",
                Fit = true,
                Wrap = false,
                Align = TextAnchor.MiddleLeft,
                Place = Place.TopLeft(280, 46, 92, 40),
                // Collecting empties the account into the player's money: a fall here is no loss, so it keeps its gold.
                Bind = t => land.m_txtBuildingAccount = t.sceneObject.AddComponent(new UITextSliderMoney { m_text = t, positiveColor = Theme.Colors.Green, negativeColor = Theme.Colors.TitleGold }),
            },
            Gauge(land),
            new Icon("bell") { Name = "Alarm", Place = Place.TopLeft(44, 44, 382, 36), With = so => { land.m_objWithdrawAlarm = so; so.AddComponent(Pulse()); } },
            new Label(s_caption) { Name = "IncomeCaption", Key = "TXT_LAND_INCOME", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(130, 28, 24, 100) },
            new Label(s_income) { Name = "Income", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(180, 28, 150, 100), Bind = t => land.m_txtTotalIncome = t },
            new TextButton(ButtonKind.Grey)
            {
                Name = "Holdings",
                Key = "TXT_LAND_HOLDINGS",
                Place = Place.TopLeft(130, 40, 326, 90),
                OnClick = land.onClickRealEstate,
                With = so => land.m_objRealEstateDetail = so,
            },
            new TextButton(ButtonKind.Gold)
            {
                Name = "Withdraw",
                Key = "TXT_LAND_WITHDRAW",
                Place = Place.Right(200, 96, 18),
                OnClick = land.OnClickWithdraw,
                With = so => land.m_objWithdrawAvailable = so,
            },
            new Box
            {
                Name = "Cooltime",
                Place = Place.Right(200, 96, 18),
                With = so => land.m_objWithdrawCooltime = so,
                Children =
                {
                    new TextButton(ButtonKind.Grey) { Name = "Button", OnClick = land.OnClickWithdraw },
                    new Icon("clock") { Name = "Clock", Place = Place.TopCenter(36, 36, 10) },
                    new Label(Theme.Texts.OnDark with { Weight = FontWeight.ExtraBold }) { Name = "Remain", Fit = true, Wrap = false, Place = Place.Bottom(40, 14, 16), Bind = t => land.m_txtWithdrawRemainSec = t },
                },
            },
        },
    };

    static UiNode Gauge(UILand land) => new Box
    {
        Name = "Gauge",
        Place = Place.TopLeft(220, 24, 92, 86),
        With = so =>
        {
            so.AddComponent(new Image { sprite = Sliced("gauge_track", 14), type = ImageType.Sliced, raycastTarget = false });
            var fill = new SceneObject("Fill", so.transform);
            Place.Fill(2, 2, 2, 2).Apply(fill.transform);
            fill.AddComponent(new Image { sprite = Sliced("gauge_fill", 12), type = ImageType.Sliced, raycastTarget = false });
            land.m_sliderBalance = so.AddComponent(new Slider { fillRect = fill.transform, interactable = false, tint = false });
        },
    };

    static Sprite? Sliced(string art, float inset)
    {
        var sprite = Theme.Art(art);
        if (sprite is not null) sprite.border = new Vector4(inset, inset, inset, inset);
        return sprite;
    }

    static Animator Pulse()
    {
        var state = new AnimatorState { name = "Pulse", loop = true };
        var up = Tween.ScaleTo(new Vector3(1.2f, 1.2f, 1), 0.4f, Vector3.One);
        up.ease = Ease.OutQuad;
        var down = Tween.ScaleTo(Vector3.One, 0.4f, new Vector3(1.2f, 1.2f, 1));
        down.delay = 0.4f;
        state.tweens.Add(up);
        state.tweens.Add(down);
        var animator = new Animator { unscaledTime = true };
        animator.states.Add(state);
        return animator;
    }
}
