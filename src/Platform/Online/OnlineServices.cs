using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// The online services of the game, opened with the platform services and reached through
/// <see cref="Current"/>: the start-up check, the remote configuration, analytics and adverts.
/// On a desktop each is local: configuration from files (and an optional https address),
/// analytics into a capped file, adverts as the game's own cards.
/// </summary>
public sealed class OnlineServices
{
    public const string ConfigFolder = "config";

    static OnlineServices? s_current;

    public static OnlineServices? Current => s_current;

    public required IRemoteServicesCheck Check { get; init; }
    public required IRemoteConfigService RemoteConfig { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IAdvertService Adverts { get; init; }

    public OnlineServices Install()
    {
        s_current = this;
        return this;
    }

    public static void Uninstall(OnlineServices services)
    {
        if (ReferenceEquals(s_current, services)) s_current = null;
    }

    /// <summary>The desktop services; with <paramref name="analytics"/> left out, events go to the capped file of the data folder.</summary>
    public static OnlineServices Open(IHost host, Runtime runtime, Settings settings, MainThreadQueue queue, IWebClient web, IAnalyticsService? analytics = null)
    {
        var config = new FileRemoteConfig(
            Path.Combine(host.AssetDirectory, ConfigFolder, FileRemoteConfig.FileName),
            Path.Combine(host.DataDirectory, FileRemoteConfig.FileName),
            Path.Combine(host.DataDirectory, FileRemoteConfig.DownloadCacheName),
            settings.RemoteConfigAddress,
            web);
        var adverts = new DesktopAdverts(host.Clock, settings.RewardedVideoSeconds);
        runtime.AddSystem(config);
        runtime.AddSystem(adverts);
        return new OnlineServices
        {
            Check = new LocalServicesCheck(queue),
            RemoteConfig = config,
            Analytics = analytics ?? new JsonLinesAnalytics(host.DataDirectory, settings.AnalyticsMaxBytes, host.Clock),
            Adverts = adverts,
        }.Install();
    }
}
