using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// What the main scene holds of the services: the remote-services component with the remote
/// configuration, the advert manager (kept across scenes), the advert cards on their own canvas
/// above every popup, and the service popups under the scene's popup canvas.
/// </summary>
public static class ServicesTemplate
{
    /// <summary>Draw order of the advert cards' canvas: above the game's popups.</summary>
    public const int AdvertSortingOrder = 500;

    /// <summary>Draw order of the banner strip's canvas: above every screen, below every popup and its veil.</summary>
    public const int BannerSortingOrder = 25;

    /// <summary>Builds the services; <paramref name="popupLayer"/> is the scene's (inactive) popup canvas.</summary>
    public static void Build(RectTransform popupLayer)
    {
        var services = new SceneObject("RemoteServices");
        services.SetActive(false);
        services.AddComponent(new DerizedaVeraze());
        services.AddComponent(new RemoteConfig());
        services.SetActive(true);

        if (!AdManager.IsInstantiated)
        {
            var ads = new SceneObject("AdManager");
            ads.SetActive(false);
            ads.AddComponent(new AdManager());
            ads.SetActive(true);

            var banner = ThemeCanvas.Create("AdvertBanner", BannerSortingOrder);
            var layer = ThemeCanvas.Create("Adverts", AdvertSortingOrder);
            EngineObject.DontDestroyOnLoad(banner);
            EngineObject.DontDestroyOnLoad(layer);
            AdvertViews.Build(banner.transform, layer.transform);
            banner.SetActive(true);
            layer.SetActive(true);
        }

        ServicePopups.BuildAll(popupLayer);
    }
}
