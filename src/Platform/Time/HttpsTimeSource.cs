namespace Kestrin.Platform;

/// <summary>A time source at an https address, fetched with a short time limit and a small size limit.</summary>
public sealed class HttpsTimeSource : ITimeSource
{
    public static readonly WebLimits Limits = new(TimeSpan.FromSeconds(8), 4096);

    readonly IWebClient m_web;
    readonly Uri m_address;

    public HttpsTimeSource(IWebClient web, Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttps) throw new ArgumentException("time sources must use https", nameof(address));
        m_web = web;
        m_address = address;
    }

    public string Name => m_address.GetLeftPart(UriPartial.Path);

    public WebRequest Request() => m_web.Get(m_address, Limits);
}
