namespace Kestrin.Platform;

/// <summary>
/// The desktop cloud-save service: a local profile for sign-in and one checksummed backup file
/// in a folder from the settings (a synced folder carries it further). An upload keeps the
/// backup before it as the previous copy, leaves a backup alone when its caller gives a reason to
/// keep it, and owes the backup after a write that failed until one succeeds. A download reads and
/// verifies the whole file before it changes any value; an absent or damaged backup fails and
/// changes nothing. File work runs off the main thread, one operation after another; results come
/// back through the main-thread queue.
/// </summary>
public sealed partial class LocalBackupService : ICloudSaveService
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
        else if (autoCloudLoad) Download();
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
