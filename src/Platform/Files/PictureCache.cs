using System.Security.Cryptography;
using System.Text;

namespace Kestrin.Platform;

/// <summary>
/// A folder of downloaded pictures under the data folder. A picture is stored under a name
/// that comes from a downloaded file, so the name is used only when it is one plain segment;
/// any other name becomes its SHA-256 in hex. Every path is checked to lie inside the folder,
/// and a write goes through a temporary file and a rename, so a reader never sees half a picture.
/// </summary>
public sealed class PictureCache
{
    public const int MaxNameLength = 100;

    readonly IFileSystem m_fs;

    /// <summary>The cache folder, absolute.</summary>
    public string Folder { get; }

    public PictureCache(string dataDirectory, string folderName, IFileSystem? fs = null)
    {
        m_fs = fs ?? DiskFileSystem.Instance;
        Folder = Path.GetFullPath(Path.Combine(dataDirectory, folderName));
    }

    /// <summary>The name as it is stored: the name itself when it is a plain segment, else its hash.</summary>
    public static string SafeFileName(string name)
    {
        if (IsPlainSegment(name)) return name;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(name));
        return Convert.ToHexString(hash).ToLowerInvariant();
    }

    static bool IsPlainSegment(string name)
    {
        if (name.Length == 0 || name.Length > MaxNameLength) return false;
        if (name == "." || name == ".." || name.Contains("..", StringComparison.Ordinal)) return false;
        if (name.Trim() != name || name.EndsWith('.')) return false;
        foreach (char c in name)
            if (char.IsControl(c) || c is '/' or '\\' or ':' or '*' or '?' or '"' or '<' or '>' or '|') return false;
        return true;
    }

    /// <summary>The full path of a picture of that name, always inside <see cref="Folder"/>.</summary>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Combine(Folder, SafeFileName(name)));
        if (Path.GetDirectoryName(path) != Folder) throw new InvalidOperationException("a cached picture path left its folder");
        return path;
    }

    public bool FolderExists => Directory.Exists(Folder);

    public bool Exists(string name) => m_fs.Exists(PathOf(name));

    /// <summary>The stored bytes, or null when the file is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        var path = PathOf(name);
        try
        {
            return m_fs.Exists(path) ? m_fs.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores the bytes under the name; the error text on failure, null on success.</summary>
    public string? Write(string name, ReadOnlySpan<byte> data)
    {
        var path = PathOf(name);
        var temp = path + ".tmp";
        try
        {
            m_fs.CreateDirectory(Folder);
            m_fs.WriteDurable(temp, data);
            m_fs.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                if (m_fs.Exists(temp)) m_fs.Delete(temp);
            }
            catch (Exception inner) when (inner is IOException or UnauthorizedAccessException)
            {
            }
            return e.Message;
        }
    }
}
