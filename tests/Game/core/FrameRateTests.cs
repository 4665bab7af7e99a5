/*
 * Tests how FrameRateManager carries its static settings over to Application. Adding the component
 * applies the settings, later writes to currentFrameRate apply only when the value changes, and a
 * manual rate can override the setting until it is restored. The last test drives the on-screen
 * label with frames of known length.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class FrameRateTests
{
    [Fact]
    public void TheSettingAppliesOncePerChangeAndSwitchesSyncOff()
    {
        var host = TestHost.Boot();
        // Set before the component exists, so that the log lines can prove which previous values
        // it replaced.
        Application.targetFrameRate = 90;
        Application.vSyncCount = 1;
        new SceneObject("pace").AddComponent<FrameRateManager>();
        Assert.Equal((60, 0), (Application.targetFrameRate, Application.vSyncCount));
        Assert.Equal(1, host.Count(LogLevel.Info, "FrameRateManager.ApplyFrameRate(60) : previous targetFrameRate = 90"));
        Assert.Equal(1, host.Count(LogLevel.Info, "FrameRateManager.ApplyVSyncCount(0) : previous vSyncCount = 1"));

        FrameRateManager.currentFrameRate.value = 30;
        FrameRateManager.currentFrameRate.value = 30;
        Assert.Equal(1, host.Count(LogLevel.Info, "ApplyFrameRate(30)"));
        // A manual rate goes to Application without touching currentFrameRate, which is why
        // RestoreFrameRate can return to 30.
        FrameRateManager.SetManualFrameRate(45);
        Assert.Equal(45, Application.targetFrameRate);
        FrameRateManager.RestoreFrameRate();
        Assert.Equal(30, Application.targetFrameRate);
        FrameRateManager.currentFrameRate.value = 60;
        Assert.Equal(60, Application.targetFrameRate);
    }

    [Fact]
    public void ASyncCountSettingLeavesTheTargetAlone()
    {
        TestHost.Boot();
        Application.targetFrameRate = 75;
        // With a sync count of 1 the target stays at 75 and the rate setting at 0. That setting is
        // static, so the expected 0 requires that no rate from another test is left in it.
        new SceneObject("pace").AddComponent(new FrameRateManager { m_iVSyncCount = 1 });
        Assert.Equal((75, 1), (Application.targetFrameRate, Application.vSyncCount));
        Assert.Equal(1, FrameRateManager.currentVSyncCount.value);
        Assert.Equal(0, FrameRateManager.currentFrameRate.value);
    }

    [Fact]
    public void TheLabelShowsTheSmoothedRate()
    {
        var host = TestHost.Boot();
        var pace = new SceneObject("pace").AddComponent(new FrameRateManager { m_isShowFrameRate = true });
        host.Step(1, 1 / 60f);
        // One frame of 1/60 s reads ten times the real rate because the average has barely begun
        // to fill; the 120 frames below give it time to settle.
        Assert.Equal("600 fps", pace.m_fFrameRateDisplay!.shownText);
        host.Step(120, 1 / 59.94f);
        // One decimal is shown when there is one (59.94 gives 59.9), and a whole rate appears
        // without it.
        Assert.Equal("59.9 fps", pace.m_fFrameRateDisplay.shownText);
        host.Step(120, 1 / 60f);
        Assert.Equal("60 fps", pace.m_fFrameRateDisplay.shownText);
        Assert.Equal(new Rect(0, 0, 720, 1280), pace.m_fFrameRateDisplay.m_rect);
    }
}
