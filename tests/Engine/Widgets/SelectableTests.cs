/*
 * Covers the widgets that react to the pointer: button tints and clicks, toggle groups, and
 * sliders. The tests place widgets at known canvas points through UiFixture, queue pointer events,
 * step the host and compare colours, states and logged callbacks. Tints multiply the graphic's own
 * colour, so expected values are worked out per channel as base * tint / 255. Property writes on
 * toggles and sliders show at once, whereas pointer input and tint changes need a step.
 */
using Kestrin.Engine;
using SkiaSharp;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class SelectableTests
{
    [Fact]
    public void AButtonTintsForHoverPressAndDisabledOverItsOwnColour()
    {
        var ui = new UiFixture();
        var (obj, box) = ui.Rect("button", null, 100, 100, 100, 50);
        box.color = new SKColor(200, 100, 50);
        var colors = ColorBlock.Default;
        // No fade, so a tint is complete after one step and exact colours can be compared.
        colors.fadeDuration = 0;
        colors.highlightedColor = new SKColor(128, 128, 128);
        var button = obj.AddComponent(new Button { targetGraphic = box, colors = colors });
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.Host.Step();
        Assert.Equal(new SKColor(200, 100, 50), box.color);
        ui.Push(InputEventKind.PointerMove, 100, 100);
        ui.Host.Step();
        // 200 * 128 / 255 is about 100, and likewise 100 gives 50 and 50 gives 25.
        Assert.Equal(new SKColor(100, 50, 25), box.color);
        ui.Push(InputEventKind.PointerDown, 100, 100);
        ui.Host.Step();
        Assert.Equal(SelectionState.Pressed, button.currentState);
        // These values fit a tint of 200 on the base colour: 200 * 200 / 255 rounds to 157.
        // Tinting the already highlighted 100 would give 78, so tints must not stack.
        Assert.Equal(new SKColor(157, 78, 39), box.color);
        ui.Push(InputEventKind.PointerUp, 100, 100);
        // The release comes first, over the button, so it counts as a click; the pointer then
        // leaves and the base colour returns.
        ui.Push(InputEventKind.PointerMove, 400, 400);
        ui.Host.Step();
        Assert.Equal(1, clicks);
        Assert.Equal(new SKColor(200, 100, 50), box.color);

        // Game code recolours the graphic; the tint then applies over the new colour.
        box.color = SKColors.White;
        // Over white a tint shows unchanged, so the box must equal disabledColor exactly. The
        // group blocks the button without touching the button itself.
        var group = obj.AddComponent(new CanvasGroup { interactable = false });
        ui.Host.Step();
        Assert.Equal(colors.disabledColor, box.color);
        // The click is not counted, but it leaves the pointer over the button. That is why
        // enabling the group again shows the highlight grey and not white.
        ui.Click(100, 100);
        ui.Host.Step();
        Assert.Equal(1, clicks);
        group.interactable = true;
        ui.Host.Step();
        Assert.Equal(new SKColor(128, 128, 128), box.color);
    }

    [Fact]
    public void ATintFadesInUnscaledTimeEvenWhileTheGameIsPaused()
    {
        var ui = new UiFixture();
        var (obj, box) = ui.Rect("button", null, 100, 100, 100, 50);
        var colors = ColorBlock.Default;
        colors.highlightedColor = SKColors.Black;
        obj.AddComponent(new Button { targetGraphic = box, colors = colors });
        ui.Host.Step();
        Time.timeScale = 0;
        ui.Push(InputEventKind.PointerMove, 100, 100);
        // With the default fade, three steps must land partway from white to black, and five more
        // must finish it. If the fade used scaled time, a time scale of 0 would hold it at the
        // start.
        ui.Host.Step(3);
        Assert.InRange(box.color.Red, 1, 254);
        ui.Host.Step(5);
        Assert.Equal(SKColors.Black, box.color);
    }

    [Fact]
    public void TogglesInAGroupKeepOneOnAndReportChanges()
    {
        var ui = new UiFixture();
        var groupObj = new SceneObject("group", ui.Root);
        var group = groupObj.AddComponent(new ToggleGroup());
        var toggles = new Toggle[3];
        var checks = new Box[3];
        var log = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            var (obj, _) = ui.Rect("t" + i, null, 100 + 100 * i, 100, 80, 80);
            checks[i] = new SceneObject("check", obj.transform).AddComponent(new Box());
            // A copy per pass: the listeners run later, and capturing i itself would make them all
            // log 3.
            int n = i;
            toggles[i] = obj.AddComponent(new Toggle { graphic = checks[i], group = group });
            toggles[i].onValueChanged.AddListener(on => log.Add($"{n}:{on}"));
        }
        toggles[0].isOn = true;
        Assert.True(checks[0].enabled);
        Assert.False(checks[1].enabled);
        ui.Host.Step();
        // The toggles are centred at x 100, 200 and 300 and are 80 wide, so this hits toggles[1].
        // The log then shows the old toggle going off before the new one reports on.
        ui.Click(200, 100);
        ui.Host.Step();
        Assert.False(toggles[0].isOn);
        Assert.True(toggles[1].isOn);
        Assert.Equal(["0:True", "0:False", "1:True"], log);
        // A click on the one that is on leaves it on.
        ui.Click(200, 100);
        ui.Host.Step();
        Assert.True(toggles[1].isOn);
        Assert.Same(toggles[1], group.ActiveToggle());
        // With this set, clicking the toggle that is on may leave the group with none on.
        group.allowSwitchOff = true;
        ui.Click(200, 100);
        ui.Host.Step();
        Assert.False(group.AnyTogglesOn());
    }

    /// <summary>
    /// The fill is (value - min) / (max - min), held within 0 to 1. The rows cover an empty range,
    /// where the division would be by zero and 0 is expected, then 25 / 100, a value of 30 above a
    /// maximum of 20, and a range through zero where 10 / 20 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0f)]
    [InlineData(0f, 100f, 25f, 0.25f)]
    [InlineData(10f, 20f, 30f, 1f)]
    [InlineData(-10f, 10f, 0f, 0.5f)]
    public void ASliderShowsItsValueAsAFillAndAnEmptyRangeShowsNothing(float min, float max, float value, float expectedFill)
    {
        var ui = new UiFixture();
        var (obj, _) = ui.Rect("slider", null, 200, 100, 200, 20);
        var fill = new SceneObject("fill", obj.transform).transform;
        var slider = obj.AddComponent(new Slider { fillRect = fill, minValue = min, maxValue = max, value = value });
        Assert.Equal(expectedFill, slider.normalizedValue, 4);
        Assert.Equal(expectedFill, fill.anchorMax.X, 4);
        Assert.Equal(0f, fill.anchorMin.X);
        Assert.False(float.IsNaN(slider.value));
    }

    [Fact]
    public void DraggingAnInteractiveSliderSetsItsValue()
    {
        var ui = new UiFixture();
        var (obj, _) = ui.Rect("slider", null, 200, 100, 200, 20);
        var fill = new SceneObject("fill", obj.transform).transform;
        var slider = obj.AddComponent(new Slider { fillRect = fill, maxValue = 10, wholeNumbers = true });
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        ui.Host.Step();
        // The slider spans x 100 to 300, so 160 gives 60 / 200 * 10 = 3 and 260 gives 8; 400 is
        // past the end and clamps to 10. The three positions are reported separately though they
        // share one step, and the release at the same spot adds nothing.
        ui.Push(InputEventKind.PointerDown, 160, 100);
        ui.Push(InputEventKind.PointerMove, 260, 100);
        ui.Push(InputEventKind.PointerMove, 400, 100);
        ui.Push(InputEventKind.PointerUp, 400, 100);
        ui.Host.Step();
        Assert.Equal([3f, 8f, 10f], seen);
    }
}
