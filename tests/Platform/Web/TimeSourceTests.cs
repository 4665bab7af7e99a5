/*
 * Checks how settings choose the primary and fallback time sources, and that the system clock
 * stands in for an address that is not set. A fake web client records each get and fails it at
 * once, so the tests can see which addresses and limits would be used without any network. The
 * last test covers the reachability value reported while no network service is in use.
 */
using System.Text.Json;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class TimeSourceTests
{
    sealed class RecordingWeb : IWebClient
    {
        public readonly List<(Uri, WebLimits)> Calls = new();

        public WebRequest Get(Uri address, WebLimits limits)
        {
            Calls.Add((address, limits));
            return WebRequest.Failed(address, "offline");
        }

        /// <summary>
        /// Posts are not recorded, so Calls holds gets alone.
        /// </summary>
        public WebRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, WebLimits limits) => WebRequest.Failed(address, "offline");
    }

    [Fact]
    public void UnsetAddressesAnswerAtOnceFromTheSystemClockInEachSourcesShape()
    {
        // The 250 ms part tells the two shapes apart: the primary's text stops at second 58, while
        // the fallback carries the milliseconds in a field of its own.
        var clock = new ManualClock(new DateTimeOffset(2026, 12, 29, 23, 59, 58, 250, TimeSpan.Zero));
        var web = new RecordingWeb();
        var sources = TimeSources.FromSettings(Settings.Defaults("/tmp"), web, clock);
        Assert.False(sources.UsesNetwork);

        var primary = sources.Primary.Request();
        Assert.True(primary.isDone);
        Assert.Null(primary.error);
        Assert.Equal("{\"currentDateTime\":\"2026-12-29T23:59:58Z\"}", primary.text);

        using var fields = JsonDocument.Parse(sources.Fallback!.Request().text);
        Assert.Equal(2026, fields.RootElement.GetProperty("year").GetInt32());
        Assert.Equal(250, fields.RootElement.GetProperty("millis").GetInt32());
        Assert.Empty(web.Calls);
    }

    [Fact]
    public void SetAddressesAreFetchedWithLimitsAndLoggedWithoutTheirQuery()
    {
        var web = new RecordingWeb();
        // Only the fallback address is set, so the primary stays on the system clock, yet one
        // fetched source is enough to make UsesNetwork true.
        var settings = Settings.FromJson("/tmp", """{"timeFallbackAddress":"https://t.example/exec?token=abc"}""");
        var sources = TimeSources.FromSettings(settings, web, TimeProvider.System);
        Assert.True(sources.UsesNetwork);
        Assert.IsType<SystemClockTimeSource>(sources.Primary);
        Assert.Equal("https://t.example/exec", sources.Fallback!.Name);
        Assert.NotNull(sources.Fallback.Request().error);
        var (address, limits) = Assert.Single(web.Calls);
        // The query is "?token=abc"; skipping the seven characters of "?token=" leaves "abc", so
        // the request still carries the query that Name drops.
        Assert.Equal("abc", address.Query[7..]);
        Assert.True(limits.MaxBytes <= 4096 && limits.Timeout <= TimeSpan.FromSeconds(10));
        // Plain http is refused when the source is built, before any request could be made.
        Assert.Throws<ArgumentException>(() => new HttpsTimeSource(web, new Uri("http://t.example/")));
    }

    [Fact]
    public void AMainAddressWithoutAFallbackHasNoFallback()
    {
        var settings = Settings.FromJson("/tmp", """{"timeSourceAddress":"https://t.example/getTime"}""");
        var sources = TimeSources.FromSettings(settings, new RecordingWeb(), TimeProvider.System);
        Assert.IsType<HttpsTimeSource>(sources.Primary);
        // Setting the main address alone drops the clock fallback that exists when neither address
        // is set, so callers must allow for null.
        Assert.Null(sources.Fallback);
    }

    [Fact]
    public void ReachabilityIsOnWhileOnlyLocalServicesAreUsed()
    {
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, new DesktopReachability(() => false).Current);
    }
}
