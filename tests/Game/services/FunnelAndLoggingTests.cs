/*
 * Follows events from the game's logging calls through RemoteServices to an analytics service, in
 * memory for most tests and a JSON lines file for one. Events sent before the services are up are
 * dropped, so the tests call StartServices first wherever they expect a record. The funnel keeps
 * its highest step in the preferences and fills in the steps that a jump passes over. The last
 * test swaps in a check that fails once, to show that a later event starts the services again.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Services;

[Collection("engine")]
public class FunnelAndLoggingTests
{
    [Fact]
    public void AJumpLogsEveryStepInBetweenOnceInOrderAndTheStoredStepOnlyGrows()
    {
        using var rig = new ServicesRig();
        // Before start-up the call neither sends nor stores a step. Had it stored 110, the same
        // call below would find nothing new to send.
        RemoteServices.Funnel.LogStep(110);
        Assert.Empty(rig.EventNames);
        Assert.Equal(0, RemoteServices.Funnel.currentStep);

        rig.StartServices();
        RemoteServices.Funnel.LogStep(110);
        // The jump from 0 to 110 sends each registered step on the way, lowest first.
        Assert.Equal(["TITLE_SCREEN", "FIRST_PLAY_START", "FIRST_PLAY_END"], rig.EventNames);
        Assert.Equal(110, RemoteServices.Funnel.currentStep);

        // 100 lies below the stored 110 and is ignored; 250 then adds only the two steps of the
        // second play.
        RemoteServices.Funnel.LogStep(100);
        RemoteServices.Funnel.LogStep(250);
        Assert.Equal(["TITLE_SCREEN", "FIRST_PLAY_START", "FIRST_PLAY_END", "SECOND_PLAY_START", "SECOND_PLAY_END"], rig.EventNames);
        Assert.Equal(250, rig.Services.Preferences.GetInt(RemoteServices.Funnel.PREFS_KEY_FUNNEL_STEP));
    }

    [Fact]
    public void RegisteringTheStepsAgainLogsOneErrorPerStepAndKeepsOneEach()
    {
        using var rig = new ServicesRig();
        rig.StartServices();
        int before = RemoteServices.Funnel.steps.Count;
        // The steps are already registered by start-up, so each value of the enum is rejected with
        // its own error line and the list keeps its size.
        RemoteServices.Funnel.AddSteps<FUNNEL>();
        Assert.Equal(before, RemoteServices.Funnel.steps.Count);
        Assert.Equal(Enum.GetValues<FUNNEL>().Length, rig.Count(LogLevel.Error, "already exist step"));
    }

    [Fact]
    public void GameEventsReachAnalyticsWithTheirParametersOnlyOnceTheServicesAreUp()
    {
        using var rig = new ServicesRig();
        // Dropped, not queued: after start-up the first two records are the money and gem events,
        // with no second money event from this call.
        DerizedaVeraze.LogPlayerMoney(-500, "패배");
        Assert.Empty(rig.EventNames);
        rig.StartServices();

        // A change of zero sends nothing, so Events[0] below is the loss of 500.
        DerizedaVeraze.LogPlayerMoney(0, "nothing");
        DerizedaVeraze.LogPlayerMoney(-500, "패배");
        DerizedaVeraze.LogPlayerGem(3, "출석");
        var (name, parameters) = rig.Analytics.Events[0];
        Assert.Equal("Money Decreased", name);
        Assert.Equal(["방법=패배", "변화량=-500"], parameters.Select(p => p.ToString()));
        Assert.Equal("Gem Increased", rig.Analytics.Events[1].name);

        rig.Analytics.Events.Clear();
        RemoteServices.Funnel.LogStep(1);
        DerizedaVeraze.LogStartPlay(5);
        // The final 3 is the total play count. With the funnel at step 1, it brings in the start
        // and end of plays one to three, right after the level-end event.
        DerizedaVeraze.LogStopPlay(true, 4, 9, 2, 1200, 1, 5000, 3);
        DerizedaVeraze.LogLevelUp(7);
        // Level 7 sends just the general level-up event, while 999 is followed by one of its own,
        // LEVEL_UP_999. That one falls outside the first eleven names and is checked as the last.
        DerizedaVeraze.LogLevelUp(999);
        Assert.Equal([
            "TITLE_SCREEN", IAnalyticsService.LevelStart, IAnalyticsService.LevelEnd,
            "FIRST_PLAY_START", "FIRST_PLAY_END", "SECOND_PLAY_START", "SECOND_PLAY_END", "THIRD_PLAY_START", "THIRD_PLAY_END",
            IAnalyticsService.LevelUp, IAnalyticsService.LevelUp], rig.EventNames.Take(11));
        Assert.Equal("LEVEL_UP_999", rig.EventNames[^1]);
        var end = rig.Analytics.Events.First(e => e.name == IAnalyticsService.LevelEnd).parameters;
        Assert.Equal(["success=승리", "level=4", "score=9", "고=2", "현금변화량=1200", "대박판=1", "현금보유량=5000", "총플레이횟수=3"], end.Select(p => p.ToString()));
    }

    [Fact]
    public void DesktopAnalyticsLandInTheDataFolderFile()
    {
        // ServicesRig casts its analytics to the in-memory kind, so this test boots the host
        // itself to use the file-writing one.
        var host = new HeadlessHost();
        var runtime = host.Boot();
        using var services = PlatformServices.OpenInMemory(host, runtime);
        var analytics = new JsonLinesAnalytics(host.DataDirectory, 1 << 20, host.Clock);
        // Declared after services and so disposed before it: the online services are uninstalled
        // while the platform services still exist.
        using var online = new OnlineSwap(OnlineServices.Open(host, runtime, services.Settings, services.Queue, services.Web, analytics));
        var root = new SceneObject("Services");
        root.AddComponent(new DerizedaVeraze());
        root.AddComponent(new RemoteConfig());
        Assert.True(host.StepUntil(() => RemoteConfig.isInitialized.value, 60));
        RemoteServices.Funnel.LogStep(FUNNEL.TITLE_SCREEN);
        Assert.Contains("\"event\":\"TITLE_SCREEN\"", File.ReadAllText(analytics.FilePath));
        Directory.Delete(host.DataDirectory, recursive: true);
    }

    /// <summary>
    /// Answers false with "not yet" on the first call and true from the second on. The answer goes
    /// through the main-thread queue, so it arrives after Check has returned.
    /// </summary>
    sealed class FlakyCheck(MainThreadQueue queue) : IRemoteServicesCheck
    {
        public int Calls;

        public void Check(Action<bool, string?> done)
        {
            bool up = ++Calls > 1;
            queue.Post(() => done(up, up ? null : "not yet"));
        }
    }

    [Fact]
    public void AFailedStartUpCheckIsLoggedAndTriedAgainByTheNextEvent()
    {
        using var rig = new ServicesRig();
        var online = rig.Services.Online!;
        var check = new FlakyCheck(rig.Services.Queue);
        // Only the check is replaced. Analytics stays the rig's own object, so rig.EventNames
        // still sees what is sent.
        using var swap = new OnlineSwap(new OnlineServices { Check = check, RemoteConfig = online.RemoteConfig, Analytics = online.Analytics, Adverts = online.Adverts }.Install());
        // The first check fails, so waiting for the configuration here would end in the rig's
        // exception.
        rig.StartServices(waitForConfig: false);
        rig.Host.Step(3);
        Assert.False(RemoteServices.isInitialized.valueSync);
        Assert.Equal(1, rig.Count(LogLevel.Error, "Could not resolve all remote-service dependencies: not yet"));

        // This event is lost, but it sets off the second check, which succeeds; only "kept" is
        // recorded afterwards.
        RemoteServices.Analytics.LogEvent("dropped");
        Assert.Equal(2, check.Calls);
        Assert.True(rig.Host.StepUntil(() => RemoteConfig.isInitialized.value, 10));
        RemoteServices.Analytics.LogEvent("kept");
        Assert.Equal(["kept"], rig.EventNames);
    }

    /// <summary>
    /// Uninstalls the given services when the test ends, also after a failed assertion, so they do
    /// not stay installed for the next test.
    /// </summary>
    sealed class OnlineSwap(OnlineServices services) : IDisposable
    {
        public void Dispose() => OnlineServices.Uninstall(services);
    }
}
