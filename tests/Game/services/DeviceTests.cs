/*
 * Checks the gambling-awareness notice, the vibration switch and the platform switch against a
 * headless engine with in-memory preferences. The notice tests place the popup with PlaceNotice,
 * then go through its static check, which either opens the popup or runs the caller's callback,
 * and move the manual clock to change the day. The classes under test keep static state, so the
 * shared "engine" collection matters: xUnit does not run tests of one collection in parallel.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Services;

[Collection("engine")]
public class DeviceTests
{
    /// <summary>
    /// Builds the popup under an active canvas and runs one frame, so each caller starts from a
    /// placed notice that is still closed.
    /// </summary>
    static UI사행화방지캠페인Popup PlaceNotice(ServicesRig rig)
    {
        new SceneObject("Localizer").AddComponent(new StringLocalizer { m_textAsset = StringLocalizer.ReadShippedTable() });
        var popups = ThemeCanvas.Create("Popups", 100);
        var popup = ServicePopups.BuildCampaign(popups.transform);
        popups.SetActive(true);
        rig.Host.Step(1);
        Assert.False(popup.isOpend);
        return popup;
    }

    [Fact]
    public void TheNoticeStandsBeforeAGameUnlessDismissedOnTheSameUtcDay()
    {
        using var rig = new ServicesRig(startUtc: new DateTimeOffset(2026, 12, 5, 10, 0, 0, TimeSpan.Zero));
        var popup = PlaceNotice(rig);
        int ready = 0;

        UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(() => ready++);
        Assert.True(popup.isOpend);
        Assert.Contains(Product.Name, popup.contents!.text);
        Assert.DoesNotContain("%PRODUCT_NAME%", popup.contents.text);
        popup.Close();
        // The second Close must not run the callback again, so ready stays at 1.
        popup.Close();
        Assert.Equal(1, ready);

        UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(() => ready++);
        popup.CloseAndPassToday();
        Assert.Equal(2, ready);
        // The dismissal is stored as the UTC day of the month, here 5; the default of -1 would
        // show that nothing was written.
        Assert.Equal(5, rig.Services.Preferences.GetInt(UI사행화방지캠페인Popup.PREFS_KEY_NOT_TODAY, -1));

        rig.Host.ManualClock.SetWallClock(new DateTimeOffset(2026, 12, 5, 23, 0, 0, TimeSpan.Zero));
        UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(() => ready++);
        // Still the 5th at 23:00, so the callback runs without the popup: 2 becomes 3.
        Assert.Equal(3, ready);
        Assert.False(popup.isOpend);

        rig.Host.ManualClock.SetWallClock(new DateTimeOffset(2026, 12, 6, 0, 1, 0, TimeSpan.Zero));
        UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(() => ready++);
        Assert.True(popup.isOpend);
        // One minute into the 6th the stored 5 no longer matches, and the callback waits for the
        // popup to close.
        Assert.Equal(3, ready);
    }

    [Fact]
    public void ADismissalOnThe31stDoesNotCoverThe1st()
    {
        // The stored 31 is larger than the new day 1, so only a test for equality, not for "at
        // least today", reopens the notice two minutes later.
        using var rig = new ServicesRig(startUtc: new DateTimeOffset(2026, 12, 31, 23, 59, 0, TimeSpan.Zero));
        var popup = PlaceNotice(rig);
        UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(null);
        popup.CloseAndPassToday();
        rig.Host.ManualClock.SetWallClock(new DateTimeOffset(2027, 1, 1, 0, 1, 0, TimeSpan.Zero));
        UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(null);
        Assert.True(popup.isOpend);
    }

    [Fact]
    public void WithoutANoticeInTheSceneTheGameStartsAtOnce()
    {
        using var rig = new ServicesRig();
        int ready = 0;
        UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(() => ready++);
        Assert.Equal(1, ready);
    }

    [Fact]
    public void TheVibrationSwitchIsStoredAndAnnouncedOnlyOnChange()
    {
        using var rig = new ServicesRig();
        var heard = new List<bool>();
        HapticManager.onVibration.Add(heard.Add);
        Assert.True(HapticManager.isVibrationOn);
        // Setting the value it already has announces nothing; of the three assignments only the
        // first false is heard.
        HapticManager.isVibrationOn = true;
        HapticManager.isVibrationOn = false;
        HapticManager.isVibrationOn = false;
        Assert.Equal([false], heard);
        Assert.Equal(0, rig.Services.Preferences.GetInt(HapticManager.PREFS_KEY_VIBRATION, 1));
        Assert.False(HapticManager.IsSupport());
        HapticManager.Impact(HapticManager.ImpactFeedback.Heavy);
        Assert.Equal(1, rig.Count(LogLevel.Info, "HapticManager.Impact(Heavy)"));
    }

    [Theory]
    [InlineData(PlatformSwitch.Kind.Global, true)]
    [InlineData(PlatformSwitch.Kind.Android, true)]
    [InlineData(PlatformSwitch.Kind.IOS, false)]
    public void ObjectsForTheOtherPlatformAreHiddenAtCreation(PlatformSwitch.Kind kind, bool shown)
    {
        using var rig = new ServicesRig();
        var so = new SceneObject("Marked");
        // Switched off while the component is added, so the switch acts on the activation below;
        // for IOS it turns the object off again despite SetActive(true).
        so.SetActive(false);
        so.AddComponent(new PlatformSwitch { ActivateKind = kind });
        so.SetActive(true);
        Assert.Equal(shown, so.activeSelf);
    }
}
