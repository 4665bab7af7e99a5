/*
 * Checks the HTTP client against a loopback server whose routes hold canned replies, redirects and
 * a delay. The constructor registers the common routes, and the tests add their own redirects
 * before asking for them. A started request ends only once the main-thread queue is drained, so
 * Run starts a get and Wait drains the queue on the test's own thread until isDone turns true.
 * xUnit builds a new instance for each test, so the routes and the recorded Hits start fresh each
 * time.
 */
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
        // The 5000 bytes exceed the 1024-byte limit the tests pass, and the 3000 ms delay below
        // outlasts the 500 ms limit used for the slow path.
        m_server.Set("big", 200, new byte[5000]);
        m_server.Set("slow", 200, ok, delayMs: 3000);
        m_server.Set("missing", 404, ok);
    }

    /// <summary>
    /// A limit no reply from the loopback server comes near, however loaded the machine: only the
    /// slow reply is meant to run out of time, against its own short limit.
    /// </summary>
    static readonly TimeSpan Generous = TimeSpan.FromSeconds(60);

    /// <summary>Drains the queue until the request ends; the request's own limit ends it at the latest.</summary>
    WebRequest Wait(WebRequest request)
    {
        // The spin gives up after 60 + 30 = 90 seconds, later than the longest request limit used
        // here, so a request that runs out of time still ends by itself and reports its own error.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            m_queue.Drain();
            return request.isDone;
        }, Generous + TimeSpan.FromSeconds(30)), "the request neither ended nor ran out of time");
        return request;
    }

    WebRequest Run(string path, WebLimits limits)
    {
        var request = m_web.Get(new Uri(m_server.Url(path)), limits);
        // Nothing has drained the queue since the request started, so even a reply that has
        // already come in must not show yet.
        Assert.False(request.isDone);
        return Wait(request);
    }

    [Fact]
    public void RepliesArriveThroughTheQueueWithinTheirLimits()
    {
        var limits = new WebLimits(Generous, 1024);
        var ok = Run("time", limits);
        Assert.Null(ok.error);
        Assert.Equal(200, ok.responseCode);
        Assert.Equal("{\"ok\":true}", ok.text);

        Assert.Contains("larger than 1024", Run("big", limits).error);
        // An oversized reply leaves the text empty instead of handing over its first 1024 bytes.
        Assert.Equal("", Run("big", limits).text);
        Assert.Contains("no reply within", Run("slow", limits with { Timeout = TimeSpan.FromMilliseconds(500) }).error);
        // An HTTP failure keeps its status code and also sets error, so callers can test error
        // alone.
        var missing = Run("missing", limits);
        Assert.Equal(404, missing.responseCode);
        Assert.Equal("HTTP 404", missing.error);

        // A non-http address fails inside Get itself: the request is done before any drain, which
        // is why Run, with its check for an unfinished request, can't be used.
        var file = m_web.Get(new Uri("file:///etc/passwd"), limits);
        Assert.True(file.isDone);
        Assert.NotNull(file.error);
    }

    /// <summary>
    /// Each row gives the current address, the Location value, and either the address to follow or
    /// a piece of the refusal. A relative location takes scheme and host from the current address;
    /// changing host or going from http to https is allowed, while https to http is refused even on
    /// the same host.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/x", "/y?k=1", "https://a.example/y?k=1", null)]
    [InlineData("http://a.example/x", "https://b.example/y", "https://b.example/y", null)]
    [InlineData("http://a.example/x", "http://b.example/y", "http://b.example/y", null)]
    [InlineData("https://a.example/x", "http://a.example/y", null, "from https to http")]
    [InlineData("http://a.example/x", "file:///etc/passwd", null, "not http(s)")]
    [InlineData("http://a.example/x", "javascript:alert(1)", null, "not http(s)")]
    [InlineData("https://a.example/x", "ftp://a.example/y", null, "not http(s)")]
    [InlineData("https://a.example/x", "ws://a.example/y", null, "not http(s)")]
    public void RedirectsAreFollowedOnlyBetweenHttpAddressesAndNeverDownToHttp(string from, string location, string? next, string? refused)
    {
        var (to, why) = HttpWebClient.RedirectTarget(new Uri(from), new Uri(location, UriKind.RelativeOrAbsolute));
        Assert.Equal(next, to?.AbsoluteUri);
        if (refused is null) Assert.Null(why);
        else Assert.Contains(refused, why);
    }

    [Fact]
    public void ARedirectThatIsNotFollowedEndsTheRequestAsAFailure()
    {
        var limits = new WebLimits(Generous, 1024);
        m_server.Redirect("file", "file:///etc/passwd");
        m_server.Redirect("script", "javascript:alert(1)");
        m_server.Redirect("ftp", "ftp://127.0.0.1/time", status: 301);
        m_server.Redirect("ws", "ws://127.0.0.1/time", status: 307);
        foreach (var path in new[] { "file", "script", "ftp", "ws" })
        {
            var refused = Run(path, limits);
            Assert.Contains("not http(s)", refused.error);
            Assert.Equal("", refused.text);
        }

        // The two hops cover a location relative to the current path and one from the root, and
        // both must resolve against the server's own address.
        m_server.Redirect("hop", "moved");
        m_server.Redirect("moved", "/time", status: 308);
        var followed = Run("hop", limits);
        Assert.Null(followed.error);
        Assert.Equal("{\"ok\":true}", followed.text);

        // With MaxRedirects at 5, loop0 to loop5 redirect and loop6 answers 200. Starting at loop0
        // takes six redirects and fails, while loop1 takes exactly five and succeeds, which pins
        // the limit from both sides.
        for (int i = 0; i < HttpWebClient.MaxRedirects + 1; i++) m_server.Redirect("loop" + i, "loop" + (i + 1));
        m_server.Set("loop" + (HttpWebClient.MaxRedirects + 1), 200, "{}"u8.ToArray());
        Assert.Contains("more than 5 redirects", Run("loop0", limits).error);
        Assert.Null(Run("loop1", limits).error);
    }

    [Fact]
    public void APostRedirectedBy303FetchesTheNewAddressAndBy307PostsAgain()
    {
        m_server.Redirect("seeother", "form", status: 303);
        m_server.Redirect("again", "form", status: 307);
        var limits = new WebLimits(Generous, 1024);
        Assert.Null(Wait(m_web.PostForm(new Uri(m_server.Url("seeother")), [new("a", "1")], limits)).error);
        Assert.Null(Wait(m_web.PostForm(new Uri(m_server.Url("again")), [new("a", "2")], limits)).error);
        // Only hits on the final path are kept, in the order the two posts were waited for. After
        // a 303 the form is fetched by GET with an empty body, hence the trailing space in "GET ";
        // after a 307 the method and body are sent again.
        var forms = m_server.Hits.Where(h => h.Path == "form").Select(h => $"{h.Method} {h.Body}");
        Assert.Equal(["GET ", "POST a=2"], forms);
    }

    [Fact]
    public void FormsArePostedEncodedInTheirOrder()
    {
        var fields = new List<KeyValuePair<string, string>> { new("z.id", "a&b=c"), new("a.name", "김 하늘"), new("empty", "") };
        var request = m_web.PostForm(new Uri(m_server.Url("form")), fields, new WebLimits(Generous, 1024));
        // Emptying the caller's list right after PostForm returns shows that the body no longer
        // depends on it.
        fields.Clear();
        Assert.Equal(200, Wait(request).responseCode);
        var post = Assert.Single(m_server.Hits, h => h.Path == "form");
        // Inside a value & becomes %26, = becomes %3D and a space becomes +, Hangul is escaped as
        // its UTF-8 bytes, and the empty field stays as "empty=".
        Assert.Equal("POST application/x-www-form-urlencoded z.id=a%26b%3Dc&a.name=%EA%B9%80+%ED%95%98%EB%8A%98&empty=", $"{post.Method} {post.ContentType} {post.Body}");
        Assert.NotNull(m_web.PostForm(new Uri("file:///tmp/x"), [], WebLimits.Small).error);
    }

    public void Dispose()
    {
        m_server.Dispose();
        m_web.Dispose();
    }
}
