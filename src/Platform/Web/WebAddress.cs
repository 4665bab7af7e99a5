namespace Kestrin.Platform;

/// <summary>
/// Which downloaded or configured addresses the game may fetch, post to or open: absolute
/// http(s) only, so no file path or custom scheme reaches the web client or the browser.
/// </summary>
public static class WebAddress
{
    /// <summary>The address as an absolute http(s) address, or null.</summary>
    public static Uri? ParseHttp(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)) return null;
        return uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp ? uri : null;
    }

    /// <summary>True for https, and for plain http only to this machine (a local test server).</summary>
    public static bool IsSecureOrLoopback(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    /// <summary>The address without its query and fragment, for logs (a query may carry a key).</summary>
    public static string ForLog(Uri uri) => uri.GetLeftPart(UriPartial.Path);

    /// <summary>The text after the last "/" of the address's path, for short log lines.</summary>
    public static string LastSegment(Uri uri)
    {
        var path = uri.AbsolutePath;
        int slash = path.LastIndexOf('/');
        return slash >= 0 ? path[(slash + 1)..] : path;
    }
}
