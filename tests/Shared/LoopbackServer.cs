using System.Net;
using System.Net.Sockets;

namespace Dalmoria.Tests.Screens;

/// <summary>
/// An HTTP server on this machine for the desktop web client's own tests: each path answers with a set
/// status and body (after an optional delay); every request is recorded with its form fields in order.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Reply(int Status, byte[] Body, int DelayMs = 0, string? Location = null);

    /// <summary>One request: its method and path, its form fields in order, and the content type and text of its body.</summary>
    public sealed record Hit(string Method, string Path, List<KeyValuePair<string, string>> Form, string ContentType, string Body);

    readonly HttpListener m_listener = new();
    readonly Dictionary<string, Reply> m_routes = new();
    readonly List<Hit> m_hits = new();

    public string Base { get; }

    public LoopbackServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Base = $"http://127.0.0.1:{port}/";
        m_listener.Prefixes.Add(Base);
        m_listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url(string path) => Base + path;

    public void Set(string path, int status, byte[] body, int delayMs = 0)
    {
        lock (m_routes) m_routes[path] = new Reply(status, body, delayMs);
    }

    public void Set(string path, string text, int status = 200) => Set(path, status, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Answers <paramref name="path"/> with a redirect to <paramref name="location"/>.</summary>
    public void Redirect(string path, string location, int status = 302)
    {
        lock (m_routes) m_routes[path] = new Reply(status, [], Location: location);
    }

    public List<Hit> Hits
    {
        get
        {
            lock (m_hits) return m_hits.ToList();
        }
    }

    public int Count(string path) => Hits.Count(h => h.Path == path);

    async Task Serve()
    {
        while (m_listener.IsListening)
        {
            HttpListenerContext ctx;
            try
            {
                ctx = await m_listener.GetContextAsync();
            }
            catch (Exception)
            {
                return;
            }
            _ = Task.Run(() => Answer(ctx));
        }
    }

    async Task Answer(HttpListenerContext ctx)
    {
        var path = ctx.Request.Url!.AbsolutePath.TrimStart('/');
        var form = new List<KeyValuePair<string, string>>();
        var body = "";
        if (ctx.Request.HasEntityBody)
        {
            using var reader = new StreamReader(ctx.Request.InputStream);
            body = await reader.ReadToEndAsync();
            foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
            {
                var kv = pair.Split('=', 2);
                form.Add(new(WebUtility.UrlDecode(kv[0]), WebUtility.UrlDecode(kv.Length > 1 ? kv[1] : "")));
            }
        }
        lock (m_hits) m_hits.Add(new Hit(ctx.Request.HttpMethod, path, form, ctx.Request.ContentType ?? "", body));
        Reply? reply;
        lock (m_routes) m_routes.TryGetValue(path, out reply);
        reply ??= new Reply(404, []);
        try
        {
            if (reply.DelayMs > 0) await Task.Delay(reply.DelayMs);
            ctx.Response.StatusCode = reply.Status;
            if (reply.Location is not null) ctx.Response.Headers["Location"] = reply.Location;
            // A set length, not chunks: an empty chunked write would end the body early and leave a
            // second end on the connection, which the client's next request would read as its reply.
            ctx.Response.ContentLength64 = reply.Body.Length;
            if (reply.Body.Length > 0) await ctx.Response.OutputStream.WriteAsync(reply.Body);
            ctx.Response.Close();
        }
        catch (Exception)
        {
        }
    }

    public void Dispose()
    {
        m_listener.Stop();
        m_listener.Close();
    }
}
