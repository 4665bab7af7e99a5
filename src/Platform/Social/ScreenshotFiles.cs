namespace Kestrin.Platform;

/// <summary>
/// Where screenshots go: saved ones into a pictures folder of their own (never over an earlier
/// file), and the one written for sharing into the data folder under a name ending in
/// <see cref="ShareSuffix"/>, the only files <see cref="DeleteShareFiles"/> removes.
/// </summary>
public sealed class ScreenshotFiles(string galleryFolder, string dataDirectory, IFileSystem? fs = null)
{
    public const string ShareSuffix = "_screenshot_screenshot.png";

    readonly IFileSystem m_fs = fs ?? DiskFileSystem.Instance;

    public string GalleryFolder { get; } = Path.GetFullPath(galleryFolder);

    /// <summary>Saves a PNG as "title.png" (or "title (2).png" and so on when taken); the path, or empty on failure with the reason in <paramref name="error"/>.</summary>
    public string SaveToGallery(byte[] png, string title, out string? error)
    {
        var name = PictureCache.SafeFileName(title);
        try
        {
            m_fs.CreateDirectory(GalleryFolder);
            for (int i = 1; i < 1000; i++)
            {
                var path = Path.Combine(GalleryFolder, i == 1 ? name + ".png" : $"{name} ({i}).png");
                if (m_fs.Exists(path)) continue;
                var temp = path + ".tmp";
                m_fs.WriteDurable(temp, png);
                m_fs.Move(temp, path, overwrite: false);
                error = null;
                return path;
            }
            error = "too many screenshots of that name";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        return "";
    }

    /// <summary>Writes the share copy "name_screenshot.png" into the data folder; its path, or empty on failure.</summary>
    public string WriteShareFile(byte[] png, string saveName)
    {
        var path = Path.Combine(dataDirectory, PictureCache.SafeFileName(saveName + "_screenshot") + ".png");
        try
        {
            m_fs.WriteDurable(path, png);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Removes the earlier share copies at the top of the data folder and nothing else.</summary>
    public void DeleteShareFiles()
    {
        if (!Directory.Exists(dataDirectory)) return;
        foreach (var path in Directory.EnumerateFiles(dataDirectory, "*" + ShareSuffix, SearchOption.TopDirectoryOnly))
        {
            try
            {
                m_fs.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
