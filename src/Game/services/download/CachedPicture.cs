using System.Collections;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// The versioned picture cache of the downloaded features: a picture is taken from its folder
/// while the version stored under its file name (a plain preference, -1 when absent) equals the
/// version the configuration gives; otherwise it is downloaded (http(s) only, within the picture
/// limits), decoded, and only then written to the cache and its version stored.
/// </summary>
public sealed class CachedPicture
{
    /// <summary>The log names of the owner: "Prize"/"PrizeManager" or "CrossPromotion" twice.</summary>
    public readonly string m_szLogName;
    public readonly string m_szSavedLogName;
    public readonly PictureCache m_cache;

    public CachedPicture(string folderName, string logName, string savedLogName)
    {
        m_szLogName = logName;
        m_szSavedLogName = savedLogName;
        m_cache = new PictureCache(Application.persistentDataPath, folderName);
    }

    static IPreferenceStore prefs => PlatformServices.Current.Preferences;

    public static int GetSavedVersion(string fileName) => prefs.GetInt(fileName, -1);

    /// <summary>The cache folder.</summary>
    public string GetImageSavePath() => m_cache.Folder;

    /// <summary>Where a picture of that name is kept (always inside the cache folder).</summary>
    public string GetImageSavePath(string fileName) => m_cache.PathOf(fileName);

    /// <summary>The address form of a kept picture's path; pictures are read from the file itself, never through it.</summary>
    public static string GetImageSavePath_WebRequest(string path) => "file://" + path;

    /// <summary>
    /// Loads the picture of <paramref name="fileName"/> at <paramref name="version"/> from the
    /// cache or from <paramref name="url"/>: <paramref name="hold"/> receives it (none first, to
    /// clear the held one), then <paramref name="onSuccess"/> or <paramref name="onFailure"/> runs.
    /// </summary>
    public IEnumerator CoLoadImage(string fileName, int version, string url, Action<SKImage?> hold, Action onSuccess, Action<string>? onFailure)
    {
        hold(null);
        if (string.IsNullOrEmpty(url))
        {
            onFailure?.Invoke("url is empty");
            yield break;
        }
        SKImage? saved = null;
        var loadSaved = CoLoadSavedImage(fileName, version, image => saved = image);
        while (loadSaved.MoveNext()) yield return null;
        if (saved is not null)
        {
            hold(saved);
            onSuccess();
            yield break;
        }
        var uri = WebAddress.ParseHttp(url);
        if (uri is null)
        {
            Log.Warning($"{m_szLogName}.CoLoadImage() is failed! - the picture address is not absolute http(s)");
            onFailure?.Invoke("url is not http(s)");
            yield break;
        }
        var request = PlatformServices.Current.Web.Get(uri, WebLimits.Picture);
        while (!request.isDone) yield return null;
        var shown = WebAddress.ForLog(uri);
        if (request.error is not null)
        {
            Log.Warning($"{m_szLogName}.CoLoadImage({shown}) is failed! - {request.error}");
            onFailure?.Invoke(request.error);
            yield break;
        }
        var bytes = request.data;
        string? error = null;
        var decode = Task.Run(() => PictureDecoder.Decode(bytes, out error));
        while (!decode.IsCompleted) yield return null;
        var image = decode.Result;
        if (image is null)
        {
            Log.Warning($"{m_szLogName}.CoLoadImage({shown}) is failed! - {error}");
            onFailure?.Invoke(error ?? "not a picture");
            yield break;
        }
        Log.Info($"{m_szLogName}.CoLoadImage({shown}) is success");
        SaveImage(bytes, fileName, version);
        hold(image);
        onSuccess();
    }

    /// <summary>The cached picture when its stored version is the wanted one; nothing otherwise.</summary>
    public IEnumerator CoLoadSavedImage(string fileName, int version, Action<SKImage?> found)
    {
        found(null);
        if (GetSavedVersion(fileName) != version || string.IsNullOrEmpty(fileName)) yield break;
        var path = m_cache.PathOf(fileName);
        if (!m_cache.FolderExists)
        {
            Log.Warning($"{m_szSavedLogName}.CoLoadSavedImage({fileName}) is failed! path({m_cache.Folder}) is not exist");
            yield break;
        }
        if (!m_cache.Exists(fileName))
        {
            Log.Warning($"{m_szSavedLogName}.CoLoadSavedImage({fileName}) is failed! file({path}) is not exist");
            yield break;
        }
        var bytes = m_cache.Read(fileName);
        string? error = null;
        var decode = Task.Run(() => PictureDecoder.Decode(bytes, out error));
        while (!decode.IsCompleted) yield return null;
        var image = decode.Result;
        if (image is null)
        {
            Log.Warning($"{m_szSavedLogName}.CoLoadSavedImage({fileName}) is failed! - {error}");
            yield break;
        }
        Log.Info($"{m_szSavedLogName}.CoLoadSavedImage({fileName}) is success");
        found(image);
    }

    /// <summary>Writes a decoded download to the cache unless that version is already stored.</summary>
    public void SaveImage(byte[]? bytes, string fileName, int version)
    {
        if (bytes is null || bytes.Length == 0) return;
        if (GetSavedVersion(fileName) == version || string.IsNullOrEmpty(fileName)) return;
        var error = m_cache.Write(fileName, bytes);
        if (error is not null)
        {
            Log.Warning($"{m_szLogName}.SaveImage({fileName}) is failed! path = {m_cache.PathOf(fileName)}, error = {error}");
            return;
        }
        prefs.SetInt(fileName, version);
        Log.Info($"{m_szLogName}.SaveImage({fileName}) is success.");
    }
}
