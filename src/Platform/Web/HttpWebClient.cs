using System.Globalization;
using System.Net.Http.Headers;

namespace Kestrin.Platform;

/// <summary>
/// The desktop web client over one shared <see cref="HttpClient"/>. Certificates are checked as
/// the system does; only absolute http(s) addresses are fetched, and at most five redirects are
/// followed, never out of http(s) nor down from https to http: any other redirect ends the request
/// as a failure. A reply over its size limit or later than its time limit fails. Every request
/// ends, and its result is handed to the main thread's queue.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    readonly HttpClient m_http;
    readonly MainThreadQueue m_queue;

    /// <summary>Redirects followed before a request fails.</summary>
    public const int MaxRedirects = 5;

    public HttpWebClient(MainThreadQueue queue)
    {
        m_queue = queue;
        // Redirects are followed here, not by the handler, which would hang on some schemes and
        // follow others (ftp, ws) as plain requests.
        m_http = new HttpClient(new SocketsHttpHandler
        {
            ConnectTimeout = TimeSpan.FromSeconds(10),
            AllowAutoRedirect = false,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        m_http.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue(Engine.Application.productName, "0.1"));
    }

    public WebRequest Get(Uri address, WebLimits limits) =>
        Send(address, limits, HttpMethod.Get, null);

    public WebRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, WebLimits limits)
    {
        // Copied now: the caller may change its list while the post runs.
        var body = fields.ToArray();
        return Send(address, limits, HttpMethod.Post, () => new FormUrlEncodedContent(body));
    }

    internal static bool IsHttp(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp);

    WebRequest Send(Uri address, WebLimits limits, HttpMethod method, Func<HttpContent>? content)
    {
        var request = new WebRequest(address);
        if (!IsHttp(address))
        {
            request.Complete(0, [], NotHttp);
            return request;
        }
        _ = Task.Run(async () =>
        {
            (int code, byte[] body, string? error) result;
            try
            {
                result = await Fetch(address, method, content, limits).ConfigureAwait(false);
            }
            catch (Exception e)
            {
                // Whatever goes wrong, the request ends: a caller waiting on it must not wait forever.
                result = (0, [], e.GetType().Name + ": " + e.Message);
            }
            m_queue.Post(() => request.Complete(result.code, result.body, result.error));
        });
        return request;
    }

    async Task<(int code, byte[] body, string? error)> Fetch(Uri address, HttpMethod method, Func<HttpContent>? content, WebLimits limits)
    {
        using var cts = new CancellationTokenSource(limits.Timeout);
        try
        {
            for (int hops = 0; ; hops++)
            {
                using var message = new HttpRequestMessage(method, address) { Content = content?.Invoke() };
                using var reply = await m_http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
                int code = (int)reply.StatusCode;
                if (code is >= 300 and < 400 && reply.Headers.Location is { } location)
                {
                    if (hops == MaxRedirects) return (code, [], TooManyRedirects);
                    var (next, refused) = RedirectTarget(address, location);
                    if (next is null) return (code, [], refused);
                    if (!RepeatsOnRedirect(code))
                    {
                        method = HttpMethod.Get;
                        content = null;
                    }
                    address = next;
                    continue;
                }
                if (!reply.IsSuccessStatusCode) return (code, [], StatusError(code));
                if (reply.Content.Headers.ContentLength > limits.MaxBytes) return (code, [], TooLarge(limits));
                await using var stream = await reply.Content.ReadAsStreamAsync(cts.Token).ConfigureAwait(false);
                var buffer = new MemoryStream();
                var chunk = new byte[16 * 1024];
                int read;
                while ((read = await stream.ReadAsync(chunk, cts.Token).ConfigureAwait(false)) > 0)
                {
                    if (buffer.Length + read > limits.MaxBytes) return (code, [], TooLarge(limits));
                    buffer.Write(chunk, 0, read);
                }
                return (code, buffer.ToArray(), null);
            }
        }
        catch (OperationCanceledException)
        {
            return (0, [], "no reply within " + limits.Timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture) + " s");
        }
        catch (HttpRequestException e)
        {
            return (0, [], e.Message);
        }
        catch (IOException e)
        {
            return (0, [], e.Message);
        }
    }

    /// <summary>
    /// Where a redirect from <paramref name="from"/> leads (a relative location counts from it), or
    /// why it is not followed: only http(s) addresses are, and never from https down to http.
    /// </summary>
    public static (Uri? next, string? refused) RedirectTarget(Uri from, Uri location)
    {
        if (!Uri.TryCreate(from, location, out var next)) return (null, "redirected to an address that cannot be read");
        if (!IsHttp(next)) return (null, "redirected to an address that is not http(s)");
        if (from.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps) return (null, "redirected from https to http");
        return (next, null);
    }

    internal static readonly string TooManyRedirects = "more than " + MaxRedirects.ToString(CultureInfo.InvariantCulture) + " redirects";

    /// <summary>As browsers do: 307 and 308 repeat the request, the others fetch the new address.</summary>
    internal static bool RepeatsOnRedirect(int code) => code is 307 or 308;

    internal const string NotHttp = "only absolute http(s) addresses are fetched";

    internal static string StatusError(int code) => "HTTP " + code.ToString(CultureInfo.InvariantCulture);

    internal static string TooLarge(WebLimits limits) =>
        "reply larger than " + limits.MaxBytes.ToString(CultureInfo.InvariantCulture) + " bytes";

    public void Dispose() => m_http.Dispose();
}
