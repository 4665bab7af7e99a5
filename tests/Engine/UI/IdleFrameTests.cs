/*
 * Holds a still scene of two canvases, with plain and sliced images and text in a faded list, to
 * zero bytes allocated per frame. Five warm-up rounds make the same calls first, so work done only
 * once falls outside the count. Stepping is measured apart from collecting and drawing, so a
 * failure shows which half allocates.
 */
using SkiaSharp;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class IdleFrameTests
{
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10" width="20" height="10"><rect width="20" height="10" fill="#ff0000"/></svg>""";

    /// <summary>A scene that holds still costs the collector nothing: frame steps, layout, hit lists and drawing.</summary>
    [Fact]
    public void AnIdleFrameAndItsDrawingAllocateNothing()
    {
        var fx = new RenderFixture(200, 200);
        LayoutSystem.Install();
        var sprite = Sprite.FromSvg(Square);
        var back = RenderFixture.Canvas("Back");
        back.sceneObject.AddComponent(new Image { sprite = sprite, color = new SKColor(200, 120, 40) });
        var front = RenderFixture.Canvas("Front", 5);
        var list = RenderFixture.Child(front.rectTransform, "List", 0, 0, 200, 200);
        list.AddComponent(new VerticalLayoutGroup());
        list.AddComponent(new CanvasGroup { alpha = 0.8f });
        for (int i = 0; i < 3; i++)
        {
            var row = new SceneObject("Row" + i, list.transform);
            row.AddComponent(new Image { sprite = sprite, type = i == 1 ? ImageType.Sliced : ImageType.Simple });
            new SceneObject("Label", row.transform).AddComponent(new Text { text = "점수 " + i, fontSize = 20 });
        }
        using var surface = SKSurface.Create(new SKImageInfo(200, 200))!;
        for (int i = 0; i < 5; i++)
        {
            fx.Host.Step();
            fx.Renderer.CollectFrame(1f);
            fx.Renderer.Render(surface.Canvas);
        }

        // The counter belongs to the calling thread, so bytes allocated on another thread would
        // not show. Anything placed between the three readings is counted too, which is why the
        // surface is made before the first.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) fx.Host.Step();
        long stepped = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            fx.Renderer.CollectFrame(1f);
            fx.Renderer.Render(surface.Canvas);
        }
        long drawn = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal((0L, 0L), (stepped - before, drawn - stepped));
    }
}
