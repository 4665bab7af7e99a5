namespace Kestrin.Platform;

/// <summary>
/// A cloud-save service: a signed-in player, typed cloud preferences, an upload of all of them
/// as one backup and a download that replaces them from it. Every event is raised on the main thread.
/// </summary>
public interface ICloudSaveService
{
    event Action? InitializeComplete;
    event Action<bool>? SignedInChanged;
    event Action? SignInFailed;

    /// <summary>A download brought this many values.</summary>
    event Action<int>? NewCloudValues;

    event Action<bool>? CloudSaveComplete;
    event Action<bool>? CloudLoadComplete;

    bool IsSignedIn { get; }

    /// <summary>The signed-in player's stable id; empty while signed out.</summary>
    string PlayerId { get; }

    /// <summary>Starts the service; with <paramref name="autoSignIn"/> it signs in, and with <paramref name="autoCloudLoad"/> it then downloads.</summary>
    void Start(bool cloudSaveEnabled, bool autoSignIn, bool autoCloudLoad);

    /// <summary>Signs in; the result (true on success) arrives later on the main thread.</summary>
    void SignIn(bool autoCloudLoad, Action<bool> onResult);

    /// <summary>
    /// Uploads every cloud preference as one backup; <see cref="CloudSaveComplete"/> follows. With
    /// <paramref name="keep"/>, a backup that restores and that it gives a reason to keep is left as
    /// it is: nothing is written and the upload reports false.
    /// </summary>
    void Upload(BackupKeep? keep = null);

    /// <summary>Downloads the backup into the cloud preferences, all or none; <see cref="CloudLoadComplete"/> follows.</summary>
    void Download();

    /// <summary>
    /// Reads the backup without changing any value; <paramref name="onRead"/> gets, on the main
    /// thread, the values a restore would bring by key, or null when there is no backup that restores.
    /// </summary>
    void ReadBackup(Action<IReadOnlyDictionary<string, object>?> onRead);

    /// <summary>True after an upload could not be written, until one is.</summary>
    bool BackupOwed { get; }

    /// <summary>Creates the cloud preference under <paramref name="key"/>, replacing any earlier one of that key.</summary>
    CloudPreference<T> CreatePreference<T>(string key, CloudConflictRule rule, T value, T defaultValue) where T : notnull;
}

/// <summary>
/// Why the backup, whose values are <paramref name="backup"/>, must stay rather than be replaced by
/// the values being saved; null when it may be replaced. Called off the main thread.
/// </summary>
public delegate string? BackupKeep(IReadOnlyDictionary<string, object> backup, IReadOnlyDictionary<string, object> saving);
