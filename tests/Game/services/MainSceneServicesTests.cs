/*
 * Launches the whole main scene over an on-disk data folder, expects the title without an error
 * line, then provokes the limit on rewarded videos.
 */
using Dalmoria.Tests.Screens;
using Kestrin.Ads;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Services;

/// <summary>The services as the whole main scene places them, on the desktop services over a fresh data folder.</summary>
[Collection("engine")]
public class MainSceneServicesTests
{
    [Fact]
    public void AFreshOfflineLaunchReachesTheTitleCleanlyAndARefusedVideoPressShowsTheLimitMessage()
    {
        using var rig = new ScreenRig(onDisk: true);
        Assert.True(ScreenRig.Shown("TouchToStart"));
        List<string> errors;
        // Copied under the lock, so the assertion works on a list that no longer changes.
        lock (rig.Host.LogLines) errors = rig.Host.LogLines.Where(l => l.level == LogLevel.Error).Select(l => l.text).ToList();
        Assert.Empty(errors);

        // Marks a video as just watched; the check that follows falls inside the three-second
        // window and opens the popup.
        UIButtonRV.SetRewardedTime();
        Assert.False(UIButtonRV.CheckRewardedTime());
        var popup = EngineObject.FindFirstObjectByType<UIPopupRvLimit>(true)!;
        Assert.True(popup.isOpend);
        Assert.Equal("3초 안에 1번 이상 동영상 광고를 시청할 수 없습니다.", popup.m_txtLimitMessage!.text);
    }
}
