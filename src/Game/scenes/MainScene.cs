using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The game scene: the standing services, the card table, the main screen with its title and
/// head-up display, the side menu, and the popups in their draw order (table questions and
/// results, feature popups and options, the reward popups, the deck detail and the record, message popups, the kit's popups). Starts the music.
/// </summary>
public static partial class MainScene
{
    public const string Name = "Main";

    /// <summary>Canvas draw orders, low to high.</summary>
    public static class Order
    {
        public const int Table = 0;
        public const int Main = 10;
        public const int Land = 15;
        public const int SecretaryButton = 17;
        public const int SideMenu = 20;
        public const int Questions = 30;
        public const int SecretaryAdvice = 42;
        public const int Features = 40;
        public const int Rewards = 45;
        public const int Details = 50;
        public const int Messages = 60;
        public const int Kit = 100;
    }

    static UIScreenShot? s_screenShot;

    static MainScene() => Runtime.Booting += () => s_screenShot = null;

    const string Music = "bgm_main";

    public static void Build()
    {
        // Decoded on a worker thread while the screens are built.
        AudioClip.Preload(Music);
        GameBoot.Start();
        var manager = AIPlayManager.Instance!;
        _ = MyData.Instance;

        var kitLayer = BuildKitLayer();
        GameBoot.BuildStandingObjects(kitLayer.transform);
        SecretaryScene.BuildManager();
        BuildLottoManager();
        BuildLandManager();

        var tableCanvas = ThemeCanvas.Create("TableCanvas", Order.Table);
        var table = TableScreen.Build(tableCanvas.transform);
        FitAboveBanner(table.root.transform);
        manager.m_playBoard = table.board;
        PlayBoard.InitPlaySpeed();
        tableCanvas.SetActive(true);

        var questions = ThemeCanvas.Create("Questions", Order.Questions);
        BuildQuestions(questions.transform, table.buttons.m_lstStamps);
        BuildResults(questions.transform, table.buttons.m_lstStamps);
        questions.SetActive(true);

        BuildMailManagers();
        var features = ThemeCanvas.Create("Features", Order.Features);
        BuildOptions(features.transform);
        BuildMailBox(features.transform);
        var couponBox = BuildCouponBox(features.transform);
        BuildRestriction(features.transform);
        var secretaryButton = ThemeCanvas.Create("SecretaryButton", Order.SecretaryButton);
        var secretaryAdvice = ThemeCanvas.Create("SecretaryAdvice", Order.SecretaryAdvice);
        SecretaryScene.Build(features.transform, secretaryButton.transform, secretaryAdvice.transform);
        SocialLayout.BuildFeatures(features.transform);
        BuildMissions(features.transform);
        BuildAttendance(features.transform);
        BuildLand(features.transform);
        BuildRoulette(features.transform);
        features.SetActive(true);
        secretaryButton.SetActive(true);
        secretaryAdvice.SetActive(true);

        var rewards = ThemeCanvas.Create("Rewards", Order.Rewards);
        BuildRewards(rewards.transform);
        // A price can be refused from the table or from a feature popup (a gem spin, a purchase): the refusal stands above both.
        BuildNotEnoughMoney(rewards.transform);
        rewards.SetActive(true);

        var details = ThemeCanvas.Create("Details", Order.Details);
        TableOverlays.BuildDeckDetail(details.transform);
        TableOverlays.BuildRecord(details.transform);
        details.SetActive(true);

        var messages = ThemeCanvas.Create("Messages", Order.Messages);
        BuildMessages(messages.transform);
        SocialLayout.BuildToast(messages.transform);
        BuildInstantNoti(messages.transform);

        var main = ThemeCanvas.Create("MainCanvas", Order.Main);
        SceneObject? camera = null;
        BuildMain(main.transform, () => s_screenShot, so => camera = so).m_uiCouponBox = couponBox;
        s_screenShot = SocialLayout.BuildScreenShot(messages.transform, camera);
        messages.SetActive(true);
        main.SetActive(true);

        var menu = ThemeCanvas.Create("SideMenu", Order.SideMenu);
        BuildSideMenu(menu.transform);
        LinkRouletteWays(rewards, menu);
        menu.SetActive(true);

        kitLayer.SetActive(true);
        ClickLog.AttachAll();
        SoundManager.ReqPlayMusic(AudioClip.Load(Music));
    }

    /// <summary>
    /// Shrinks the table evenly into the screen above the advert strip, so that no hand card lies
    /// under it; the spare width at the sides shows the blanket.
    /// </summary>
    static void FitAboveBanner(RectTransform table)
    {
        table.localScale = new System.Numerics.Vector3(TableScale, TableScale, 1);
        table.anchoredPosition = new System.Numerics.Vector2(0, Kestrin.Ads.AdvertViews.BannerHeight / 2);
    }

    static float TableScale => (Theme.ReferenceSize.Y - Kestrin.Ads.AdvertViews.BannerHeight) / Theme.ReferenceSize.Y;

    /// <summary>Where a point of the table (from its centre) lies on the screen once the table is fitted above the banner.</summary>
    static System.Numerics.Vector2 TableOnScreen(float x, float y) =>
        new(x * TableScale, y * TableScale + Kestrin.Ads.AdvertViews.BannerHeight / 2);

    /// <summary>The kit's popup layer with the game's own pause popup in place of the plain one.</summary>
    static SceneObject BuildKitLayer()
    {
        var layer = ThemeCanvas.Create("Popups", Order.Kit);
        layer.AddComponent(new UIEventManager());
        KitPopups.BuildOk(layer.transform);
        KitPopups.BuildYesNo(layer.transform);
        KitPopups.BuildLanguage(layer.transform);
        BuildPause(layer.transform);
        return layer;
    }
}
