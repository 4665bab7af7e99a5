using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public static partial class LandScreen
{
    /// <summary>
    /// The real-estate manager with the view templates of every building type and of the Ferris
    /// wheel, which are kept inactive and cloned for each building placed on the map.
    /// </summary>
    internal static void BuildLandManager()
    {
        string? table = GameTables.Read(GameTables.BUILDINGS);
        var templates = new SceneObject("BuildingTemplates");
        templates.SetActive(false);
        var models = LandViews.BuildModels(templates.transform, table);
        var specials = LandViews.BuildSpecials(templates.transform, LandScreen.WheelTheme);
        new SceneObject(nameof(LandManager)).AddComponent(new LandManager
        {
            m_tableBuilding = table,
            m_buildingModels = models,
            m_specialModels = specials,
        });
    }

    /// <summary>The land screen on its own canvas, above the title and below the side menu, and its popups among the feature popups.</summary>
    internal static void BuildLand(RectTransform features)
    {
        string? table = GameTables.Read(GameTables.BUILDINGS);
        var canvas = ThemeCanvas.Create("LandCanvas", MainScene.Order.Land);
        LandScreen.Build(canvas.transform, BuildingArt.Read(table), LandScreen.ReadCities(GameTables.Read(GameTables.THEMES)));
        canvas.SetActive(true);
        LandPopups.Build(features);
        UIResultWin.buyableNowCount = () => LandManager.buyableNowCount.Value;
    }

    /// <summary>The land button with its badge: to the land map from the title, and back.</summary>
    internal static UiNode LandButton(Place place) => new IconButton("land")
    {
        Name = "LandButton",
        Place = place,
        OnClick = () => UIInGame.RequestMode(UIInGame.currentMode.value != UIInGame.MODE.LAND ? UIInGame.MODE.LAND : UIInGame.MODE.BOARD),
        With = so =>
        {
            var indicator = new UILandIndicator();
            var badge = new Icon(Theme.Art("badge_red")) { Name = "Badge", Place = Place.TopRight(30, 30, -4, -4) }.Build(so.transform);
            indicator.m_txtIndicatorCount = new Label(Theme.Texts.Caption with { Color = SkiaSharp.SKColors.White }) { Name = "Count", Fit = true, Wrap = false }.Build(badge.transform).GetComponent<Text>();
            indicator.m_objIndicator = badge;
            so.AddComponent(indicator);
        },
    };
}
