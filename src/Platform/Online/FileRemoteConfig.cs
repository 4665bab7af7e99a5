using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// Desktop remote configuration: a JSON object of keys shipped with the game, overridden key by
/// key by one in the data folder and then by one downloaded from an https address when that is
/// set. Every fetch reads the sources again; a source that is missing counts as empty, one that
/// is malformed or fails to download makes the fetch a fault and its last good content stays in
/// force (the last good download is kept on disk for the next launch). Fetches answer between
/// frames, never inside the call.
/// </summary>
public sealed class FileRemoteConfig : IRemoteConfigService, IFrameSystem
{
    public const string FileName = "remote_config.json";
    public const string DownloadCacheName = "remote_config.downloaded.json";

    /// <summary>Most a downloaded configuration may weigh, and how long its download may take.</summary>
    public static readonly WebLimits DownloadLimits = new(TimeSpan.FromSeconds(15), 1024 * 1024);

    readonly string m_shippedPath;
    readonly string m_overridePath;
    readonly string m_cachePath;
    readonly Uri? m_address;
    readonly IWebClient m_web;

    Dictionary<string, RemoteValue> m_defaults = new(StringComparer.Ordinal);
    Dictionary<string, RemoteValue> m_active = new(StringComparer.Ordinal);
    Dictionary<string, RemoteValue> m_shipped = new(StringComparer.Ordinal);
    Dictionary<string, RemoteValue> m_override = new(StringComparer.Ordinal);
    Dictionary<string, RemoteValue> m_downloaded = new(StringComparer.Ordinal);

    readonly List<Action<RemoteFetchStatus, string?>> m_waiting = new();
    bool m_fetchPending;
    WebRequest? m_download;

    public FileRemoteConfig(string shippedPath, string overridePath, string downloadCachePath, Uri? address, IWebClient web)
    {
        m_shippedPath = shippedPath;
        m_overridePath = overridePath;
        m_cachePath = downloadCachePath;
        m_address = address;
        m_web = web;
        if (address is not null && ReadFile(m_cachePath, out var cached, out _) && cached is not null) m_downloaded = cached;
        Activate();
    }

    public int Order => -900;

    /// <summary>The https address of the downloaded layer, or null when none is set.</summary>
    public Uri? Address => m_address;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        var map = new Dictionary<string, RemoteValue>(StringComparer.Ordinal);
        foreach (var (key, value) in defaults) map[key] = RemoteValueJson.FromObject(value);
        m_defaults = map;
        Activate();
    }

    public void FetchAndActivate(Action<RemoteFetchStatus, string?> done)
    {
        m_waiting.Add(done);
        if (m_fetchPending) return;
        m_fetchPending = true;
        if (m_address is not null) m_download = m_web.Get(m_address, DownloadLimits);
    }

    public bool TryGetValue(string key, out RemoteValue value) => m_active.TryGetValue(key, out value);

    public void BeginFrame()
    {
        if (!m_fetchPending || (m_download is not null && !m_download.isDone)) return;
        var faults = new List<string>();
        if (ReadFile(m_shippedPath, out var shipped, out var fault)) m_shipped = shipped ?? new(StringComparer.Ordinal);
        else faults.Add(fault!);
        if (ReadFile(m_overridePath, out var local, out fault)) m_override = local ?? new(StringComparer.Ordinal);
        else faults.Add(fault!);
        if (m_download is not null) TakeDownload(m_download, faults);
        m_download = null;
        m_fetchPending = false;
        Activate();

        var waiting = m_waiting.ToArray();
        m_waiting.Clear();
        var status = faults.Count == 0 ? RemoteFetchStatus.Completed : RemoteFetchStatus.Faulted;
        var message = faults.Count == 0 ? null : string.Join("; ", faults);
        foreach (var done in waiting) done(status, message);
    }

    void TakeDownload(WebRequest request, List<string> faults)
    {
        if (request.error is not null)
        {
            faults.Add($"the configuration at {SafeAddress(request.address)} could not be fetched ({request.error}); the last good one stays");
            return;
        }
        if (!RemoteValueJson.TryParseObject(request.data, out var values, out var error))
        {
            faults.Add($"the configuration at {SafeAddress(request.address)} is not a JSON object of keys ({error}); the last good one stays");
            return;
        }
        m_downloaded = values;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(m_cachePath)!);
            SafeFileWriter.Replace(DiskFileSystem.Instance, m_cachePath, request.data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{DownloadCacheName}: the downloaded configuration could not be kept ({e.Message}).");
        }
    }

    /// <summary>The address without its query, which may carry a key.</summary>
    static string SafeAddress(Uri address) => address.GetLeftPart(UriPartial.Path);

    void Activate()
    {
        var merged = new Dictionary<string, RemoteValue>(m_defaults, StringComparer.Ordinal);
        foreach (var layer in new[] { m_shipped, m_override, m_downloaded })
            foreach (var (key, value) in layer) merged[key] = value;
        m_active = merged;
    }

    /// <summary>True with the file's keys (none when it does not exist); false with the reason when it cannot be read or is malformed.</summary>
    static bool ReadFile(string path, out Dictionary<string, RemoteValue>? values, out string? fault)
    {
        values = null;
        fault = null;
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return true;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = $"{path} could not be read ({e.Message}); its last good content stays";
            return false;
        }
        if (RemoteValueJson.TryParseObject(bytes, out var parsed, out var error))
        {
            values = parsed;
            return true;
        }
        fault = $"{path} is not a JSON object of keys ({error}); its last good content stays";
        return false;
    }
}
