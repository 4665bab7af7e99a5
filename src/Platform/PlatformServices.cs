using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// The outside services the game uses, opened together at boot and reached through
/// <see cref="Current"/>: settings, the preference store, the cloud-save service, the time
/// sources, reachability, the web client and the online services.
/// </summary>
public sealed class PlatformServices : IDisposable
{
    static PlatformServices? s_current;

    /// <summary>The installed services; the boot code installs them before the first scene.</summary>
    public static PlatformServices Current => s_current ?? throw new InvalidOperationException("platform services are not installed");

    public static bool IsInstalled => s_current is not null;

    public required Settings Settings { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required ICloudSaveService CloudSave { get; init; }
    public required TimeSources TimeSources { get; init; }
    public required IReachability Reachability { get; init; }
    public required IWebClient Web { get; init; }
    public required MainThreadQueue Queue { get; init; }

    /// <summary>The score boards; the player's own bests on this computer unless given.</summary>
    public ILeaderboards? Leaderboards { get; init; }

    /// <summary>Where screenshots are saved and shared from; the pictures folder unless given.</summary>
    public ScreenshotFiles? Screenshots { get; init; }

    /// <summary>Remote configuration, analytics and adverts, opened with the rest.</summary>
    public OnlineServices? Online { get; private set; }

    /// <summary>Held while the game runs on its data folder.</summary>
    public IDisposable? FolderLock { get; init; }

    /// <summary>Makes these the services the game reaches.</summary>
    public PlatformServices Install()
    {
        s_current = this;
        return this;
    }

    /// <summary>
    /// Opens the desktop services on the host's data folder and hooks them to the engine:
    /// refuses a second copy on the same folder (<see cref="DataFolderInUseException"/>), reads
    /// the settings, opens the preference file and the backup, and installs the result.
    /// </summary>
    public static PlatformServices OpenDesktop(IHost host, Runtime runtime)
    {
        var folderLock = DataFolderLock.Acquire(host.DataDirectory);
        FilePreferenceStore prefs;
        try
        {
            prefs = FilePreferenceStore.Open(host.DataDirectory, clock: host.Clock);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
        var settings = Settings.Load(host.DataDirectory);
        var queue = new MainThreadQueue();
        var web = new HttpWebClient(queue);
        var times = TimeSources.FromSettings(settings, web, host.Clock);
        var backup = new LocalBackupService(host.DataDirectory, settings.BackupFolder, queue, clock: host.Clock);
        var services = new PlatformServices
        {
            Settings = settings,
            Preferences = prefs,
            CloudSave = backup,
            TimeSources = times,
            Reachability = new DesktopReachability(() => times.UsesNetwork || settings.RemoteConfigAddress is not null),
            Web = web,
            Queue = queue,
            FolderLock = folderLock,
            Leaderboards = new LocalLeaderboards(prefs),
            Screenshots = new ScreenshotFiles(settings.ScreenshotFolder(DefaultPicturesFolder(host.DataDirectory)), host.DataDirectory),
        };
        runtime.AddSystem(queue);
        services.Online = OnlineServices.Open(host, runtime, settings, queue, web);
        PreferenceFlushing.Attach(runtime, prefs);
        Application.quitting += backup.WaitIdle;
        return services.Install();
    }

    /// <summary>
    /// Services for tests and tools: preferences in memory, everything else local, no network.
    /// <paramref name="web"/> makes the web client on the services' main-thread queue (a
    /// <see cref="ScriptedWebClient"/>, say); the desktop one by default.
    /// </summary>
    public static PlatformServices OpenInMemory(IHost host, Runtime runtime, Settings? settings = null, TimeSources? timeSources = null, Func<MainThreadQueue, IWebClient>? web = null)
    {
        settings ??= Settings.Defaults(host.DataDirectory);
        var queue = new MainThreadQueue();
        var client = web?.Invoke(queue) ?? new HttpWebClient(queue);
        var prefs = new MemoryPreferenceStore();
        var services = new PlatformServices
        {
            Settings = settings,
            Preferences = prefs,
            Leaderboards = new LocalLeaderboards(prefs),
            Screenshots = new ScreenshotFiles(settings.ScreenshotFolder(Path.Combine(host.DataDirectory, "screenshots")), host.DataDirectory),
            CloudSave = new LocalBackupService(host.DataDirectory, settings.BackupFolder, queue, clock: host.Clock),
            TimeSources = timeSources ?? TimeSources.FromSettings(settings, client, host.Clock),
            Reachability = new DesktopReachability(() => false),
            Web = client,
            Queue = queue,
        };
        runtime.AddSystem(queue);
        services.Online = OnlineServices.Open(host, runtime, settings, queue, client, new MemoryAnalytics());
        return services.Install();
    }

    /// <summary>The user's pictures folder with a folder of the game's own, or one in the data folder when the system has none.</summary>
    static string DefaultPicturesFolder(string dataDirectory)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return pictures.Length > 0 ? Path.Combine(pictures, Application.productName) : Path.Combine(dataDirectory, "screenshots");
    }

    public void Dispose()
    {
        if (ReferenceEquals(s_current, this)) s_current = null;
        if (Online is not null) OnlineServices.Uninstall(Online);
        (Web as IDisposable)?.Dispose();
        // A preference file still being written holds the folder, as its process would.
        (Preferences as FilePreferenceStore)?.WaitForBackgroundSave();
        FolderLock?.Dispose();
    }
}
