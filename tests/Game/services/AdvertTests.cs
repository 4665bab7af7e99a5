/*
 * Drives the desktop adverts through consent, banner, interstitials, reward videos, the limit on
 * how often a video may be watched, and the daily count button. Boot builds the services and steps
 * the host until both a video and an interstitial are loaded; a test then presses buttons or
 * pushes input, steps frames, and reads the outcome from Desktop, the overlay or the Payouts list.
 * Time for the limit is moved by hand through the manual clock. Much of the state is static, in
 * AdManager and UIButtonRV, so each test starts from its own Boot.
 */
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Services;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which the static advert
/// state requires.
/// </summary>
[Collection("engine")]
public class AdvertTests
{
    static DesktopAdverts Desktop => (DesktopAdverts)OnlineServices.Current!.Adverts;

    /// <summary>The main scene's services with a popup canvas, run until the adverts are ready.</summary>
    static ServicesRig Boot()
    {
        var rig = new ServicesRig();
        var popups = ThemeCanvas.Create("Popups", 100);
        ServicesTemplate.Build(popups.transform);
        // Activated only after Build, so the popups are in place when the canvas comes alive.
        popups.SetActive(true);
        // Consent has not completed at this point; it needs the frames stepped below, and a
        // synchronous completion would fail here.
        Assert.False(AdManager.isInitialized);
        Assert.True(rig.Host.StepUntil(() => AdManager.isLoadedRewardVideo && AdManager.isLoadedInterstitial, 10));
        return rig;
    }

    /// <summary>
    /// Makes reward buttons whose three events write to one shared list, so a test can check the
    /// order of calls, and their absence, across several buttons at once.
    /// </summary>
    sealed class Payouts
    {
        public readonly List<string> Calls = new();

        public UIButtonRV Button(string name, bool again = false)
        {
            var so = new SceneObject(name);
            // The object stays inactive until its handle and listeners are set, so code that runs
            // on activation finds a configured button.
            so.SetActive(false);
            var button = so.AddComponent(new UIButtonRV { m_isRewardAgain = again, m_szLogValue = "double" });
            button.m_uiHandle.m_objButton = so;
            // The argument tells whether the close came before the reward; in the close event
            // below it tells whether the reward came before the close.
            button.m_eventOnReward.AddPersistentListener(closed => Calls.Add($"{name} reward({closed})"));
            button.m_eventOnClose.AddPersistentListener(rewarded => Calls.Add($"{name} close({rewarded})"));
            button.m_eventOnRewardComplete.AddPersistentListener(() => Calls.Add($"{name} paid"));
            so.SetActive(true);
            return button;
        }
    }

    [Fact]
    public void ConsentCompletesInALaterFrameAndTheBannerHoldsItsStrip()
    {
        using var rig = Boot();
        Assert.True(AdManager.isInitialized);
        Assert.True(Desktop.BannerShown);
        Assert.Equal(BannerPosition.BottomCenter, Desktop.BannerAt);
        var overlay = EngineObject.FindFirstObjectByType<AdvertOverlay>()!;
        Assert.True(overlay.m_objBanner!.activeSelf);
        Assert.False(overlay.m_objVideo!.activeSelf);
        Assert.Equal(0, rig.Count(LogLevel.Error));
    }

    [Fact]
    public void EveryThirdGameStartShowsAnInterstitialThatOneClickCloses()
    {
        using var rig = Boot();
        int dismissed = 0;
        AdManager.onInterstitialDismissed.Add(() => dismissed++);
        var overlay = EngineObject.FindFirstObjectByType<AdvertOverlay>()!;
        var shown = new List<bool>();
        for (int start = 1; start <= 6; start++)
        {
            // Each call counts one game start: 1 and 2 return false, 3 shows, 4 and 5 return
            // false, 6 shows.
            bool result = AdManager.ShowInterstitialInterval(true);
            shown.Add(result);
            rig.Host.Step(2);
            if (!result) continue;
            Assert.Equal(DesktopAdverts.Showing.Interstitial, Desktop.OnShow);
            Assert.True(overlay.m_objInterstitial!.activeSelf);
            overlay.OnClickCloseInterstitial();
            rig.Host.Step(2);
            Assert.Equal(DesktopAdverts.Showing.None, Desktop.OnShow);
        }
        // After a show none is loaded: the next start asks for one, so start 6 finds it ready.
        Assert.Equal([false, false, true, false, false, true], shown);
        // One dismissal for each of the two shows; the call with false then shows nothing and
        // leaves the count at 0.
        Assert.Equal(2, dismissed);
        Assert.False(AdManager.ShowInterstitialInterval(false));
        Assert.Equal(0, AdManager.interstitialCount);
    }

    [Fact]
    public void AVideoWatchedToItsEndPaysOnceAndOneLeftEarlyNeverPays()
    {
        using var rig = Boot();
        var payouts = new Payouts();
        var button = payouts.Button("Double", again: true);
        rig.Host.Step(1);

        button.OnClickOpenVideo();
        Assert.True(rig.Host.StepUntil(() => !button.isPlayingVideo, 60 * 8));
        rig.Host.Step(2);
        // The reward arrives while the video is still open, hence reward(False), then close(True);
        // the payout comes last, after both.
        Assert.Equal(["Double reward(False)", "Double close(True)", "Double paid"], payouts.Calls);
        Assert.Equal(1, UIButtonRV.rewardedIndex);
        Assert.Contains(UIButtonRV.EventRewarded, rig.EventNames);

        payouts.Calls.Clear();
        // The first reward blocks another video for 3 seconds, so 4 seconds clear the limit. The
        // next video must also have loaded before the second press.
        rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(4));
        Assert.True(rig.Host.StepUntil(() => AdManager.isLoadedRewardVideo, 10));
        button.OnClickOpenVideo();
        rig.Host.Step(30);
        Assert.Equal(DesktopAdverts.Showing.Video, Desktop.OnShow);
        EngineObject.FindFirstObjectByType<AdvertOverlay>()!.OnClickLeaveVideo();
        // Steps well past the length of a full video, so a reward that arrived late would show up
        // in the list.
        rig.Host.Step(60 * 10);
        Assert.Equal(["Double close(False)"], payouts.Calls);
    }

    [Fact]
    public void CloseBeforeRewardStillPaysExactlyOnce()
    {
        using var rig = Boot();
        var payouts = new Payouts();
        var button = payouts.Button("Restore");
        rig.Host.Step(1);
        // The handlers are called directly to force the order close, then reward. The close alone
        // pays nothing; the late reward reports that the video was already closed and then pays.
        button.OnVideoAvailable();
        button.OnClosedVideo();
        button.OnRewardedVideo();
        Assert.Equal(["Restore close(False)", "Restore reward(True)", "Restore paid"], payouts.Calls);
        Assert.True(button.isRewardFinished);
    }

    [Fact]
    public void PressingASecondButtonTakesTheVideoFromTheFirst()
    {
        using var rig = Boot();
        var payouts = new Payouts();
        var first = payouts.Button("First");
        var second = payouts.Button("Second");
        rig.Host.Step(1);
        // The first button claims the video, then the second press replaces it as buttonOnShow
        // before any frame runs, so the reward goes to the second.
        UIButtonRV.ShowRewardVideo(first);
        second.OnClickOpenVideo();
        Assert.Same(second, UIButtonRV.buttonOnShow);
        Assert.True(rig.Host.StepUntil(() => payouts.Calls.Contains("Second paid"), 60 * 8));
        Assert.DoesNotContain(payouts.Calls, c => c.StartsWith("First", StringComparison.Ordinal));

        // Once the owner is destroyed, later video events must reach no button. The count stays at
        // the second button's three calls: reward, close and paid.
        EngineObject.Destroy(second.sceneObject);
        rig.Host.Step(1);
        AdManager.onRewardedVideo.Call();
        AdManager.onClosedVideo.Call();
        Assert.Equal(3, payouts.Calls.Count);
    }

    [Fact]
    public void TheLadderCountsFromTheFirstRewardAndARefusedPressOpensTheLimitPopup()
    {
        using var rig = Boot();
        var popup = EngineObject.FindFirstObjectByType<UIPopupRvLimit>(true)!;
        UIPopupRvLimit.SetLimitMessageFormat("{0} 안에 {1}번 이상 동영상 광고를 시청할 수 없습니다.", TimeFormat.KoreanFullText, TimeFormat.DefaultHours);
        var refusals = new List<(int, float)>();
        UIButtonRV.onLimitRewardedTime.Add((rung, end) => refusals.Add((rung, end)));
        // Takes an absolute second and advances the clock by the difference, so successive targets
        // must rise.
        void At(float seconds) => rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(seconds - Time.realtimeSinceStartup));

        // With no reward recorded there is no limit to apply.
        Assert.True(UIButtonRV.CheckRewardedTime());
        At(100);
        UIButtonRV.SetRewardedTime();
        At(102);
        Assert.False(UIButtonRV.CheckRewardedTime());
        // The refusal reports the rung, which equals the rewards so far, and the second at which
        // the wait ends: 100 + 3. At exactly 103 the press passes.
        Assert.Equal((1, 103f), refusals[^1]);
        At(103);
        Assert.True(UIButtonRV.CheckRewardedTime());
        At(110);
        UIButtonRV.SetRewardedTime();
        At(120);
        Assert.False(UIButtonRV.CheckRewardedTime());
        // The second rung still measures from the first reward, not the one at 110: 100 + 30 =
        // 130. At 120 that leaves 10 seconds, which the popup shows as 00:10.
        Assert.Equal((2, 130f), refusals[^1]);
        Assert.True(popup.isOpend);
        Assert.Equal("30초 안에 2번 이상 동영상 광고를 시청할 수 없습니다.", popup.m_txtLimitMessage!.text);
        Assert.Equal("00:10", popup.m_txtRemainTime!.text);
        rig.Host.Step(1);
        popup.Close();
        At(135);
        UIButtonRV.SetRewardedTime();
        At(150);
        Assert.False(UIButtonRV.CheckRewardedTime());
        // The third rung ends at 100 + 60 = 160, again from the first reward. Passing it sets the
        // index back to 0, so the next reward begins a new ladder.
        Assert.Equal((3, 160f), refusals[^1]);
        At(160);
        Assert.True(UIButtonRV.CheckRewardedTime());
        Assert.Equal(0, UIButtonRV.rewardedIndex);

        At(200);
        UIButtonRV.SetRewardedTime();
        // A ladder left at its first rung also starts over: 100 seconds after the reward is past
        // the longest wait of 60.
        At(300);
        Assert.True(UIButtonRV.CheckRewardedTime());
        Assert.Equal(0, UIButtonRV.rewardedIndex);
    }

    [Fact]
    public void ARefusedPressReportsTheLimitAndPlaysNothing()
    {
        using var rig = Boot();
        var payouts = new Payouts();
        var button = payouts.Button("Spin", again: true);
        rig.Host.Step(1);
        rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(10));
        // Records a reward at the current second, so the press that follows falls inside the
        // 3-second wait.
        UIButtonRV.SetRewardedTime();
        button.OnClickOpenVideo();
        rig.Host.Step(2);
        Assert.False(button.isPlayingVideo);
        Assert.Equal(DesktopAdverts.Showing.None, Desktop.OnShow);
        Assert.True(EngineObject.FindFirstObjectByType<UIPopupRvLimit>(true)!.isOpend);
        Assert.Contains(UIButtonRV.EventTimeLimit, rig.EventNames);
    }

    [Fact]
    public void ThePlayerClosesTheInterstitialWithOneClickAndLeavesTheVideoWithTheBackKey()
    {
        using var rig = Boot();
        EventSystem.Install();
        LayoutSystem.Install();
        new SceneObject("Input").AddComponent(new UIEventManager());
        rig.Host.Step(1);
        // Two counted starts plus the one made by the show call reach the third, which is due an
        // interstitial.
        AdManager.IncInterstitialCount();
        AdManager.IncInterstitialCount();
        Assert.True(AdManager.ShowInterstitialInterval(true));
        rig.Host.Step(30);
        Assert.Equal(DesktopAdverts.Showing.Interstitial, Desktop.OnShow);
        // Move, press and release at one point form a click that travels through the input system
        // instead of calling the overlay's handler.
        foreach (var kind in new[] { InputEventKind.PointerMove, InputEventKind.PointerDown, InputEventKind.PointerUp })
            rig.Host.Input.Push(new InputEvent(kind, new System.Numerics.Vector2(360, 876)));
        rig.Host.Step(3);
        Assert.Equal(DesktopAdverts.Showing.None, Desktop.OnShow);

        var payouts = new Payouts();
        var button = payouts.Button("Extra");
        rig.Host.Step(1);
        button.OnClickOpenVideo();
        rig.Host.Step(30);
        Assert.Equal(DesktopAdverts.Showing.Video, Desktop.OnShow);
        rig.Host.Input.Push(new InputEvent(InputEventKind.KeyDown, default, Key: Key.Escape));
        rig.Host.Input.Push(new InputEvent(InputEventKind.KeyUp, default, Key: Key.Escape));
        // Runs as long as a full video is allowed to take, to prove that leaving by the back key
        // brings no later reward.
        rig.Host.Step(60 * 8);
        Assert.Equal(["Extra close(False)"], payouts.Calls);
    }

    [Fact]
    public void TheDailyButtonShowsItsCountAgainstTheDefaultAndWhichStateItIsIn()
    {
        using var rig = Boot();
        // The clock stands at 23:00, one hour before the day changes, which gives the 1:00:00
        // reset text below.
        var clock = new DateTime(2026, 3, 2, 23, 0, 0);
        var spins = new Kestrin.CloudSave.CloudDailyObEncInt("TEST_VIDEO_SPINS", CloudConflictRule.Latest, 0, 3, () => clock, 0);
        try
        {
            Kestrin.CloudSave.CloudValue.ReqInitialize();
            Kestrin.CloudSave.CloudValue.ReqPullLocal();
            spins.Update();
            var so = new SceneObject("Spin");
            so.SetActive(false);
            var inCount = new SceneObject("In");
            var noCount = new SceneObject("No");
            var count = new SceneObject("Count").AddComponent(new Text());
            var reset = new SceneObject("Reset").AddComponent(new Text());
            var button = so.AddComponent(new UIButtonRvDailyCount { m_objInCount = inCount, m_objNoCount = noCount, m_txtRemainCount = count, m_txtInitTime = reset });
            so.SetActive(true);
            rig.Host.Step(1);
            button.SetDailyValue(spins);
            Assert.Equal("3/3", count.text);
            Assert.True(inCount.activeSelf);
            Assert.False(noCount.activeSelf);
            Assert.Equal("1:00:00", reset.text);

            // The texts and objects are checked without a step in between, so the button must
            // react to the value's change at once.
            spins.SetValue(0);
            Assert.Equal("0/3", count.text);
            Assert.False(inCount.activeSelf);
            Assert.True(noCount.activeSelf);

            // After Clear the button no longer follows the value: setting it to 2 leaves the old
            // 0/3 text.
            button.Clear();
            spins.SetValue(2);
            Assert.Equal("0/3", count.text);
        }
        finally
        {
            // Released even when an assertion fails, because registrations of cloud values outlive
            // a boot and would reach later tests.
            spins.Release();
        }
    }
}
