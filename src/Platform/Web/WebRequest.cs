namespace Kestrin.Platform;

/// <summary>
/// A web request in flight, read on the main thread: poll <see cref="isDone"/> once a frame,
/// then read <see cref="text"/> or <see cref="error"/>. Its fields change only between frames.
/// </summary>
public sealed class WebRequest
{
    public Uri address { get; }
    public bool isDone { get; private set; }

    /// <summary>Why the request failed, or null on success.</summary>
    public string? error { get; private set; }

    /// <summary>The HTTP status, 0 when no reply came.</summary>
    public int responseCode { get; private set; }

    public byte[] data { get; private set; } = [];

    /// <summary>The reply as UTF-8 text; empty on failure.</summary>
    public string text => System.Text.Encoding.UTF8.GetString(data);

    public WebRequest(Uri address) => this.address = address;

    /// <summary>A request that has already succeeded with <paramref name="reply"/>.</summary>
    public static WebRequest Answered(Uri address, string reply)
    {
        var r = new WebRequest(address);
        r.Complete(200, System.Text.Encoding.UTF8.GetBytes(reply), null);
        return r;
    }

    /// <summary>A request that has already failed.</summary>
    public static WebRequest Failed(Uri address, string error)
    {
        var r = new WebRequest(address);
        r.Complete(0, [], error);
        return r;
    }

    internal void Complete(int code, byte[] body, string? failure)
    {
        responseCode = code;
        data = failure is null ? body : [];
        error = failure;
        isDone = true;
    }
}
