/*
 * Checks how a vertical ScrollRect turns wheel steps, drags and direct writes into the content's
 * anchored Y. Build gives 1000 units of content in a 400-unit viewport, so the offset runs from 0
 * at the top to 600 at the bottom, while the normalized position runs the other way, from 1 to 0.
 * The tests queue input, step the host and read the offset back. Inertia is off unless a test
 * turns it on, which keeps the wheel results exact.
 */
using System.Numerics;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class ScrollRectTests
{
    /// <summary>A 300 x 400 viewport at (100..400, 100..500) over a 1000-unit-high column anchored at the top.</summary>
    static (UiFixture ui, ScrollRect scroll, RectTransform content) Build()
    {
        var ui = new UiFixture();
        var (view, _) = ui.Rect("view", null, 250, 300, 300, 400);
        var content = new SceneObject("content", view.transform).transform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1000);
        var scroll = view.AddComponent(new ScrollRect { content = content, horizontal = false, inertia = false });
        return (ui, scroll, content);
    }

    [Fact]
    public void TheWheelMovesTheContentAndBothEndsClamp()
    {
        var (ui, scroll, content) = Build();
        ui.Host.Step();
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        // Two steps down move the content 120 units, so one step is 60. The next wheel of 5 up
        // would reach -180 and stops at 0; 50 down would reach 3000 and stops at 600.
        ui.Wheel(250, 300, -2);
        ui.Host.Step();
        Assert.Equal(120f, content.anchoredPosition.Y, 3);
        ui.Wheel(250, 300, 5);
        ui.Host.Step();
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        ui.Wheel(250, 300, -50);
        ui.Host.Step();
        Assert.Equal(600f, content.anchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);

        // The setter moves the content at once, without a step: (1 - 0.5) * 600 = 300.
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(300f, content.anchoredPosition.Y, 3);
        // The offset written from outside (a saved position) stays when in range, and is clamped when not.
        content.anchoredPosition = new Vector2(0, 5000);
        ui.Host.Step();
        Assert.Equal(600f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void ADragScrollsWithoutClickingTheRowUnderItAndInertiaCarriesOn()
    {
        var (ui, scroll, content) = Build();
        scroll.inertia = true;
        var (row, _) = ui.Rect("row", content, 150, -50, 300, 100);
        // Rect anchors to the lower left, so the row is re-anchored to the content's top left. Its
        // centre then falls at canvas (250, 450), where the press lands.
        row.transform.anchorMin = row.transform.anchorMax = new Vector2(0, 1);
        var button = row.AddComponent(new Button());
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.Host.Step();

        ui.Push(InputEventKind.PointerMove, 250, 450);
        ui.Push(InputEventKind.PointerDown, 250, 450);
        ui.Host.Step();
        // Ten moves of 10 units, with a step after each, so the drag spans ten frames. The content
        // must follow by the full 100, with nothing lost to a drag threshold.
        for (int y = 460; y <= 550; y += 10)
        {
            ui.Push(InputEventKind.PointerMove, 250, y);
            ui.Host.Step();
        }
        Assert.Equal(100f, content.anchoredPosition.Y, 3);
        ui.Push(InputEventKind.PointerUp, 250, 550);
        ui.Host.Step();
        Assert.Equal(0, clicks);
        Assert.False(button.isPointerDown);
        float released = content.anchoredPosition.Y;
        // With no more input, the content must coast over 20 units further in 30 steps and still
        // respect the 600 limit.
        ui.Host.Step(30);
        Assert.True(content.anchoredPosition.Y > released + 20);
        Assert.True(content.anchoredPosition.Y <= 600f);
    }
}
