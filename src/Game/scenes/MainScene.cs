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
        RouletteWindow.BuildLottoManager();
        LandScreen.BuildLandManager();

        var tableCanvas = ThemeCanvas.Create("TableCanvas", Order.Table);
        var table = TableScreen.Build(tableCanvas.transform);
        FitAboveBanner(table.root.transform);
        manager.m_playBoard = table.board;
        PlayBoard.InitPlaySpeed();
        tableCanvas.SetActive(true);

        var questions = ThemeCanvas.Create("Questions", Order.Questions);
        QuestionPopups.BuildQuestions(questions.transform, table.buttons.m_lstStamps);
        ResultPopups.BuildResults(questions.transform, table.buttons.m_lstStamps);
        questions.SetActive(true);

        MailWindow.BuildMailManagers();
        var features = ThemeCanvas.Create("Features", Order.Features);
        OptionsWindow.BuildOptions(features.transform);
        MailWindow.BuildMailBox(features.transform);
        var couponBox = MailWindow.BuildCouponBox(features.transform);
        OptionsWindow.BuildRestriction(features.transform);
        var secretaryButton = ThemeCanvas.Create("SecretaryButton", Order.SecretaryButton);
        var secretaryAdvice = ThemeCanvas.Create("SecretaryAdvice", Order.SecretaryAdvice);
        SecretaryScene.Build(features.transform, secretaryButton.transform, secretaryAdvice.transform);
        // The secretary's corner button stands at the board's left: it gives way to a stamp like the table's own buttons.
        table.buttons.m_lstGroups.Add(secretaryButton.AddComponent(new CanvasGroup()));
        SocialLayout.BuildFeatures(features.transform);
        MissionsWindow.BuildMissions(features.transform);
        AttendanceWindow.BuildAttendance(features.transform);
        LandScreen.BuildLand(features.transform);
        RouletteWindow.BuildRoulette(features.transform);
        features.SetActive(true);
        secretaryButton.SetActive(true);
        secretaryAdvice.SetActive(true);

        var rewards = ThemeCanvas.Create("Rewards", Order.Rewards);
        RewardPopups.BuildRewards(rewards.transform);
        // A price can be refused from the table or from a feature popup (a gem spin, a purchase): the refusal stands above both.
        QuestionPopups.BuildNotEnoughMoney(rewards.transform);
        rewards.SetActive(true);

        var details = ThemeCanvas.Create("Details", Order.Details);
        TableOverlays.BuildDeckDetail(details.transform);
        TableOverlays.BuildRecord(details.transform);
        details.SetActive(true);

        var messages = ThemeCanvas.Create("Messages", Order.Messages);
        MessagePopups.BuildMessages(messages.transform);
        SocialLayout.BuildToast(messages.transform);
        MissionsWindow.BuildInstantNoti(messages.transform);

        var main = ThemeCanvas.Create("MainCanvas", Order.Main);
        SceneObject? camera = null;
        TitleScreen.BuildMain(main.transform, () => s_screenShot, so => camera = so).m_uiCouponBox = couponBox;
        s_screenShot = SocialLayout.BuildScreenShot(messages.transform, camera);
        messages.SetActive(true);
        main.SetActive(true);

        var menu = ThemeCanvas.Create("SideMenu", Order.SideMenu);
        SideMenu.BuildSideMenu(menu.transform);
        RouletteWindow.LinkRouletteWays(rewards, menu);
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
    internal static System.Numerics.Vector2 TableOnScreen(float x, float y) =>
        new(x * TableScale, y * TableScale + Kestrin.Ads.AdvertViews.BannerHeight / 2);

    /// <summary>The kit's popup layer with the game's own pause popup in place of the plain one.</summary>
    static SceneObject BuildKitLayer()
    {
        var layer = ThemeCanvas.Create("Popups", Order.Kit);
        layer.AddComponent(new UIEventManager());
        KitPopups.BuildOk(layer.transform);
        KitPopups.BuildYesNo(layer.transform);
        KitPopups.BuildLanguage(layer.transform);
        MessagePopups.BuildPause(layer.transform);
        return layer;
    }
}
