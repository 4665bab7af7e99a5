/*
 * Runs the cross-promotion popup and the other-game banner against a scripted web server that
 * supplies the list file and the pictures. Start prepares the server and the rig; the scene then
 * downloads the list by itself, and the tests wait until the popup, the list or the banner
 * appears. The popup shows once per day by a stored day number, and pictures are cached by
 * version. The list is static, so tests may edit it in place after it has loaded.
 */
using System.Text.Json;
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Services;

[Collection("engine")]
public class CrossPromotionTests
{
    /// <summary>
    /// The day after is the 30th, still in the same month, so the stored day number simply goes
    /// from 29 to 30.
    /// </summary>
    static readonly DateTimeOffset Day = new(2026, 12, 29, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The first item is this game's own and names the game to promote; the second describes that
    /// game, with its pictures and store address. Inside this class the name hides System.IO.File,
    /// which therefore needs its full name below.
    /// </summary>
    static string File(ScriptedWebClient server, string target, string banner = "") => JsonSerializer.Serialize(new
    {
        items = new object[]
        {
            new { name = Product.Name, enable_GooglePlay = true, targetProductName_GooglePlay = target },
            new { name = target, version = 2, imageUrl = server.Url("cross.png"), imageUrlBanner = banner, urlGooglePlay = "https://store.example.org/apps?id=other" },
        },
    });

    /// <summary>
    /// The server is filled in the callback handed to the rig, so the answers are in place for the
    /// scene's own download.
    /// </summary>
    static PrizeRig Start(string target = "달빛 마작", string? dataDirectory = null, DateTimeOffset? day = null, string banner = "") =>
        new(server =>
        {
            server.Set("cross.json", File(server, target, banner));
            server.Set("cross.png", 200, PrizeRig.Png(64, 64));
        }, day ?? Day, dataDirectory, crossPromotion: true);

    [Fact]
    public void ThePromotionShowsOnTheDaysFirstLaunchAndOpensTheStoreWithTheReferrer()
    {
        using var rig = Start();
        var cross = CrossPromotion.instance!;
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("CrossPopup")), rig.AllLog());
        Assert.Equal("달빛 마작", ScreenRig.TextOf("CrossPopup", "Game"));
        Assert.NotNull(cross.ImgCrossGame!.texture);
        Assert.Equal(29, CrossPromotion.CrossPromotionDay);
        rig.Screen.Click("Go");
        // The address already has a query, so the referrer is joined with "&". Its own "=" and "&"
        // are escaped as %3D and %26, which keeps the three utm fields inside one parameter.
        Assert.Contains("https://store.example.org/apps?id=other&referrer=utm_source%3DCrossPromotion%26utm_medium%3Dpopup%26utm_campaign%3D"
            + Defines.Store.APPLICATION_ID, rig.Host.OpenedUrls);
        rig.Screen.Click("Close");
        Assert.False(ScreenRig.Shown("CrossPopup"));

        // A second start the same day refreshes the list only.
        rig.Settle();
        // Counted after settling, so that the next request raises a stable number by exactly one.
        int fetched = rig.Web.Count("cross.json");
        cross.ShowCrossPromotion(CrossPromotion.CONFIG_URL);
        // The server counts a request before the game has handled the answer, so the end of
        // loading is awaited too.
        Assert.True(rig.WaitFor(() => rig.Web.Count("cross.json") == fetched + 1 && !CrossPromotion.isLoading));
        rig.Settle();
        Assert.False(ScreenRig.Shown("CrossPopup"));
        Assert.Equal(fetched + 1, rig.Web.Count("cross.json"));

        rig.Host.ManualClock.SetWallClock(Day.AddDays(1));
        cross.ShowCrossPromotion(CrossPromotion.CONFIG_URL);
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("CrossPopup")));
        Assert.Equal(30, CrossPromotion.CrossPromotionDay);
        // The picture of that version came from the cache.
        Assert.Equal(1, rig.Web.Count("cross.png"));
    }

    [Fact]
    public void ARestoreDuringTheDownloadLetsTheNextSceneLoadTheFile()
    {
        // Hold leaves the request unanswered, so the scene is replaced while isLoading is still
        // true. If that flag outlived the scene, the new one would never ask for the file.
        using var rig = new PrizeRig(server => server.Hold("cross.json"), Day, crossPromotion: true);
        Assert.True(rig.WaitFor(() => rig.Web.Count("cross.json") == 1));
        Assert.True(CrossPromotion.isLoading);
        // The answer is set before the reload, for the request of the next scene.
        rig.Web.Set("cross.json", File(rig.Web, "달빛 마작"));
        PlayManager.ReloadScene();
        Assert.True(rig.WaitFor(() => CrossPromotion.info.items.Count == 2), rig.AllLog());
    }

    [Fact]
    public void ADownloadedNameCannotPlaceAPictureOutsideTheCache()
    {
        using var rig = Start(target: "../../escape");
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("CrossPopup")), rig.AllLog());
        var folder = Path.Combine(rig.Host.DataDirectory, CrossPromotion.CROSS_IMAGE_PATH);
        var files = Directory.GetFiles(folder);
        var file = Assert.Single(files);
        // The file name is 64 hex digits, with nothing of the downloaded name in it. The
        // preferences key below still uses the raw name and holds the picture's version, 2.
        Assert.Matches("^[0-9a-f]{64}$", Path.GetFileName(file));
        Assert.False(System.IO.File.Exists(Path.Combine(rig.Host.DataDirectory, "..", "escape_Standard")));
        Assert.Equal(2, rig.Screen.Prefs.GetInt("../../escape_Standard", -1));
    }

    [Fact]
    public void ABannerShowsAnotherGameOnceTheListIsInAndNeverThisOne()
    {
        using var rig = Start(banner: "");
        Assert.True(rig.WaitFor(() => CrossPromotion.info.items.Count == 2));
        var banner = EngineObject.FindFirstObjectByType<UIButtonOtherGame>(true)!;
        banner.Initialize();
        rig.Settle();
        // The list has arrived, but the other game has no banner picture, so the button stays
        // hidden.
        Assert.False(banner.m_objButton!.activeSelf);

        CrossPromotion.info.items[1].imageUrlBanner = rig.Web.Url("cross.png");
        banner.Initialize();
        Assert.True(rig.WaitFor(() => banner.m_objButton!.activeSelf));
        Assert.Equal("달빛 마작", banner.m_currentCrossItem.name);
        // With both items now bearing this game's name no candidate is left, and the pick returns
        // an item with an empty name instead of this game.
        CrossPromotion.info.items[1].name = Product.Name;
        Assert.Equal("", CrossPromotion.info.GetItem_RandomBanner().name);
    }

    [Fact]
    public void ABannerShownBeforeTheListArrivedShowsItOnceItIsIn()
    {
        using var rig = new PrizeRig(server =>
        {
            server.Set("cross.json", File(server, "달빛 마작", server.Url("banner.png")));
            server.Set("cross.png", 200, PrizeRig.Png(64, 64));
            server.Set("banner.png", 200, PrizeRig.Png(320, 60));
        }, Day, null, crossPromotion: true);
        // The test never calls Initialize here: the banner has to pick up the list by itself when
        // it arrives.
        var banner = EngineObject.FindFirstObjectByType<UIButtonOtherGame>(true)!;
        Assert.True(rig.WaitFor(() => banner.m_objButton!.activeSelf));
        Assert.Equal("달빛 마작", banner.m_currentCrossItem.name);
    }

    [Fact]
    public void WithoutATargetOrAnAddressNothingShows()
    {
        using (var rig = Start(target: ""))
        {
            // Waiting for both items shows that the list did load, so the popup is missing because
            // of the empty target.
            Assert.True(rig.WaitFor(() => CrossPromotion.info.items.Count == 2));
            rig.Settle();
            Assert.False(ScreenRig.Shown("CrossPopup"));
        }
        // A plain ScreenRig sets no address, so there is nothing to download.
        using var plain = new ScreenRig();
        plain.Host.Step(60);
        Assert.Equal("", CrossPromotion.CONFIG_URL);
        Assert.Empty(CrossPromotion.info.items);
        Assert.False(ScreenRig.Shown("CrossPopup"));
    }
}
