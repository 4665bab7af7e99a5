/*
 * Checks TimeManager: correcting the device clock from a time server, expiry of that correction,
 * pausing and time scale, and time spent in or out of focus. Place adds a manager to a booted rig
 * and steps one frame, which runs its first fetch; the fakes supply or withhold the answer. A
 * fetch asks the primary source, then the fallback if no usable time came back. Much of the state
 * is static and outlives a manager, so listeners and sources are set up before Place.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Storage;

[Collection("engine")]
public class TimeManagerTests
{
    static readonly DateTimeOffset Start = new(2026, 3, 2, 14, 0, 0, TimeSpan.Zero);

    sealed class FakeSource : ITimeSource
    {
        /// <summary>
        /// Null makes the request fail as if offline; any text, even an empty one, counts as a
        /// reply. Tests change it between fetches.
        /// </summary>
        public string? reply;
        public int asked;
        public string Name => "fake";

        public WebRequest Request()
        {
            asked++;
            var address = new Uri("https://time.test/");
            return reply is null ? WebRequest.Failed(address, "offline") : WebRequest.Answered(address, reply);
        }
    }

    /// <summary>
    /// The expiry is in seconds, and 604800 is seven days. It is set before the component is added,
    /// so the first fetch already sees it.
    /// </summary>
    static TimeManager Place(StorageRig rig, float expire = 604800)
    {
        var obj = new SceneObject("TimeManager");
        var manager = obj.AddComponent(new TimeManager { expireServerTime = expire });
        rig.Host.Step();
        return manager;
    }

    [Fact]
    public void AFreshOfflineInstallHasAConfirmedTimeAndStartsItsDay()
    {
        using var rig = new StorageRig(Start);
        int days = 0;
        // The day event fires during the manager's first frame, so a listener added after Place
        // would miss it.
        TimeManager.onLocalDayPassed.Add(() => days++);
        // Now can be read before any manager exists and then gives the device time.
        Assert.Equal(Start.UtcDateTime, TimeManager.Now);
        Place(rig);
        Assert.True(TimeManager.isFetchedFinished);
        Assert.True(TimeManager.isSyncedServerTime);
        Assert.False(TimeManager.isExpiredServerTime);
        Assert.Equal(1, days);
        Assert.InRange((TimeManager.Now - rig.Host.Clock.GetUtcNow().UtcDateTime).TotalSeconds, -1, 1);
        rig.Host.Step(120);
        Assert.Equal(1, days);
        // 120 frames at 60 to the second make two focused seconds.
        Assert.Equal(2, TimeManager.focusedSeconds.Value);
    }

    [Fact]
    public void AServerAnswerCorrectsTheClockAndAFailedLaterFetchKeepsTheCorrection()
    {
        var primary = new FakeSource { reply = "{\"currentDateTime\":\"2024-03-01T12:00:00Z\",\"extra\":1}" };
        var fallback = new FakeSource();
        using var rig = new StorageRig(Start, timeSources: new TimeSources(primary, fallback));
        var manager = Place(rig, expire: 86400);
        var served = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.InRange((TimeManager.Now - served).TotalSeconds, 0, 0.1);
        Assert.Equal(0, fallback.asked);

        // An empty object is an answer without a time, so the fallback is asked too; it is
        // offline, and the fetch fails.
        primary.reply = "{}";
        rig.Host.Step(60);
        manager.FetchServerTime();
        rig.Host.Step();
        Assert.False(TimeManager.isSyncedServerTime);
        Assert.Equal(1, fallback.asked);
        // The old correction still applies: 61 frames have passed since the answer, a little over
        // one second.
        Assert.InRange((TimeManager.Now - served).TotalSeconds, 1, 1.2);
        Assert.Equal(served, TimeManager.lastFetchedServerTime);
        Assert.False(TimeManager.isExpiredServerTime);

        rig.Host.ManualClock.SetWallClock(Start.AddDays(2));
        rig.Host.Step();
        // The corrected clock moves with the device clock, so two days on one are two days on the
        // other. That exceeds the expiry of 86400 seconds, one day.
        Assert.InRange((TimeManager.Now - served).TotalDays, 2, 2.01);
        Assert.True(TimeManager.isExpiredServerTime);
    }

    /// <summary>
    /// The rows are a date in another format, a wrong field name, text that is not JSON, and an
    /// empty body. Each reply arrives, yet none counts as a time.
    /// </summary>
    [Theory]
    [InlineData("{\"currentDateTime\":\"01/03/2024 12:00\"}")]
    [InlineData("{\"time\":\"2024-03-01T12:00:00Z\"}")]
    [InlineData("not json")]
    [InlineData("")]
    public void ARecordWithoutATimeIsNoAnswerAndTheFallbackIsAsked(string reply)
    {
        var primary = new FakeSource { reply = reply };
        var fallback = new FakeSource { reply = "{\"year\":2025,\"month\":2,\"day\":28,\"hours\":23,\"minutes\":59,\"seconds\":30,\"millis\":0}" };
        using var rig = new StorageRig(Start, timeSources: new TimeSources(primary, fallback));
        Place(rig);
        Assert.True(TimeManager.isSyncedServerTime);
        Assert.Equal(new DateTime(2025, 2, 28, 23, 59, 30), TimeManager.lastFetchedServerTime);
    }

    // Times that are real dates but cannot set the clock: at the calendar's edges, so that the
    // correction would run off it, or centuries from the computer's clock.
    [Theory]
    [InlineData("{\"currentDateTime\":\"9999-12-31T23:59:59Z\"}", "{\"year\":9999,\"month\":12,\"day\":31,\"hours\":23,\"minutes\":59,\"seconds\":59,\"millis\":999}")]
    [InlineData("{\"currentDateTime\":\"0001-01-01T00:00:00Z\"}", "{\"year\":1,\"month\":1,\"day\":1,\"hours\":0,\"minutes\":0,\"seconds\":0,\"millis\":0}")]
    [InlineData("{\"currentDateTime\":\"2200-03-02T14:00:00Z\"}", "{\"year\":1900,\"month\":3,\"day\":2,\"hours\":14,\"minutes\":0,\"seconds\":0,\"millis\":0}")]
    public void ATimeTheClockCannotUseIsNoAnswer(string primaryReply, string fallbackReply)
    {
        // Nine hours ahead of UTC makes the upper edge matter twice: a time that still fits in UTC
        // can run past DateTime.MaxValue once converted to local time.
        var kst = TimeZoneInfo.CreateCustomTimeZone("KST", TimeSpan.FromHours(9), "KST", "KST");
        var primary = new FakeSource { reply = primaryReply };
        var fallback = new FakeSource { reply = fallbackReply };
        using var rig = new StorageRig(Start, zone: kst, timeSources: new TimeSources(primary, fallback));
        Place(rig);
        rig.Host.Step(120);
        Assert.True(fallback.asked >= 1);
        // A failed fetch may be repeated during the 120 frames, so the test compares the two
        // counts instead of expecting a fixed number.
        Assert.Equal(primary.asked, fallback.asked);
        Assert.False(TimeManager.isSyncedServerTime);
        // DateTime.MinValue stands for never fetched; a rejected answer must not replace it.
        Assert.Equal(DateTime.MinValue, TimeManager.lastFetchedServerTime);
        Assert.InRange((TimeManager.Now - Start.UtcDateTime).TotalSeconds, 0, 3);
        Assert.InRange((TimeManager.LocalNow - Start.UtcDateTime).TotalHours, 8.99, 9.01);
    }

    [Fact]
    public void AComputerClockAtTheCalendarsEndStopsTheCorrectedClockThereInsteadOfThrowing()
    {
        var primary = new FakeSource { reply = "{\"currentDateTime\":\"2026-03-02T18:00:00Z\"}" };
        using var rig = new StorageRig(Start, timeSources: new TimeSources(primary, null));
        Place(rig);
        // With the source silent, no later fetch can replace the correction of four hours ahead.
        // Adding it to 23:00 on the last day would pass DateTime.MaxValue, so Now has to stop
        // there.
        primary.reply = null;
        rig.Host.ManualClock.SetWallClock(new DateTimeOffset(9999, 12, 31, 23, 0, 0, TimeSpan.Zero));
        rig.Host.Step(3);
        Assert.Equal(DateTime.MaxValue.Ticks, TimeManager.Now.Ticks);
    }

    [Fact]
    public void WithoutAnyAnswerANeverFetchedClockIsExpiredButRunsOnTheDevice()
    {
        // The fallback does reply, but 30 February is no real date, so it counts as no answer.
        using var rig = new StorageRig(Start, timeSources: new TimeSources(new FakeSource(), new FakeSource { reply = "{\"year\":2025,\"month\":2,\"day\":30}" }));
        Place(rig);
        Assert.False(TimeManager.isSyncedServerTime);
        // Finished means that the attempt has ended, not that it succeeded.
        Assert.True(TimeManager.isFetchedFinished);
        Assert.True(TimeManager.isExpiredServerTime);
        Assert.InRange((TimeManager.Now - Start.UtcDateTime).TotalSeconds, 0, 1);
    }

    /// <summary>Answers GETs with <see cref="reply"/>, or fails while it is null.</summary>
    sealed class FakeWeb : IWebClient
    {
        public string? reply;
        public int asked;

        public WebRequest Get(Uri address, WebLimits limits)
        {
            asked++;
            return reply is null ? WebRequest.Failed(address, "offline") : WebRequest.Answered(address, reply);
        }

        public WebRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, WebLimits limits) => WebRequest.Failed(address, "offline");
    }

    [Fact]
    public void WithOnlyAMainAddressASilentServerKeepsTheCorrectionAndTheClockExpires()
    {
        var web = new FakeWeb { reply = "{\"currentDateTime\":\"2026-03-02T10:00:00Z\"}" };
        var settings = Settings.FromJson("/tmp", """{"timeSourceAddress":"https://time.test/getTime"}""");
        using var rig = new StorageRig(Start, settings: settings, timeSources: TimeSources.FromSettings(settings, web, TimeProvider.System));
        var manager = Place(rig, expire: 86400);
        var served = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(served, TimeManager.lastFetchedServerTime);

        web.reply = null;
        rig.Host.ManualClock.SetWallClock(Start.AddDays(2));
        manager.FetchServerTime();
        rig.Host.Step();
        // One GET at startup and one for the explicit fetch: with no second address there is
        // nothing else to ask.
        Assert.Equal(2, web.asked);
        Assert.False(TimeManager.isSyncedServerTime);
        Assert.Equal(served, TimeManager.lastFetchedServerTime);
        Assert.True(TimeManager.isExpiredServerTime);
        // The server was four hours behind the device, 10:00 against 14:00, and that gap survives
        // the failed fetch.
        Assert.InRange((Start.UtcDateTime.AddDays(2) - TimeManager.Now).TotalHours, 3.99, 4.01);
    }

    [Fact]
    public void PausesCountAndTheScaleFollows()
    {
        using var rig = new StorageRig(Start);
        var events = new List<string>();
        TimeManager.onPauseGame.Add(() => events.Add("pause"));
        TimeManager.onResumeGame.Add(() => events.Add("resume"));
        var first = new TimeManager.PauseHandler();
        var second = new TimeManager.PauseHandler();
        first.Pause();
        // A handler holds at most one pause, so the repeated call adds nothing and one Resume
        // releases it. The game runs again only when both handlers have let go.
        first.Pause();
        second.Pause();
        Assert.Equal(0f, Time.timeScale);
        // A scale set during a pause is remembered and takes effect on resuming, as the 2 below
        // shows.
        TimeManager.SetTimeScale(2f);
        Assert.Equal(0f, Time.timeScale);
        first.Resume();
        first.Resume();
        Assert.Equal(0f, Time.timeScale);
        second.Resume();
        Assert.Equal(2f, Time.timeScale);
        Assert.Equal(["pause", "resume"], events);
        // Resuming a game that is not paused does nothing and raises no event.
        TimeManager.ResumeGame();
        Assert.Equal(["pause", "resume"], events);

        TimeManager.PauseGame(bSilently: true);
        // The game is already paused by the silent call, so this one only raises the count and
        // announces nothing.
        TimeManager.PauseGame();
        Assert.Equal(["pause", "resume"], events);
        // The time stop is separate from the pause count: both pauses are released, yet the scale
        // stays 0 until the stop is lifted.
        TimeManager.TimeStop(true);
        TimeManager.ResumeGame();
        TimeManager.ResumeGame();
        Assert.Equal(0f, Time.timeScale);
        TimeManager.TimeStop(false);
        TimeManager.SetTimeBaseScale(0.5f);
        // The base scale multiplies the remembered scale: 0.5 times 2 is 1.
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// The limit is strict: exactly 600 seconds away is still no time-out, 601 is. The length of
    /// the absence is reported either way.
    /// </summary>
    [Theory]
    [InlineData(601, true)]
    [InlineData(600, false)]
    public void ALongAbsenceRaisesTheTimeOut(int seconds, bool timeOut)
    {
        using var rig = new StorageRig(Start);
        Place(rig);
        var away = new List<float>();
        int timeOuts = 0;
        TimeManager.onReturnToOnline.Add(away.Add);
        TimeManager.onTimeOut.Add(() => timeOuts++);
        rig.Runtime.SetFocused(false);
        rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(seconds));
        // Both events fire within this call, so no frame is stepped before checking.
        rig.Runtime.SetFocused(true);
        Assert.Equal([(float)seconds], away);
        Assert.Equal(timeOut ? 1 : 0, timeOuts);
    }

    [Fact]
    public void TodaysFocusTimeIsCountedOnceAcrossAReload()
    {
        using var rig = new StorageRig(Start);
        var first = Place(rig);
        rig.Host.Step(60);
        EngineObject.Destroy(first.sceneObject);
        // Destruction takes effect in this step; the manager's focused time has to survive it for
        // the next one to build on.
        rig.Host.Step();
        float stored = TimeManager.focusedTimeToday;
        Assert.InRange(stored, 0.9f, 1.1f);
        Place(rig);
        rig.Host.Step(60);
        // The second manager adds its one second to the stored one, giving about 2. Counting the
        // stored second again would give about 3.
        Assert.InRange(TimeManager.focusedTimeToday, stored + 0.9f, stored + 1.1f);
    }

    [Fact]
    public void ANewSceneKeepsTheRunsCorrectionWhileItsFetchFails()
    {
        var primary = new FakeSource { reply = "{\"currentDateTime\":\"2026-03-02T10:00:00Z\"}" };
        using var rig = new StorageRig(Start, timeSources: new TimeSources(primary, new FakeSource()));
        var first = Place(rig);
        Assert.InRange((Start.UtcDateTime - TimeManager.Now).TotalHours, 3.99, 4.01);

        primary.reply = null;
        // The correction must not live in the destroyed object: the new manager's own fetch fails,
        // yet Now stays four hours behind the device.
        EngineObject.Destroy(first.sceneObject);
        rig.Host.Step();
        Place(rig);
        rig.Host.Step(3);
        Assert.False(TimeManager.isSyncedServerTime);
        Assert.InRange((Start.UtcDateTime - TimeManager.Now).TotalHours, 3.99, 4.01);
    }
}
