using Dalmoria.Tests.Core;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Services;

/// <summary>
/// A booted headless engine with in-memory platform services and the scene's remote-service
/// components; configuration written with <see cref="WriteConfig"/> lands in the data folder's
/// override file, which the next fetch reads.
/// </summary>
public sealed class ServicesRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Runtime Runtime;
    public readonly PlatformServices Services;

    public ServicesRig(string? config = null, DateTimeOffset? startUtc = null)
    {
        Host = new HeadlessHost(startUtc: startUtc);
        Runtime = Host.Boot();
        Services = PlatformServices.OpenInMemory(Host, Runtime);
        if (config is not null) WriteConfig(config);
    }

    public MemoryAnalytics Analytics => (MemoryAnalytics)Services.Online!.Analytics;

    public IReadOnlyList<string> EventNames
    {
        get
        {
            lock (Analytics.Events) return Analytics.Events.Select(e => e.name).ToList();
        }
    }

    public void WriteConfig(string json) => File.WriteAllText(Path.Combine(Host.DataDirectory, FileRemoteConfig.FileName), json);

    /// <summary>Places the remote-service components as the main scene holds them and runs until the configuration is ready.</summary>
    public SceneObject StartServices(bool waitForConfig = true)
    {
        var root = new SceneObject("Services");
        root.SetActive(false);
        root.AddComponent(new DerizedaVeraze());
        root.AddComponent(new RemoteConfig());
        root.SetActive(true);
        if (waitForConfig && !Host.StepUntil(() => RemoteConfig.isInitialized.value, 60))
            throw new InvalidOperationException("the configuration never became ready");
        return root;
    }

    public int Count(LogLevel level, string containing = "") => Host.Count(level, containing);

    public void Dispose()
    {
        Services.Dispose();
        Host.DeleteDataFolder();
    }
}
