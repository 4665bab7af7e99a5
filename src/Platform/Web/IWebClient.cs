namespace Kestrin.Platform;

/// <summary>Fetches documents and posts forms over HTTP(S) in the background, with a time and size limit on each.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET; the result arrives on the main thread between frames.</summary>
    WebRequest Get(Uri address, WebLimits limits);

    /// <summary>
    /// Posts <paramref name="fields"/> URL-encoded, in their order, as a form; the result (the
    /// status and the reply) arrives on the main thread between frames.
    /// </summary>
    WebRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, WebLimits limits);
}

/// <summary>How long a request may take and how large its reply may be.</summary>
public readonly record struct WebLimits(TimeSpan Timeout, int MaxBytes)
{
    public static readonly WebLimits Small = new(TimeSpan.FromSeconds(10), 64 * 1024);
    public static readonly WebLimits Document = new(TimeSpan.FromSeconds(30), 4 * 1024 * 1024);

    /// <summary>A downloaded configuration file of the event and promotion features.</summary>
    public static readonly WebLimits Config = new(TimeSpan.FromSeconds(15), 1024 * 1024);

    /// <summary>A downloaded picture.</summary>
    public static readonly WebLimits Picture = new(TimeSpan.FromSeconds(15), 8 * 1024 * 1024);
}
