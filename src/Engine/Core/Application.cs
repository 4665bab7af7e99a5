namespace Kestrin.Engine;

/// <summary>Facts about the running application and the requests it can make of its host.</summary>
public static class Application
{
    public static int targetFrameRate = 60;
    public static int vSyncCount;
    /// <summary>
    /// The product's name, which its launcher sets before it opens a host: the window's title, the
    /// data and pictures folders, the names and tags of the platform's files. The engine names no
    /// product itself; a program that opens a real data folder without setting it is refused the
    /// saved game (the platform's <c>OtherProductFileException</c>) rather than have it set aside.
    /// </summary>
    public static string productName = "Kestrin";
    public static string version = "0.1.0";
    public static bool runInBackground = true;

    /// <summary>Raised after the quit steps, last: the place to flush stores.</summary>
    public static event Action? quitting;

    public static bool isPlaying => Runtime.IsBooted && !Runtime.Current.HasQuit;
    public static bool isFocused => Runtime.Current.IsFocused;
    public static string persistentDataPath => Runtime.Current.Host.DataDirectory;

    /// <summary>The system language as a two-letter code ("ko", "en", ...).</summary>
    public static string systemLanguage => Runtime.Current.Host.SystemLanguage;

    public static void Quit() => Runtime.Current.RequestQuit();

    /// <summary>Opens an absolute http(s) address in the browser; anything else is refused.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Application.OpenURL({url}) : refused, not an absolute http(s) address");
            return false;
        }
        return Runtime.Current.Host.OpenUrl(uri.AbsoluteUri);
    }

    internal static void Reset()
    {
        targetFrameRate = 60;
        vSyncCount = 0;
        quitting = null;
    }

    internal static void RaiseQuitting()
    {
        try
        {
            quitting?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Application.quitting");
        }
    }
}
