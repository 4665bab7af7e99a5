using Dalmoria.Tests.Screens;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public sealed class HttpWebClientTests : IDisposable
{
    readonly LoopbackServer m_server = new();
    readonly MainThreadQueue m_queue = new();
    readonly HttpWebClient m_web;

    public HttpWebClientTests()
    {
        m_web = new HttpWebClient(m_queue);
        var ok = "{\"ok\":true}"u8.ToArray();
        m_server.Set("time", 200, ok);
        m_server.Set("form", 200, ok);
        m_server.Set("big", 200, new byte[5000]);
        m_server.Set("slow", 200, ok, delayMs: 3000);
        m_server.Set("missing", 404, ok);
    }

    WebRequest Wait(WebRequest request)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!request.isDone && DateTime.UtcNow < until)
        {
            Thread.Sleep(10);
            m_queue.Drain();
        }
        Assert.True(request.isDone);
        return request;
    }

    WebRequest Run(string path, WebLimits limits)
    {
        var request = m_web.Get(new Uri(m_server.Url(path)), limits);
        Assert.False(request.isDone);
        return Wait(request);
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
        var request = m_web.PostForm(new Uri(m_server.Url("form")), fields, new WebLimits(TimeSpan.FromSeconds(5), 1024));
        fields.Clear();
        Assert.Equal(200, Wait(request).responseCode);
        var post = Assert.Single(m_server.Hits, h => h.Path == "form");
        Assert.Equal("POST application/x-www-form-urlencoded z.id=a%26b%3Dc&a.name=%EA%B9%80+%ED%95%98%EB%8A%98&empty=", $"{post.Method} {post.ContentType} {post.Body}");
        Assert.NotNull(m_web.PostForm(new Uri("file:///tmp/x"), [], WebLimits.Small).error);
    }

    public void Dispose()
    {
        m_server.Dispose();
        m_web.Dispose();
    }
}
