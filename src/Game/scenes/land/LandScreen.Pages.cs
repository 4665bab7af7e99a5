using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static partial class LandScreen
{
    /// <summary>Where a backdrop layer lies in the skyline: its horizon a little above the back layer's ground line.</summary>
    static Place BackdropPlace => Place.TopCenter(PageWidth, 1280, -290);

    /// <summary>The clipped window the city pages slide through; the pages stand side by side, one page width apart.</summary>
    static UiNode Pages(UILand land, BuildingArt art, IReadOnlyList<City> cities, Box sites)
    {
        var root = new Box
        {
            Name = "MapRoot",
            Place = Place.Center(PageWidth, Theme.ReferenceSize.Y - PagesTop - Kestrin.Ads.AdvertViews.BannerHeight),
            With = so => land.m_transThemeRoot = so.transform,
        };
        for (int i = 0; i < cities.Count; i++) root.Children.Add(Page(cities[i], i, art, sites));
        var sky = new UILandSky();
        var skies = new Box
        {
            Name = "Sky",
            Place = Place.Top(SkylineHeight),
            With = so =>
            {
                so.AddComponent(new RectMask2D());
                so.AddComponent(new Image { color = SKColors.Transparent, raycastTarget = false });
                so.AddComponent(sky);
            },
        };
        foreach (var city in cities)
            skies.Children.Add(new Icon(AssetStore.Sprite($"art/land/{city.Art}_sky.svg"))
            {
                Name = "Sky" + city.ID,
                Place = BackdropPlace,
                With = so => sky.m_skies[city.ID] = so.AddComponent(new CanvasGroup { alpha = 0, blocksRaycasts = false }),
            });
        return new Box
        {
            Name = "Pages",
            Place = Place.Top(Theme.ReferenceSize.Y - PagesTop - Kestrin.Ads.AdvertViews.BannerHeight, PagesTop),
            With = so =>
            {
                so.AddComponent(new RectMask2D());
                so.AddComponent(new Image { color = SKColors.Transparent, raycastTarget = false });
            },
            Children =
            {
                skies,
                root,
                new Panel(PanelKind.Dark)
                {
                    Name = "ThemeName",
                    Place = Place.TopLeft(170, 52, 16, 14),
                    Children =
                    {
                        new Icon("land") { Name = "Icon", Place = Place.Left(36, 36, 10) },
                        new Label(Theme.Texts.OnDark with { Weight = FontWeight.ExtraBold, Color = Theme.Colors.TitleGold }) { Name = "Name", Fit = true, Wrap = false, Place = Place.Fill(50, 12, 4, 4), Bind = t => land.m_txtThemeName = t },
                    },
                },
            },
        };
    }

    /// <summary>
    /// One city's page: its ground, the skyline's layers and special layer, and its building list. Its site
    /// goes among <paramref name="sites"/>, which stay active while the land view is hidden, so
    /// that purchases and the Ferris wheel find it from the start.
    /// </summary>
    static UiNode Page(City city, int index, BuildingArt art, Box sites)
    {
        var site = new BuildingSite { m_iThemeID = city.ID, m_szThemeName = city.Name };
        sites.Children.Add(new Box { Name = "Site" + city.ID, With = so => so.AddComponent(site) });
        var skyline = new Box
        {
            Name = "Skyline",
            Place = Place.Top(SkylineHeight),
            With = so =>
            {
                so.AddComponent(new RectMask2D());
                so.AddComponent(new Image { color = SKColors.Transparent, raycastTarget = false });
            },
            Children =
            {
                new Icon(AssetStore.Sprite($"art/land/{city.Art}_ground.svg")) { Name = "Ground", Place = BackdropPlace },
            },
        };
        var ids = art.Themes.TryGetValue(city.ID, out var list) ? list : [];
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if (layer == 1) skyline.Children.Add(Layer("Special", s_baselines[0] - 6, 0.42f, 1, so => site.m_specialLayer = so.transform, 190));
            float scale = CityScale(art, ids) * s_depthScales[layer];
            float widest = WidestOnLayer(art, ids, layer);
            // The layer's extent is where a centre may go with the whole picture on the page, and
            // neighbours keep most of a building's width apart, so shops stand side by side.
            float span = MathF.Max(0, PageWidth - 2 * EdgeMargin - widest * scale);
            var entry = new BuildingLayer { m_eLayer = (BUILDING_LAYER)layer, m_fMinBuildingDistance = MathF.Max(10, widest * NeighbourShare) };
            site.m_buildingLayers.Add(entry);
            skyline.Children.Add(Layer("Layer" + (layer + 1), s_baselines[layer], scale, span, so => entry.m_transform = so.transform));
        }
        return new Box
        {
            Name = "Page" + city.ID,
            Place = Place.Center(PageWidth, Theme.ReferenceSize.Y - PagesTop - Kestrin.Ads.AdvertViews.BannerHeight, index * PageWidth),
            With = so => site.m_transTheme = so.transform,
            Children =
            {
                skyline,
                BuildingList(site),
            },
        };
    }

    /// <summary>A layer whose ground line is <paramref name="baseline"/> below the skyline's top, drawn at <paramref name="scale"/>, <paramref name="width"/> wide on the screen.</summary>
    static UiNode Layer(string name, float baseline, float scale, float width, Action<SceneObject> bind, float x = 0) => new Box
    {
        Name = name,
        Place = new Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0), new Vector2(x, -baseline), new Vector2(width / scale, 8)),
        With = so =>
        {
            so.transform.localScale = new Vector3(scale, scale, 1);
            bind(so);
        },
    };

    /// <summary>Room kept between a building and the page's side.</summary>
    const float EdgeMargin = 6;

    /// <summary>The share of the layer's widest picture that neighbouring buildings keep between their centres.</summary>
    const float NeighbourShare = 0.7f;

    /// <summary>The width of the widest picture of the city's types that stand on <paramref name="layer"/>, in picture units.</summary>
    static float WidestOnLayer(BuildingArt art, List<int> ids, int layer)
    {
        float widest = 0;
        for (int i = 0; i < ids.Count; i++)
            if ((int)LandViews.LayerOf(i, ids.Count) == layer && art.Names.TryGetValue(ids[i], out var name))
                foreach (var sprite in LandViews.Variations(name)) widest = MathF.Max(widest, sprite.size.X);
        return widest;
    }

    /// <summary>Each layer a little nearer and larger than the one behind it.</summary>
    static readonly float[] s_depthScales = [0.88f, 0.94f, 1f];

    /// <summary>
    /// The scale of a city's buildings: one for the whole city, so that its towers stay taller
    /// than its shops, at which the tallest fits between the back ground line and the skyline's
    /// top; small towns stop at a size that leaves room between the buildings.
    /// </summary>
    static float CityScale(BuildingArt art, List<int> ids)
    {
        float tallest = 0;
        foreach (int id in ids)
            if (art.Names.TryGetValue(id, out var name))
                foreach (var sprite in LandViews.Variations(name)) tallest = MathF.Max(tallest, sprite.size.Y);
        return tallest <= 0 ? 1 : MathF.Min(0.8f, (s_baselines[0] - 40) / tallest);
    }

    static UiNode BuildingList(BuildingSite site)
    {
        var list = new UIBuildingList();
        site.m_uiBuildingList = list;
        return new ListView
        {
            Name = "BuildingList",
            RowHeight = LandListRow.Height,
            Gap = 8,
            FadeColor = Backdrop,
            Place = Place.Fill(10, 10, SkylineHeight + 8, 6),
            With = so =>
            {
                var content = so.GetComponent<ScrollRect>()!.content!.sceneObject;
                list.m_itemMaker = content.AddComponent(new ChildMaker { m_templateChild = LandListRow.Build });
                so.AddComponent(list);
            },
        };
    }
}
