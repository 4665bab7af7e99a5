namespace Kestrin.Platform;

/// <summary>Fetches documents over HTTP(S) in the background, with a time and size limit on each.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET; the result arrives on the main thread between frames.</summary>
    WebRequest Get(Uri address, WebLimits limits);
}

/// <summary>How long a request may take and how large its reply may be.</summary>
public readonly record struct WebLimits(TimeSpan Timeout, int MaxBytes)
{
    public static readonly WebLimits Small = new(TimeSpan.FromSeconds(10), 64 * 1024);
    public static readonly WebLimits Document = new(TimeSpan.FromSeconds(30), 4 * 1024 * 1024);
}
