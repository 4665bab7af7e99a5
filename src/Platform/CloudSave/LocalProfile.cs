using System.Text.Json;
using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// The player's local profile: a stable id made on first use and whether the player has signed
/// in, kept in "profile.dat" in the data folder.
/// </summary>
public sealed class LocalProfile
{
    public const string FileName = "profile.dat";
    static string Kind => Application.productName.ToLowerInvariant() + "-profile-1";

    readonly IFileSystem m_fs;
    readonly string m_path;

    public string Id { get; private set; } = "";
    public bool SignedIn { get; private set; }

    LocalProfile(IFileSystem fs, string path)
    {
        m_fs = fs;
        m_path = path;
    }

    /// <summary>Reads the profile; a missing or unreadable one starts a new id, signed out.</summary>
    public static LocalProfile Load(string dataDirectory, IFileSystem fs, TimeProvider clock)
    {
        var profile = new LocalProfile(fs, Path.Combine(dataDirectory, FileName));
        if (!profile.TryRead())
        {
            if (fs.Exists(profile.m_path))
            {
                var aside = SafeFileWriter.SetAside(fs, profile.m_path, clock.GetUtcNow());
                Log.Warning($"Profile: '{profile.m_path}' is damaged (kept as '{aside}'); a new profile is made.");
            }
            profile.Id = Guid.NewGuid().ToString("N");
        }
        return profile;
    }

    bool TryRead()
    {
        try
        {
            if (!m_fs.Exists(m_path)) return false;
            var bytes = m_fs.ReadAllBytes(m_path);
            if (!ChecksummedFile.TryUnwrap(Kind, bytes, out var body))
            {
                ChecksummedFile.RefuseOtherProducts(Kind, m_path, bytes);
                return false;
            }
            using var doc = JsonDocument.Parse(body);
            var id = doc.RootElement.GetProperty("id").GetString();
            if (string.IsNullOrEmpty(id)) return false;
            Id = id;
            SignedIn = doc.RootElement.GetProperty("signedIn").GetBoolean();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Marks the profile signed in and writes it; false (and still signed out) when the disk refused.</summary>
    public bool SignIn()
    {
        if (SignedIn) return true;
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("id", Id);
            w.WriteBoolean("signedIn", true);
            w.WriteEndObject();
        }
        try
        {
            m_fs.CreateDirectory(Path.GetDirectoryName(m_path)!);
            SafeFileWriter.Replace(m_fs, m_path, ChecksummedFile.Wrap(Kind, buffer.ToArray()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Profile: could not be written to '{m_path}': {e.Message}");
            return false;
        }
        SignedIn = true;
        return true;
    }
}
