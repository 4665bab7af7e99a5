using System.Globalization;
using System.Net.Http.Headers;

namespace Kestrin.Platform;

/// <summary>
/// The desktop web client over one shared <see cref="HttpClient"/>. Certificates are checked as
/// the system does; only absolute http(s) addresses are fetched, and redirects never leave
/// http(s) nor step down from https to http; a reply over its size limit or later than its time
/// limit fails. Results are handed to the main thread's queue.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    readonly HttpClient m_http;
    readonly MainThreadQueue m_queue;

    public HttpWebClient(MainThreadQueue queue)
    {
        m_queue = queue;
        m_http = new HttpClient(new SocketsHttpHandler
        {
            ConnectTimeout = TimeSpan.FromSeconds(10),
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 5,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        m_http.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Dalmoria", "0.1"));
    }

    public WebRequest Get(Uri address, WebLimits limits) =>
        Send(address, limits, () => new HttpRequestMessage(HttpMethod.Get, address));

    public WebRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, WebLimits limits)
    {
        // Copied now: the caller may change its list while the post runs.
        var body = fields.ToArray();
        return Send(address, limits, () => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(body) });
    }

    WebRequest Send(Uri address, WebLimits limits, Func<HttpRequestMessage> make)
    {
        var request = new WebRequest(address);
        if (!IsFetched(address))
        {
            request.Complete(0, [], NotFetched);
            return request;
        }
        _ = Task.Run(async () =>
        {
            var (code, body, error) = await Fetch(make, limits).ConfigureAwait(false);
            m_queue.Post(() => request.Complete(code, body, error));
        });
        return request;
    }

    async Task<(int code, byte[] body, string? error)> Fetch(Func<HttpRequestMessage> make, WebLimits limits)
    {
        using var cts = new CancellationTokenSource(limits.Timeout);
        try
        {
            using var message = make();
            using var reply = await m_http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            int code = (int)reply.StatusCode;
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

    /// <summary>Only absolute http(s) addresses are fetched.</summary>
    internal static bool IsFetched(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp);

    internal const string NotFetched = "only absolute http(s) addresses are fetched";

    internal static string StatusError(int code) => "HTTP " + code.ToString(CultureInfo.InvariantCulture);

    internal static string TooLarge(WebLimits limits) =>
        "reply larger than " + limits.MaxBytes.ToString(CultureInfo.InvariantCulture) + " bytes";

    public void Dispose() => m_http.Dispose();
}
