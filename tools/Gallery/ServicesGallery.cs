/*
 * Shows adverts and service popups on a small scene of its own instead of the full main scene.
 * Show starts in-memory services, events, layout and text first, then builds a table canvas and a
 * popup canvas, waits for the adverts, runs the entry's action and steps 40 frames so the result
 * can settle.
 */
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>The advert cards and service popups as the gallery shows them, over the card table with the banner strip.</summary>
public static class ServicesGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("advert-banner", host => Show(host, () => { })),
        new("advert-interstitial", host => Show(host, () =>
        {
            AdManager.IncInterstitialCount();
            AdManager.IncInterstitialCount();
            AdManager.ShowInterstitialInterval(true);
        })),
        new("advert-video", host => Show(host, AdManager.ShowRewardVideo)),
        new("popup-rv-limit", host => Show(host, () =>
        {
            UIPopupRvLimit.SetLimitMessageFormat(Defines.Text.REWARD_VIDEO_TIME_LIMIT_MESSAGE_FORMAT, TimeFormat.KoreanFullText, TimeFormat.DefaultHours);
            // The second argument is a point on the startup clock, not a duration: at 10 seconds
            // it is 37, leaving 27 to run.
            UIButtonRV.onLimitRewardedTime.Call(2, Time.realtimeSinceStartup + 27);
        })),
        new("popup-campaign", host => Show(host, () => UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(null))),
    ];

    static void Show(HeadlessHost host, Action open)
    {
        PlatformServices.OpenInMemory(host, host.Runtime);
        EventSystem.Install();
        LayoutSystem.Install();
        new SceneObject("Localizer").AddComponent(new StringLocalizer { m_textAsset = StringLocalizer.ReadShippedTable() });
        var table = ThemeCanvas.Create("Table");
        new Icon(Theme.Art("blanket_wide")) { Name = "Blanket", Place = Place.Center(2400, 1280) }.Build(table.transform);
        table.SetActive(true);
        var popups = ThemeCanvas.Create("Popups", 100);
        ServicesTemplate.Build(popups.transform);
        popups.SetActive(true);
        // The video entry asks for its advert at once, so both kinds must report loaded before the
        // action runs.
        host.StepUntil(() => AdManager.isLoadedRewardVideo && AdManager.isLoadedInterstitial, 30);
        open();
        host.Step(40);
    }
}
