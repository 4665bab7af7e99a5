using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// The desktop preference store: one checksummed file in the data folder, served from memory.
/// A save writes a temporary file, flushes it to disk and renames it into place, keeping the
/// copy before it as the last good one. At opening, the newest copy that verifies is read: the
/// temporary file of a save that did not finish, else the file, else the last good copy. A file
/// that does not verify is set aside under a ".damaged-" name; no unreadable file is ever
/// written over, and while one is in the way saves go to the temporary file alone, which the
/// next opening reads. A disk that refuses the write is reported in the log, and play goes on
/// from memory. A save in the background takes the entries on the caller's thread and writes
/// them on a worker; writes happen one at a time, in order, and never put an older version over a newer one.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStoreBase
{
    public const string FileName = "prefs.dat";
    static string Kind => Application.productName.ToLowerInvariant() + "-prefs-1";

    readonly IFileSystem m_fs;
    readonly TimeProvider m_clock;
    long m_savedVersion;
    volatile bool m_failing;
    bool m_writesBlocked;
    readonly Lock m_writing = new();
    Task m_background = Task.CompletedTask;
    long m_queuedVersion = -1;

    public string FilePath { get; }

    /// <summary>True while there are changes that have not reached the disk.</summary>
    public bool IsDirty => Entries.Version != Interlocked.Read(ref m_savedVersion);

    /// <summary>True after the last save attempt failed.</summary>
    public bool IsFailing => m_failing;

    public override bool SavingFails => m_failing;

    public override PreferenceOpening Opening => m_opening;

    PreferenceOpening m_opening = PreferenceOpening.NoSavedGame;

    FilePreferenceStore(string path, IFileSystem fs, TimeProvider clock)
    {
        FilePath = path;
        m_fs = fs;
        m_clock = clock;
    }

    /// <summary>
    /// Opens the store in <paramref name="directory"/>, reading the newest copy of the saved game that
    /// verifies. Throws <see cref="OtherProductFileException"/>, touching nothing, on a saved game
    /// tagged with another product's name.
    /// </summary>
    public static FilePreferenceStore Open(string directory, IFileSystem? fs = null, TimeProvider? clock = null)
    {
        var store = new FilePreferenceStore(Path.Combine(directory, FileName), fs ?? DiskFileSystem.Instance, clock ?? TimeProvider.System);
        store.m_fs.CreateDirectory(directory);
        store.Load();
        return store;
    }

    void Load()
    {
        var temp = SafeFileWriter.TempPath(FilePath);
        var previous = SafeFileWriter.PreviousPath(FilePath);
        bool anyThere = m_fs.Exists(temp) || m_fs.Exists(FilePath) || m_fs.Exists(previous);
        if (!m_fs.Exists(FilePath) && m_fs.Exists(previous))
            Log.Warning($"Preferences: '{FilePath}' is missing or not a file; the copies beside it are read.");
        // Every save writes the temporary file first, so a whole one is newer than the others.
        // The file is read even then, so that a damaged or unreadable one is dealt with now.
        bool fromTemp = TryReadTemporary(temp, out var entries);
        bool fromFile = TryRead(FilePath, out var fileEntries);
        if (fromTemp)
        {
            Log.Warning($"Preferences: the save that did not finish, '{temp}', is read: it is the newest copy that verifies.");
        }
        else if (fromFile)
        {
            entries = fileEntries;
        }
        else if (TryRead(previous, out entries))
        {
            Log.Warning($"Preferences: the last good copy, '{previous}', is read.");
        }
        if (entries is not null)
        {
            Entries = entries;
            m_opening = PreferenceOpening.Read;
        }
        else if (anyThere)
        {
            m_opening = PreferenceOpening.NoneVerified;
            Log.Error($"Preferences: no copy of the saved game in '{Path.GetDirectoryName(FilePath)}' verifies; the game starts without saved values.");
        }
        m_savedVersion = Entries.Version;
    }

    /// <summary>The temporary file of an unfinished save, when it is whole; anything else there is left to the next save.</summary>
    bool TryReadTemporary(string path, out PreferenceEntries? entries)
    {
        entries = null;
        if (!m_fs.Exists(path)) return false;
        if (ReadCopy(path, out entries) is { } failure) Log.Warning($"Preferences: could not read '{path}': {failure.Message}.");
        if (entries is null) Log.Info($"Preferences: '{path}' holds a save cut short; it is not used.");
        return entries is not null;
    }

    bool TryRead(string path, out PreferenceEntries? entries)
    {
        entries = null;
        if (!m_fs.Exists(path)) return false;
        if (ReadCopy(path, out entries) is { } failure)
        {
            Log.Error($"Preferences: could not read '{path}': {failure.Message}. Saves go to '{SafeFileWriter.TempPath(FilePath)}' alone, so that it is not written over.");
            m_writesBlocked = true;
            return false;
        }
        if (entries is not null) return true;
        var aside = SafeFileWriter.SetAside(m_fs, path, m_clock.GetUtcNow());
        if (aside is null)
        {
            Log.Error($"Preferences: '{path}' is damaged and could not be moved aside. Saves go to '{SafeFileWriter.TempPath(FilePath)}' alone, so that it is not written over.");
            m_writesBlocked = true;
        }
        else
        {
            Log.Warning($"Preferences: '{path}' is damaged; it was kept as '{aside}'.");
        }
        return false;
    }

    /// <summary>
    /// Reads the copy at <paramref name="path"/>: its entries when it verifies, none when it does not;
    /// a file that could not be read at all is handed back as the failure.
    /// </summary>
    Exception? ReadCopy(string path, out PreferenceEntries? entries)
    {
        entries = null;
        try
        {
            var bytes = m_fs.ReadAllBytes(path);
            if (ChecksummedFile.TryUnwrap(Kind, bytes, out var body)) entries = PreferenceEntries.FromJson(body);
            else ChecksummedFile.RefuseOtherProducts(Kind, path, bytes);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }

    public override bool Save()
    {
        // A write still going on in the background ends first, so that writes keep their order.
        m_background.Wait();
        if (!IsDirty) return !m_failing;
        return Write(Entries.Version, ChecksummedFile.Wrap(Kind, Entries.ToJson()));
    }

    public override void SaveInBackground()
    {
        var version = Entries.Version;
        if (!IsDirty || (version == m_queuedVersion && !m_failing)) return;
        m_queuedVersion = version;
        // The entries are copied here, on the thread that changes them; their file form and the file work move.
        var entries = Entries.Copy();
        m_background = m_background.ContinueWith(_ =>
        {
            try
            {
                Write(version, ChecksummedFile.Wrap(Kind, entries.ToJson()));
            }
            catch (Exception e)
            {
                Log.Exception(e, "saving the preferences in the background");
            }
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits for a save started in the background.</summary>
    public void WaitForBackgroundSave() => m_background.Wait();

    bool Write(long version, byte[] bytes)
    {
        lock (m_writing)
        {
            if (version <= Interlocked.Read(ref m_savedVersion)) return !m_failing;
            try
            {
                if (m_writesBlocked) m_fs.WriteDurable(SafeFileWriter.TempPath(FilePath), bytes);
                else SafeFileWriter.Replace(m_fs, FilePath, bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!m_failing) Log.Error($"Preferences could not be saved to '{FilePath}': {e.Message}. Play goes on; saving is tried again.");
                m_failing = true;
                return false;
            }
            if (m_failing) Log.Info($"Preferences saved to '{FilePath}' again.");
            m_failing = false;
            Interlocked.Exchange(ref m_savedVersion, version);
            return true;
        }
    }
}
