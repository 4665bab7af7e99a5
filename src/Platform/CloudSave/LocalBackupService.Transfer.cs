using Kestrin.Engine;

namespace Kestrin.Platform;

public sealed partial class LocalBackupService
{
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
}
