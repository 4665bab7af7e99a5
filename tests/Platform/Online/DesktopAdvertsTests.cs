/*
 * Checks the rewarded video, interstitial, banner and consent answers of DesktopAdverts on a clock
 * moved by hand. Calls on the adverts object take effect when BeginFrame runs, so a test makes a
 * call, lets Frames pass and then compares m_events, which lists the callbacks in order. xUnit
 * builds a new instance of the class for each test, so clock, adverts and events start fresh.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class DesktopAdvertsTests
{
    readonly ManualClock m_clock = new(DateTimeOffset.UnixEpoch);
    readonly DesktopAdverts m_ads;
    readonly IRewardedVideo m_video;
    readonly List<string> m_events = new();

    public DesktopAdvertsTests()
    {
        // The 5 is the length of the video in seconds: after 4.5 seconds about half a second
        // remains.
        m_ads = new DesktopAdverts(m_clock, 5);
        m_video = m_ads.InitRewarded("app")!;
        m_video.Loaded += () => m_events.Add("loaded");
        m_video.Rewarded += (_, _) => m_events.Add("rewarded");
        m_video.Closed += () => m_events.Add("closed");
        m_ads.InterstitialLoaded += _ => m_events.Add("interstitial loaded");
        m_ads.InterstitialDismissed += _ => m_events.Add("dismissed");
    }

    /// <summary>
    /// The clock moves before BeginFrame, so each frame already sees the time that has passed.
    /// </summary>
    void Frames(int n, double secondsEach = 0.1)
    {
        for (int i = 0; i < n; i++)
        {
            m_clock.Advance(TimeSpan.FromSeconds(secondsEach));
            m_ads.BeginFrame();
        }
    }

    /// <summary>
    /// Must come before anything else that logs an event, as it asserts an empty list to show that
    /// loading does not answer at once.
    /// </summary>
    void ShowLoadedVideo()
    {
        m_video.Load("unit", new Dictionary<string, string>());
        Assert.Empty(m_events);
        Frames(1);
        Assert.True(m_video.IsLoaded);
        m_video.Show();
        Frames(1);
        Assert.Equal(DesktopAdverts.Showing.Video, m_ads.OnShow);
    }

    [Fact]
    public void AVideoRunToItsEndPaysThenCloses()
    {
        ShowLoadedVideo();
        Frames(45);
        Assert.Equal(["loaded"], m_events);
        Assert.InRange(m_ads.VideoRemaining, 0.3, 0.6);
        // Another second takes the video past its end; the reward must come before the close.
        Frames(10);
        Assert.Equal(["loaded", "rewarded", "closed"], m_events);
        Assert.Equal(DesktopAdverts.Showing.None, m_ads.OnShow);

        // Closing a video that has already ended must not add a second close.
        m_ads.CloseVideo();
        Frames(2);
        Assert.Equal(3, m_events.Count);
    }

    [Fact]
    public void AVideoLeftEarlyOnlyClosesAndLaterTimeDoesNotPayIt()
    {
        ShowLoadedVideo();
        Frames(20);
        m_ads.CloseVideo();
        Assert.Equal(["loaded"], m_events);
        // Ten seconds is well past the length of the video, so a reward still waiting on the clock
        // would show up here.
        Frames(100);
        Assert.Equal(["loaded", "closed"], m_events);
        Assert.False(m_video.IsLoaded);

        // A show with nothing loaded still ends in a close, so no caller waits for ever.
        m_video.Show();
        Frames(1);
        Assert.Equal(["loaded", "closed", "closed"], m_events);
        Assert.Equal(DesktopAdverts.Showing.None, m_ads.OnShow);
    }

    [Fact]
    public void ConsentBannerAndInterstitialAnswerInALaterFrame()
    {
        string? consent = null;
        m_ads.StartConsent("key", 0, text => consent = text);
        m_ads.RequestBanner("banner", BannerPosition.BottomCenter, 320, 50);
        m_ads.RequestInterstitial("inter");
        Assert.Null(consent);
        Assert.False(m_ads.BannerShown);
        Frames(1);
        Assert.NotNull(consent);
        Assert.Equal(2, m_ads.ConsentState);
        Assert.True(m_ads.BannerShown);

        m_ads.ShowInterstitial("inter");
        Frames(1);
        Assert.Equal(DesktopAdverts.Showing.Interstitial, m_ads.OnShow);
        m_ads.CloseInterstitial();
        Frames(1);
        Assert.Equal(["interstitial loaded", "dismissed"], m_events);

        string? failed = null;
        m_ads.InterstitialFailed += (_, why) => failed = why;
        // The one loaded interstitial was used up above, so a second show reports a failure
        // instead of opening anything.
        m_ads.ShowInterstitial("inter");
        Frames(1);
        Assert.NotNull(failed);
        Assert.Equal(DesktopAdverts.Showing.None, m_ads.OnShow);
    }
}
