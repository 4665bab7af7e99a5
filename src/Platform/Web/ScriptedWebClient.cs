namespace Kestrin.Platform;

/// <summary>
/// A web client for tests and tools that reaches no network: each path under <see cref="Base"/>
/// answers with the reply set for it (404 when none) at the start of the next frame, and a held
/// path never answers. Every request is recorded with its form fields in order. Addresses,
/// redirects and size limits are checked and followed as the desktop client does.
/// </summary>
public sealed class ScriptedWebClient(MainThreadQueue queue) : IWebClient
{
    /// <summary>What a path answers: a status and a body, or nothing at all while held.</summary>
    public sealed record Reply(int Status, byte[] Body, bool Held = false, string? Location = null);

    /// <summary>One request: its method, its path under <see cref="Base"/> (or its whole address elsewhere) and its form fields in order.</summary>
    public sealed record Hit(string Method, string Path, IReadOnlyList<KeyValuePair<string, string>> Form);

    /// <summary>The address every scripted path lives under; on this machine, so that forms may go there over http.</summary>
    public static readonly Uri Base = new("http://127.0.0.1/");

    readonly Dictionary<string, Reply> m_replies = new(StringComparer.Ordinal);
    readonly List<Hit> m_hits = new();

    public string Url(string path) => Base + path;

    public void Set(string path, int status, byte[] body) => m_replies[path] = new Reply(status, body);

    public void Set(string path, string text, int status = 200) => Set(path, status, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Sends requests for <paramref name="path"/> on to <paramref name="location"/>.</summary>
    public void Redirect(string path, string location, int status = 302) => m_replies[path] = new Reply(status, [], Location: location);

    /// <summary>Requests to <paramref name="path"/> from now on stay in flight for good: a server that never answers.</summary>
    public void Hold(string path) => m_replies[path] = new Reply(0, [], Held: true);

    public IReadOnlyList<Hit> Hits => m_hits;

    public int Count(string path) => m_hits.Count(h => h.Path == path);

    public WebRequest Get(Uri address, WebLimits limits) => Answer("GET", address, [], limits);

    public WebRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, WebLimits limits) =>
        Answer("POST", address, fields.ToArray(), limits);

    WebRequest Answer(string method, Uri address, IReadOnlyList<KeyValuePair<string, string>> form, WebLimits limits)
    {
        var request = new WebRequest(address);
        if (!HttpWebClient.IsHttp(address))
        {
            request.Complete(0, [], HttpWebClient.NotHttp);
            return request;
        }
        for (int hops = 0; ; hops++)
        {
            var path = Base.IsBaseOf(address) ? Base.MakeRelativeUri(address).OriginalString : address.AbsoluteUri;
            m_hits.Add(new Hit(method, path, form));
            var reply = m_replies.GetValueOrDefault(path) ?? new Reply(404, []);
            if (reply.Held) return request;
            if (reply.Status is >= 300 and < 400 && reply.Location is not null)
            {
                var (next, refused) = hops == HttpWebClient.MaxRedirects ? (null, HttpWebClient.TooManyRedirects)
                    : Uri.TryCreate(reply.Location, UriKind.RelativeOrAbsolute, out var location) ? HttpWebClient.RedirectTarget(address, location)
                    : (null, "redirected to an address that cannot be read");
                if (next is null) return Finish(request, reply.Status, [], refused);
                if (!HttpWebClient.RepeatsOnRedirect(reply.Status))
                {
                    method = "GET";
                    form = [];
                }
                address = next;
                continue;
            }
            if (reply.Status is < 200 or > 299) return Finish(request, reply.Status, [], HttpWebClient.StatusError(reply.Status));
            if (reply.Body.Length > limits.MaxBytes) return Finish(request, reply.Status, [], HttpWebClient.TooLarge(limits));
            return Finish(request, reply.Status, reply.Body, null);
        }
    }

    WebRequest Finish(WebRequest request, int status, byte[] body, string? error)
    {
        queue.Post(() => request.Complete(status, body, error));
        return request;
    }
}
