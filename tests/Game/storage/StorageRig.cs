/*
 * Gives each storage test its own engine and services: the constructor boots the host, then opens
 * the services on it, and Dispose undoes both.
 */
using Dalmoria.Tests.Core;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Storage;

/// <summary>A booted headless engine with the platform services installed: preferences in memory, backup in a temporary folder.</summary>
public sealed class StorageRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Runtime Runtime;
    public readonly PlatformServices Services;

    public StorageRig(DateTimeOffset? startUtc = null, TimeZoneInfo? zone = null, Settings? settings = null, TimeSources? timeSources = null)
    {
        Host = new HeadlessHost(startUtc: startUtc, zone: zone);
        Runtime = Host.Boot();
        Services = PlatformServices.OpenInMemory(Host, Runtime, settings, timeSources);
    }

    public IPreferenceStore Prefs => Services.Preferences;

    public int Count(LogLevel level, string containing) => Host.Count(level, containing);

    public void Dispose()
    {
        // Services close before the folder is deleted, since the backup keeps its files on disk
        // and could still be using them.
        Services.Dispose();
        Host.DeleteDataFolder();
    }
}
