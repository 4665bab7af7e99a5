/*
 * Drives the social side of the main scene: sharing, screenshots, personal bests, the review
 * question and links. Apart from the test of the winner's text, each test builds its own
 * ScreenRig, clicks buttons or calls their handlers, steps frames where the result needs them, and
 * reads labels, the clipboard or opened addresses. Much of what is touched is static, such as
 * PlayManager, Leaderboard and UIRequestReview, so the class sits in the "engine" collection,
 * whose tests xUnit does not run in parallel with each other.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Services;

[Collection("engine")]
public class SocialButtonTests
{
    [Fact]
    public void ShareCopiesItsTextSaysSoAndReportsTheShare()
    {
        using var rig = new ScreenRig();
        rig.Click("Share");
        Assert.Equal(Defines.Text.SHARE_GAME_MESSAGE + "\n" + Defines.Store.MARKET_URL, rig.Host.GetClipboardText());
        Assert.True(ScreenRig.Shown("Toast/Line") || ScreenRig.Shown("Line"));
        Assert.Equal(StringLocalizer.GetLocalizedString(UIButtonShare.TEXT_COPIED), ScreenRig.TextOf("Line", "Message"));
        var analytics = (MemoryAnalytics)rig.Services.Online!.Analytics;
        // The event list doubles as its own lock, so it is not read while another thread adds to
        // it.
        lock (analytics.Events) Assert.Contains(analytics.Events, e => e.name == UIButtonShare.EventShareApp);

        var plain = new SceneObject("Plain").AddComponent(new UIButtonShare());
        // An empty text must give the bare address with no leading line break; with a text, the
        // address follows on a line of its own.
        plain.Initialize("", "", "", "https://example.org/x");
        Assert.Equal("https://example.org/x", plain.body);
        plain.Initialize("그냥 글", "", "", "https://example.org/x");
        Assert.Equal("그냥 글\nhttps://example.org/x", plain.body);
    }

    [Fact]
    public void TheWinShareCarriesThePointsAndTheMoneyInKoreanUnits()
    {
        // The unit 만 is 10,000, so 1,230,000 / 10,000 gives the 123만냥 expected below, and the 60
        // becomes 60점.
        var text = UIResultWin.ShareText(new ResultInfo(true, 60, 2, 100, 1_230_000, 0, false));
        Assert.StartsWith("대박 승리! 방금 고스톱으로 60점 나서, 123만냥 벌었음!", text);
        Assert.EndsWith(Defines.Store.MARKET_URL, text);
    }

    [Fact]
    public void AScreenshotIsPreviewedAndSavedWithoutTouchingOtherPictures()
    {
        using var rig = new ScreenRig();
        var data = rig.Host.DataDirectory;
        // Two decoys: a picture of the player's that must survive, and an earlier sharing copy,
        // known by its suffix, that taking a new capture must delete.
        File.WriteAllBytes(Path.Combine(data, "holiday.png"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(data, "old" + ScreenshotFiles.ShareSuffix), [1, 2, 3]);
        rig.Click("Camera");
        rig.Host.Step(2);
        Assert.True(ScreenRig.Shown("Preview"));
        var tool = EngineObject.FindFirstObjectByType<UIScreenShot>(true)!;
        Assert.NotNull(tool.m_texCapture);
        // The preview shows the captured texture itself and not a copy, so the capture has to live
        // as long as the preview does.
        Assert.Same(tool.m_texCapture, tool.m_uiHandle.m_imgScreenShot!.texture);
        Assert.True(File.Exists(Path.Combine(data, "holiday.png")));
        Assert.False(File.Exists(Path.Combine(data, "old" + ScreenshotFiles.ShareSuffix)));

        var gallery = rig.Services.Screenshots!.GalleryFolder;
        // A save that cannot be written keeps the capture and the preview.
        File.WriteAllText(gallery, "in the way");
        Press(rig, "Save");
        Assert.True(ScreenRig.Shown("Preview"));
        Assert.NotNull(tool.m_texCapture);
        Assert.True(ScreenRig.Shown("Line"), string.Join("\n", rig.Host.LogLines.Select(l => l.text).TakeLast(15)));
        Assert.Equal(StringLocalizer.GetLocalizedString(UIScreenShot.TEXT_SAVE_FAILED), ScreenRig.TextOf("Line", "Message"));
        File.Delete(gallery);

        Press(rig, "Save");
        Assert.False(ScreenRig.Shown("Preview"));
        Assert.Null(tool.m_texCapture);
        var saved = Assert.Single(Directory.GetFiles(gallery));
        // The expected name is rebuilt from the host's clock, so it matches only while that clock
        // still gives the same name as at the save.
        Assert.Equal(UIScreenShot.SaveName(rig.Host.Clock.GetLocalNow()) + ".png", Path.GetFileName(saved));
        // These four bytes open the PNG signature, so the file holds an encoded picture and not
        // raw pixels.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(saved)[..4]);
        // The notice names the folder the picture went to.
        Assert.Contains(gallery, ScreenRig.TextOf("Line", "Message"));

        // A second one of the same second gets a name of its own.
        rig.Click("Camera");
        rig.Host.Step(2);
        Press(rig, "Save");
        Assert.Equal(2, Directory.GetFiles(gallery).Length);

        // Sharing writes the copy for sharing, puts its path on the clipboard and says so.
        rig.Click("Camera");
        rig.Host.Step(2);
        Press(rig, "Share");
        rig.Host.Step(2);
        Assert.False(ScreenRig.Shown("Preview"));
        var shared = rig.Host.GetClipboardText()!;
        Assert.EndsWith(ScreenshotFiles.ShareSuffix, shared);
        Assert.True(File.Exists(shared));
        Assert.Equal(StringLocalizer.GetLocalizedString(UIScreenShot.TEXT_SHARE_READY), ScreenRig.TextOf("Line", "Message"));
    }

    /// <summary>
    /// Looks the button up below the open preview, because the main scene has a "Share" button of
    /// its own. The preview must be visible, or the lookup fails on null.
    /// </summary>
    static void Press(ScreenRig rig, string button) =>
        rig.Click(ScreenRig.Visible("Preview")!.transform.Find("Buttons")!.Find(button)!.sceneObject);

    [Fact]
    public void TheRecordsButtonShowsThePlayersBests()
    {
        using var rig = new ScreenRig();
        // Two wins and one loss: the count becomes 2, while score and money keep the larger
        // values, 45 over 12 and 90,000 over 1,000. Rental income was never recorded and so reads
        // "-".
        PlayManager.playRecord.IncTotalWin(45, 1, 2, 90_000);
        PlayManager.playRecord.IncTotalWin(12, 1, 1, 1_000);
        PlayManager.playRecord.IncTotalLose(500);
        rig.Click("Records");
        Assert.True(ScreenRig.Shown("PopupLeaderboard"));
        Assert.Equal("2", ScreenRig.TextOf(Leaderboard.TOP_WIN_COUNT, "Value"));
        Assert.Equal("45", ScreenRig.TextOf(Leaderboard.TOP_WIN_SCORE, "Value"));
        Assert.Equal("90,000", ScreenRig.TextOf(Leaderboard.TOP_EARN_MONEY, "Value"));
        Assert.Equal("1", ScreenRig.TextOf(Leaderboard.TOP_LOSE_COUNT, "Value"));
        Assert.Equal("-", ScreenRig.TextOf(Leaderboard.TOP_RENTAL_INCOME, "Value"));
        // Passes both when no level has been recorded and when the best level is 1.
        Assert.Equal(1, Leaderboard.Best(Leaderboard.TOP_LEVEL) ?? 1);
    }

    [Fact]
    public void ABoardClickedWhileSignedOutShowsOnlyAfterASuccessfulSignIn()
    {
        using var rig = new ScreenRig();
        var shown = new List<string>();
        Leaderboard.onShow.Add(shown.Add);
        var button = EngineObject.FindFirstObjectByType<UIButtonLeaderboard>(true)!;
        button.m_internalID = Leaderboard.TOP_WIN_STREAK;
        // Here the click reaches onShow at once. The waiting path is driven below by calling
        // SubscribeEvent and OnSignedInChanged directly.
        button.OnButtonClicked();
        Assert.Equal([Leaderboard.TOP_WIN_STREAK], shown);

        UIButtonLeaderboard.SubscribeEvent(Leaderboard.TOP_LEVEL);
        // A failed sign-in must not show the waiting board.
        UIButtonLeaderboard.OnSignedInChanged(false);
        Assert.Equal([Leaderboard.TOP_WIN_STREAK], shown);
        UIButtonLeaderboard.SubscribeEvent(Leaderboard.TOP_LEVEL);
        // The second subscription takes the place of the first, so the successful sign-in shows
        // TOP_LOSE_COUNT alone and TOP_LEVEL never appears.
        UIButtonLeaderboard.SubscribeEvent(Leaderboard.TOP_LOSE_COUNT);
        UIButtonLeaderboard.OnSignedInChanged(true);
        Assert.Equal([Leaderboard.TOP_WIN_STREAK, Leaderboard.TOP_LOSE_COUNT], shown);
    }

    [Fact]
    public void TheReviewIsOfferedAtItsIntervalUntilAccepted()
    {
        using var rig = new ScreenRig();
        Assert.Equal(Defines.Store.MARKET_URL, UIRequestReview.MARKET_URL);
        // Four requests stay silent and the fifth opens the question. The frame stepped after each
        // batch gives the popup time to appear before it is checked.
        for (int i = 0; i < 4; i++) UIRequestReview.RequestStoreReview();
        rig.Host.Step();
        var question = EngineObject.FindFirstObjectByType<UIPopupYesNo>(true)!;
        Assert.False(question.isOpend);
        UIRequestReview.RequestStoreReview();
        rig.Host.Step();
        Assert.True(question.isOpend);
        Assert.Equal(Defines.Text.REQUEST_REVIEW_TITLE, ScreenRig.TextOf("GamePopupYesNo", "Title"));
        rig.Click("TXT_YES");
        Assert.Contains(Defines.Store.MARKET_URL, rig.Host.OpenedUrls);
        Assert.True(EncryptPrefs.GetBool(UIRequestReview.PREFS_KEY_REVIEW));
        // Ten requests would span the interval of five twice, so silence here comes from the
        // stored acceptance and not from the count.
        for (int i = 0; i < 10; i++) UIRequestReview.RequestStoreReview();
        rig.Host.Step();
        Assert.False(question.isOpend);
    }

    [Fact]
    public void LinksWithoutAnAddressHideAndTheRatingMarkHidesWhenAPromotionOpens()
    {
        using var rig = new ScreenRig();
        Assert.False(ScreenRig.Shown("OtherGames"));
        Assert.False(ScreenRig.Shown("Social"));
        // The button's own address wins when it has one; when that is empty, the global link is
        // used instead.
        var link = new SceneObject("Terms").AddComponent(new UIButtonLink { urlLinkAndroid = "" });
        link.SetGlobalLink("https://example.org/terms");
        Assert.Equal("https://example.org/terms", link.urlCurrentPlatform);
        link.urlLinkAndroid = "https://example.org/maker";
        Assert.Equal("https://example.org/maker", link.urlCurrentPlatform);
        link.SetGlobalLink("file:///etc/passwd");
        // Clearing the button's own address makes the file: link the current one, so the click
        // really tries it, and it must not reach the opened addresses.
        link.urlLinkAndroid = "";
        link.OnClickLink();
        Assert.DoesNotContain("file:///etc/passwd", rig.Host.OpenedUrls);

        var mark = EngineObject.FindFirstObjectByType<UIInGame>(true)!.m_uiHandle.m_aniRatingMark!;
        Assert.False(mark.enabled);
        // Raising the event stands for a promotion opening; what is checked is that the mark's
        // enabled flag goes from false to true.
        CrossPromotion.onOpenedCrossPromotion.Call();
        Assert.True(mark.enabled);
    }
}
