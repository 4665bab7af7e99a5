/*
 * Steps number labels through time with fixed frame lengths and compares the text they show. Roll
 * attaches a slide component beside a Text and shows the rig; each test then asks for a new value
 * and advances the host. The remaining tests cover a plain Text without a slide, a badge that
 * reports its count to subscribers and a gain label that destroys itself. Time.timeScale is shared
 * state, so a test that stops the clock has to start it again.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class RollingNumberTests
{
    /// <summary>
    /// The Text is added before the slide, which works on the Text of its own object.
    /// </summary>
    static T Roll<T>(UiRig rig, T slide) where T : MonoBehaviour
    {
        var so = new SceneObject("Number", rig.Layer.transform);
        so.AddComponent(new Text { color = SKColors.White });
        var made = so.AddComponent(slide);
        rig.Show();
        return made;
    }

    /// <summary>
    /// The shown value is cut to a whole number. After 4 steps of 0.02 s (0.08 s) it is still 0;
    /// after 6 (0.12 s) it is 1.
    /// </summary>
    [Fact]
    public void AnIntRollStepsDownwardAndTintsByDirection()
    {
        using var rig = new UiRig();
        var roll = Roll(rig, new UITextSlideInt());
        var text = roll.uiText!;
        roll.SetDelayValue(0, 10);
        Assert.Equal("0", text.text);
        rig.Host.Step(4, 0.02f);
        Assert.Equal("0", text.text);
        rig.Host.Step(2, 0.02f);
        Assert.Equal("1", text.text);
        Assert.Equal(new SKColor(0, 255, 0), text.color);
        rig.Host.Step(50, 0.02f);
        Assert.Equal("10", text.text);
        // The green tint outlasts the count and is back to white after 67 steps, or 1.34 s.
        rig.Host.Step(11, 0.02f);
        Assert.Equal(SKColors.White, text.color);

        roll.SetDelayValue(10, 0);
        rig.Host.Step(1, 0.001f);
        // One millisecond takes the value just below 10, and cutting it shows 9 at once.
        Assert.Equal("9", text.text);
        Assert.Equal(new SKColor(255, 0, 0), text.color);
    }

    [Fact]
    public void AskingForTheShownValueEndsARunningRollThere()
    {
        using var rig = new UiRig();
        var roll = Roll(rig, new UITextSlideInt());
        roll.SetValue(0);
        roll.SetDelayValue(100);
        rig.Host.Step(30, 1 / 60f);
        int shown = roll.curValue;
        // The roll must be caught midway; at 0 or 100 the rest of the test would prove nothing.
        Assert.InRange(shown, 1, 99);
        // Asking for the value already shown must cancel the roll. If it were ignored as no
        // change, the 120 frames below would carry the number on towards 100.
        roll.SetDelayValue(shown);
        rig.Host.Step(120);
        Assert.Equal(shown, roll.curValue);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), roll.uiText!.text);
    }

    [Fact]
    public void ARollOnTheGameClockStandsStillWhileTheGameIsPaused()
    {
        using var rig = new UiRig();
        var roll = Roll(rig, new UITextSliderMoney());
        roll.Initialize(1000, null, "냥");
        Assert.Equal("1,000냥", roll.uiText!.text);
        Time.timeScale = 0;
        roll.SetDelayValue(5000);
        rig.Host.Step(120);
        Assert.Equal("1,000냥", roll.uiText.text);
        // The roll starts counting from here: the frames spent at scale 0 add nothing to it.
        Time.timeScale = 1;
        rig.Host.Step(70);
        Assert.Equal("5,000냥", roll.uiText.text);

        roll.Initialize(7, v => $"[{v}]", "");
        Assert.Equal("[7]", roll.uiText.text);
    }

    /// <summary>
    /// The extension methods also accept a Text with no slide beside it and write the number at
    /// once, without grouping.
    /// </summary>
    [Fact]
    public void ATextWithoutARollGetsThePlainNumber()
    {
        using var rig = new UiRig();
        var text = new SceneObject("Plain", rig.Layer.transform).AddComponent(new Text());
        text.SafeSetDelayValue(1, 12345L);
        Assert.Equal("12345", text.text);
        text.SafeSetValue(-3);
        Assert.Equal("-3", text.text);
    }

    [Fact]
    public void ABadgeShowsWhileItsCountIsAboveZeroAndTellsOnlyChanges()
    {
        using var rig = new UiRig();
        var badgeObject = new SceneObject("Badge", rig.Layer.transform);
        var count = new SceneObject("Count", badgeObject.transform).AddComponent(new Text());
        var badge = new SceneObject("Holder", rig.Layer.transform).AddComponent(new UIBaseIndicator { m_objIndicator = badgeObject, m_txtIndicatorCount = count });
        var heard = new List<int>();
        // Passing true calls the listener at once with the current count, which is the first 0 in
        // the list.
        badge.Subscribe(heard.Add, true);
        badge.UpdateCount(3);
        Assert.True(badgeObject.activeSelf);
        Assert.Equal("3", count.text);
        // The count is unchanged, so listeners are not told and 3 appears once in the list.
        badge.UpdateCount(3);
        badge.UpdateCount(0);
        Assert.False(badgeObject.activeSelf);
        Assert.Equal("0", count.text);
        // A new delegate is made here, but delegates with the same target and method are equal, so
        // the earlier subscription is found.
        badge.Unsubscribe(heard.Add);
        badge.UpdateCount(5);
        Assert.Equal([0, 3, 0], heard);
        Assert.Equal(5, badge.counter);
    }

    [Fact]
    public void AGainLabelShowsPlusAndRemovesItselfAfterItsLife()
    {
        using var rig = new UiRig();
        rig.Show();
        var so = new SceneObject("Gain", rig.Layer.transform);
        so.SetActive(false);
        var label = new SceneObject("Label", so.transform);
        var text = label.AddComponent(new Text());
        var gain = so.AddComponent(new UIValueChanged { m_objDiff = label, m_txtDiff = text });
        // The value is set while the object is inactive and must still be there when it is
        // switched on.
        gain.SetDiffValue(250);
        so.SetActive(true);
        Assert.Equal("+250", text.text);
        // A negative change hides the label instead of showing a minus.
        gain.SetDiffValue(-3);
        Assert.False(label.activeSelf);
        // The label lives longer than 110 frames and is gone by 125, so the test allows some play
        // around the exact end.
        rig.Host.Step(110);
        Assert.True(EngineObject.Alive(so));
        rig.Host.Step(15);
        Assert.False(EngineObject.Alive(so));
    }
}
