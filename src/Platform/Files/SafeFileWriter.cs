namespace Kestrin.Platform;

/// <summary>
/// Replaces a file so that a failure at any step leaves either the old or the new content:
/// the new bytes go to a temporary file that is flushed to disk, the current file becomes
/// the previous copy, and the temporary file is renamed into place.
/// </summary>
public static class SafeFileWriter
{
    public static string TempPath(string path) => path + ".tmp";

    public static string PreviousPath(string path) => path + ".prev";

    /// <summary>Writes <paramref name="data"/> to <paramref name="path"/>; the old file, when there is one, is kept as the previous copy.</summary>
    public static void Replace(IFileSystem fs, string path, ReadOnlySpan<byte> data)
    {
        var temp = TempPath(path);
        fs.WriteDurable(temp, data);
        if (fs.Exists(path)) fs.Move(path, PreviousPath(path), overwrite: true);
        fs.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// Moves an unreadable file out of the way under a name that says so and is not taken yet;
    /// returns the new name, or null when even that failed.
    /// </summary>
    public static string? SetAside(IFileSystem fs, string path, DateTimeOffset now)
    {
        var stamp = now.UtcDateTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < 100; i++)
        {
            var target = path + ".damaged-" + stamp + (i == 0 ? "" : "-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (fs.Exists(target)) continue;
            try
            {
                fs.Move(path, target, overwrite: false);
                return target;
            }
            catch (IOException)
            {
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }
}
