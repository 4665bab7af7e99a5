using System.Net;
using System.Net.Sockets;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public sealed class HttpWebClientTests : IDisposable
{
    readonly HttpListener m_listener = new();
    readonly string m_base;
    readonly MainThreadQueue m_queue = new();
    readonly HttpWebClient m_web;

    public HttpWebClientTests()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        m_base = $"http://127.0.0.1:{port}/";
        m_listener.Prefixes.Add(m_base);
        m_listener.Start();
        _ = Task.Run(Serve);
        m_web = new HttpWebClient(m_queue);
    }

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

    string? m_lastForm;

    async Task Answer(HttpListenerContext ctx)
    {
        var path = ctx.Request.Url!.AbsolutePath;
        if (ctx.Request.HasEntityBody)
        {
            using var reader = new StreamReader(ctx.Request.InputStream);
            m_lastForm = ctx.Request.HttpMethod + " " + ctx.Request.ContentType + " " + await reader.ReadToEndAsync();
        }
        if (path == "/slow") await Task.Delay(3000);
        byte[] body = path == "/big" ? new byte[5000] : "{\"ok\":true}"u8.ToArray();
        ctx.Response.StatusCode = path == "/missing" ? 404 : 200;
        try
        {
            await ctx.Response.OutputStream.WriteAsync(body);
            ctx.Response.Close();
        }
        catch (Exception)
        {
        }
    }

    WebRequest Run(string path, WebLimits limits)
    {
        var request = m_web.Get(new Uri(m_base + path), limits);
        Assert.False(request.isDone);
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!request.isDone && DateTime.UtcNow < until)
        {
            Thread.Sleep(10);
            m_queue.Drain();
        }
        Assert.True(request.isDone);
        return request;
    }

    [Fact]
    public void RepliesArriveThroughTheQueueWithinTheirLimits()
    {
        var limits = new WebLimits(TimeSpan.FromMilliseconds(500), 1024);
        var ok = Run("time", limits);
        Assert.Null(ok.error);
        Assert.Equal(200, ok.responseCode);
        Assert.Equal("{\"ok\":true}", ok.text);

        Assert.Contains("larger than 1024", Run("big", limits).error);
        Assert.Equal("", Run("big", limits).text);
        Assert.Contains("no reply within", Run("slow", limits).error);
        var missing = Run("missing", limits);
        Assert.Equal(404, missing.responseCode);
        Assert.Equal("HTTP 404", missing.error);

        var file = m_web.Get(new Uri("file:///etc/passwd"), limits);
        Assert.True(file.isDone);
        Assert.NotNull(file.error);
    }

    [Fact]
    public void FormsArePostedEncodedInTheirOrder()
    {
        var fields = new List<KeyValuePair<string, string>> { new("z.id", "a&b=c"), new("a.name", "김 하늘"), new("empty", "") };
        var request = m_web.PostForm(new Uri(m_base + "form"), fields, new WebLimits(TimeSpan.FromSeconds(5), 1024));
        fields.Clear();
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!request.isDone && DateTime.UtcNow < until)
        {
            Thread.Sleep(10);
            m_queue.Drain();
        }
        Assert.Equal(200, request.responseCode);
        Assert.Equal("POST application/x-www-form-urlencoded z.id=a%26b%3Dc&a.name=%EA%B9%80+%ED%95%98%EB%8A%98&empty=", m_lastForm);
        Assert.NotNull(m_web.PostForm(new Uri("file:///tmp/x"), [], WebLimits.Small).error);
    }

    public void Dispose()
    {
        m_listener.Stop();
        m_listener.Close();
        m_web.Dispose();
    }
}
