using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// The desktop cloud-save service: a local profile for sign-in and one checksummed backup file
/// in a folder from the settings (a synced folder carries it further). An upload keeps the
/// backup before it as the previous copy. A download reads and verifies the whole file before
/// it changes any value; an absent or damaged backup fails and changes nothing. File work runs
/// off the main thread, one operation after another; results come back through the main-thread queue.
/// </summary>
public sealed class LocalBackupService : ICloudSaveService
{
    readonly string m_dataDirectory;
    readonly MainThreadQueue m_queue;
    readonly IFileSystem m_fs;
    readonly TimeProvider m_clock;
    readonly Dictionary<string, CloudPreference> m_preferences = new(StringComparer.Ordinal);
    readonly object m_chainLock = new();
    Task m_chain = Task.CompletedTask;
    LocalProfile? m_profile;
    bool m_enabled = true;

    public string BackupFolder { get; }
    public string BackupPath => Path.Combine(BackupFolder, BackupFile.FileName);

    public event Action? InitializeComplete;
    public event Action<bool>? SignedInChanged;
    public event Action? SignInFailed;
    public event Action<int>? NewCloudValues;
    public event Action<bool>? CloudSaveComplete;
    public event Action<bool>? CloudLoadComplete;

    public LocalBackupService(string dataDirectory, string backupFolder, MainThreadQueue queue, IFileSystem? fs = null, TimeProvider? clock = null)
    {
        m_dataDirectory = dataDirectory;
        BackupFolder = backupFolder;
        m_queue = queue;
        m_fs = fs ?? DiskFileSystem.Instance;
        m_clock = clock ?? TimeProvider.System;
    }

    LocalProfile Profile => m_profile ??= LocalProfile.Load(m_dataDirectory, m_fs, m_clock);

    public bool IsSignedIn => Profile.SignedIn;
    public string PlayerId => IsSignedIn ? Profile.Id : "";

    public IEnumerable<CloudPreference> Preferences => m_preferences.Values;

    public CloudPreference<T> CreatePreference<T>(string key, CloudConflictRule rule, T value, T defaultValue) where T : notnull
    {
        var p = new CloudPreference<T>(key, rule, value, defaultValue);
        m_preferences[key] = p;
        return p;
    }

    public void Start(bool cloudSaveEnabled, bool autoSignIn, bool autoCloudLoad)
    {
        m_enabled = cloudSaveEnabled;
        _ = Profile;
        m_queue.Post(() => InitializeComplete?.Invoke());
        if (autoSignIn && m_enabled) SignIn(autoCloudLoad, static _ => { });
    }

    public void SignIn(bool autoCloudLoad, Action<bool> onResult)
    {
        m_queue.Post(() =>
        {
            bool was = Profile.SignedIn;
            bool ok = m_enabled && Profile.SignIn();
            if (!ok) SignInFailed?.Invoke();
            else if (!was) SignedInChanged?.Invoke(true);
            onResult(ok);
            if (ok && autoCloudLoad) Download();
        });
    }

    public void Upload()
    {
        if (!m_enabled || !IsSignedIn)
        {
            m_queue.Post(() => CloudSaveComplete?.Invoke(false));
            return;
        }
        var bytes = BackupFile.Write(Profile.Id, m_clock.GetUtcNow(), m_preferences.Values);
        Enqueue(() =>
        {
            bool ok = WriteBackup(bytes);
            m_queue.Post(() => CloudSaveComplete?.Invoke(ok));
        });
    }

    bool WriteBackup(byte[] bytes)
    {
        try
        {
            m_fs.CreateDirectory(BackupFolder);
            // A damaged latest copy must not push out the good one before it.
            if (m_fs.Exists(BackupPath) && BackupFile.Read(m_fs.ReadAllBytes(BackupPath), out _) is null)
                SafeFileWriter.SetAside(m_fs, BackupPath, m_clock.GetUtcNow());
            SafeFileWriter.Replace(m_fs, BackupPath, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Backup: could not write '{BackupPath}': {e.Message}");
            return false;
        }
    }

    public void Download()
    {
        if (!m_enabled || !IsSignedIn)
        {
            m_queue.Post(() => CloudLoadComplete?.Invoke(false));
            return;
        }
        Enqueue(() =>
        {
            List<BackupFile.Entry>? entries = null;
            string reason;
            try
            {
                if (!m_fs.Exists(BackupPath)) reason = "there is no backup yet";
                else entries = BackupFile.Read(m_fs.ReadAllBytes(BackupPath), out reason);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                reason = e.Message;
            }
            m_queue.Post(() => Apply(entries, reason));
        });
    }

    void Apply(List<BackupFile.Entry>? entries, string reason)
    {
        var parsed = entries is null ? null : Match(entries, ref reason);
        if (parsed is null)
        {
            Log.Warning($"Backup: restore from '{BackupPath}' failed: {reason}. Nothing was changed.");
            CloudLoadComplete?.Invoke(false);
            return;
        }
        foreach (var p in m_preferences.Values)
        {
            if (parsed.TryGetValue(p.Key, out var v)) p.Assign(v);
            else p.ResetToDefault();
        }
        NewCloudValues?.Invoke(parsed.Count);
        CloudLoadComplete?.Invoke(true);
    }

    /// <summary>Every entry read for its preference; null when any entry does not fit.</summary>
    Dictionary<string, object>? Match(List<BackupFile.Entry> entries, ref string reason)
    {
        var parsed = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var e in entries)
        {
            if (!m_preferences.TryGetValue(e.Key, out var p)) continue;
            if (p.TypeName != e.Type || !p.TryRead(e.Value, out var v))
            {
                reason = $"the value of '{e.Key}' is not a {p.TypeName}";
                return null;
            }
            parsed[e.Key] = v;
        }
        return parsed;
    }

    void Enqueue(Action work)
    {
        lock (m_chainLock) m_chain = m_chain.ContinueWith(_ => work(), TaskScheduler.Default);
    }

    /// <summary>Waits until the file work queued so far has finished (quit and tests).</summary>
    public void WaitIdle()
    {
        Task chain;
        lock (m_chainLock) chain = m_chain;
        chain.Wait();
    }
}
