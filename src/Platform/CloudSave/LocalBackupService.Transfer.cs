/*
 * Moves preference values between memory and the backup file. Upload, Download and ReadBackup
 * share one path: the caller's thread checks the service state, work queued through Enqueue
 * touches the file, and a post to the main-thread queue delivers the result. Since queued work
 * runs one piece at a time, a read queued after an upload sees that upload's outcome. ReadEntries
 * and Match are the two gates for restoring: the file must be whole, then each entry with a known
 * key must fit its preference.
 */
using Kestrin.Engine;

namespace Kestrin.Platform;

public sealed partial class LocalBackupService
{
    /// <summary>
    /// Volatile because the queued work sets it while BackupOwed may be read from another thread.
    /// </summary>
    volatile bool m_owed;
    /// <summary>
    /// Touched only by queued work, so it needs no lock.
    /// </summary>
    bool m_keptLogged;

    public bool BackupOwed => m_owed;

    public void Upload(BackupKeep? keep = null)
    {
        if (!m_enabled || !IsSignedIn)
        {
            m_queue.Post(() => CloudSaveComplete?.Invoke(false));
            return;
        }
        // CreatePreference may change m_preferences while the work waits, so the work gets its own
        // copy. The bytes are also made here, so the backup holds the values as they were at the
        // call.
        var preferences = new Dictionary<string, CloudPreference>(m_preferences, StringComparer.Ordinal);
        var bytes = BackupFile.Write(Profile.Id, m_clock.GetUtcNow(), preferences.Values);
        var saving = keep is null ? null : preferences.Values.ToDictionary(p => p.Key, p => p.Boxed, StringComparer.Ordinal);
        Enqueue(() =>
        {
            // Kept runs only with a callback, the one case where saving is not null. A kept backup
            // skips the write and reports false, as a failed write does.
            bool ok = (keep is null || !Kept(keep, preferences, saving!)) && WriteBackup(bytes);
            m_queue.Post(() => CloudSaveComplete?.Invoke(ok));
        });
    }

    /// <summary>Whether the backup there restores and <paramref name="keep"/> gives a reason to leave it.</summary>
    bool Kept(BackupKeep keep, Dictionary<string, CloudPreference> preferences, Dictionary<string, object> saving)
    {
        var backup = ReadRestorable(preferences, out _);
        // Nothing restorable is there to protect, so the upload goes ahead.
        if (backup is null) return false;
        string? reason;
        try
        {
            reason = keep(backup, saving);
        }
        catch (Exception e)
        {
            Log.Exception(e, "weighing the backup against the values being saved");
            // A callback that throws counts as giving no reason, and the backup is replaced.
            return false;
        }
        if (reason is null)
        {
            // Re-arms the warning: kept, kept, replaced, kept logs two warnings, not three.
            m_keptLogged = false;
            return false;
        }
        if (!m_keptLogged) Log.Warning($"Backup: '{BackupPath}' is kept as it is: {reason}.");
        m_keptLogged = true;
        // Keeping the backup also settles an earlier failed write.
        m_owed = false;
        return true;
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
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the first failure in a row is logged; m_owed stays set until a write succeeds
            // or a backup is kept.
            if (!m_owed) Log.Error($"Backup: could not write '{BackupPath}': {e.Message}. It is written again once it can be.");
            m_owed = true;
            return false;
        }
        if (m_owed) Log.Info($"Backup: '{BackupPath}' written again.");
        m_owed = false;
        return true;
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
            var entries = ReadEntries(out var reason);
            // Matching waits for the main thread, so it uses the preferences registered by then.
            m_queue.Post(() => Apply(entries, reason));
        });
    }

    public void ReadBackup(Action<IReadOnlyDictionary<string, object>?> onRead)
    {
        // Unlike Download, this does not require sign-in.
        if (!m_enabled)
        {
            m_queue.Post(() => onRead(null));
            return;
        }
        var preferences = new Dictionary<string, CloudPreference>(m_preferences, StringComparer.Ordinal);
        Enqueue(() =>
        {
            var values = ReadRestorable(preferences, out _);
            m_queue.Post(() => onRead(values));
        });
    }

    /// <summary>The entries of the backup file when it is whole; null with the reason otherwise.</summary>
    List<BackupFile.Entry>? ReadEntries(out string reason)
    {
        try
        {
            if (m_fs.Exists(BackupPath)) return BackupFile.Read(m_fs.ReadAllBytes(BackupPath), out reason);
            reason = "there is no backup yet";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }
        return null;
    }

    Dictionary<string, object>? ReadRestorable(Dictionary<string, CloudPreference> preferences, out string reason)
    {
        var entries = ReadEntries(out reason);
        return entries is null ? null : Match(preferences, entries, ref reason);
    }

    void Apply(List<BackupFile.Entry>? entries, string reason)
    {
        var parsed = entries is null ? null : Match(m_preferences, entries, ref reason);
        if (parsed is null)
        {
            Log.Warning($"Backup: restore from '{BackupPath}' failed: {reason}. Nothing was changed.");
            CloudLoadComplete?.Invoke(false);
            return;
        }
        // Match has already accepted the entries, so no bad value can stop this loop halfway. With
        // preferences A and B and a backup holding only A, A is assigned, B returns to its default
        // and the reported count is 1.
        foreach (var p in m_preferences.Values)
        {
            if (parsed.TryGetValue(p.Key, out var v)) p.Assign(v);
            else p.ResetToDefault();
        }
        NewCloudValues?.Invoke(parsed.Count);
        CloudLoadComplete?.Invoke(true);
    }

    /// <summary>Every entry read for its preference; null when any entry does not fit.</summary>
    static Dictionary<string, object>? Match(Dictionary<string, CloudPreference> preferences, List<BackupFile.Entry> entries, ref string reason)
    {
        var parsed = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var e in entries)
        {
            // A key with no preference is skipped rather than refused, and is not counted.
            if (!preferences.TryGetValue(e.Key, out var p)) continue;
            if (p.TypeName != e.Type || !p.TryRead(e.Value, out var v))
            {
                reason = $"the value of '{e.Key}' is not a {p.TypeName}";
                return null;
            }
            parsed[e.Key] = v;
        }
        return parsed;
    }
}
