/*
 * Checks canvas scaling, draw order, masks, groups, viewports, PNG capture and the reported screen
 * size. A render fixture supplies a window of known size; the tests build canvases in it, then
 * read CollectDrawOrder or the pixels of a rendered bitmap. Scene coordinates have y pointing up
 * from the lower left, while bitmaps and draw-order points have y pointing down from the top. In a
 * window 100 high, pixel row 90 is therefore scene height 10.
 */
using System.Numerics;
using SkiaSharp;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class CanvasTests
{
    /// <summary>
    /// The expected sizes follow from a 720 by 1280 reference: match 0 scales by width, 1 by
    /// height, and values between blend the two ratios as powers. In the last case the ratios are 2
    /// and 1, so the scale is the square root of 2, and 1440 / 1.414 is about 1018.23.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0f, 720, 1280)]
    [InlineData(405, 720, 0f, 720, 1280)]
    [InlineData(1000, 1280, 1f, 1000, 1280)]   // wide window matched by height: spare width
    [InlineData(1000, 1280, 0f, 720, 921.6f)]  // the same matched by width: content cut
    [InlineData(720, 1600, 0f, 720, 1600)]     // tall window matched by width: spare height
    [InlineData(1440, 1280, 0.5f, 1018.23f, 905.1f)]
    public void ScalerSizesTheRootCanvas(float w, float h, float match, float cw, float ch)
    {
        var fx = new RenderFixture(w, h);
        var holder = new SceneObject("UI"); // a root canvas under a moved plain object still covers the window
        holder.transform.anchoredPosition = new Vector2(33, -7);
        holder.transform.localScale = new Vector3(2, 2, 1);
        var canvas = new SceneObject("Canvas", holder.transform).AddComponent(new Canvas());
        canvas.sceneObject.AddComponent(new CanvasScaler()).matchWidthOrHeight = match;
        var size = canvas.rectTransform.rect.Size;
        Assert.Equal(cw, size.X, 1f);
        Assert.Equal(ch, size.Y, 1f);
        Assert.Equal(w / cw, canvas.scaleFactor, 3f);
        // World space is window units: the canvas's upper right corner lands on the window's.
        var corners = new Vector3[4];
        canvas.rectTransform.GetWorldCorners(corners);
        Assert.Equal(new Vector3(0, 0, 0), corners[0], new ApproxVector(0.01f));
        Assert.Equal(new Vector3(w, h, 0), corners[2], new ApproxVector(0.01f));
        var dot = RenderFixture.Child(canvas.rectTransform, "Dot", 0, 0, 4, 4).AddComponent(new Box { color = SKColors.Red });
        // The dot sits in the lower left corner, so in draw-order points, with y down, it is found
        // near the window's full height.
        Assert.True(fx.Renderer.CollectDrawOrder()[0].Contains(new Vector2(1, h - 1)));
    }

    [Fact]
    public void ResizingTheWindowRefitsAndTellsResizedObjects()
    {
        var fx = new RenderFixture(720, 1280);
        var canvas = RenderFixture.Canvas();
        canvas.sceneObject.AddComponent(new CanvasScaler());
        var stretched = new SceneObject("Stretched", canvas.rectTransform);
        // Anchors on opposite corners with a zero sizeDelta make the rectangle follow the canvas
        // size exactly.
        stretched.transform.anchorMin = Vector2.Zero;
        stretched.transform.anchorMax = Vector2.One;
        stretched.transform.sizeDelta = Vector2.Zero;
        var probe = stretched.AddComponent(new SizeProbe());
        var fixedBox = RenderFixture.Child(canvas.rectTransform, "Fixed", 0, 0, 10, 10).AddComponent(new SizeProbe());
        fx.Host.Step();
        // The first frame changes no size, so no callback may come yet.
        Assert.Equal(0, probe.calls);

        fx.Host.WindowSize = new Vector2(720, 1600);
        fx.Host.Step();
        Assert.Equal(new Vector2(720, 1600), stretched.transform.rect.Size);
        // One resize gives one callback to the stretched object and none to the fixed one, whose
        // size does not depend on its parent.
        Assert.Equal(1, probe.calls);
        Assert.Equal(0, fixedBox.calls);

        fx.Host.WindowSize = Vector2.Zero; // minimised: the last fit stays
        fx.Host.Step();
        Assert.Equal(new Vector2(720, 1600), stretched.transform.rect.Size);
    }

    /// <summary>Each graphic's map in the draw order places its corners where its world placement does, through stretched, moved, turned and scaled parents.</summary>
    [Fact]
    public void DrawOrderMapsFollowTheWorldPlacementOfEveryObject()
    {
        var fx = new RenderFixture(300, 200);
        // The plain parent is moved off the origin so that the maps are also tested beneath a
        // non-canvas ancestor.
        var holder = new SceneObject("UI");
        holder.transform.anchoredPosition = new Vector2(12, 5);
        var canvas = new SceneObject("Canvas", holder.transform).AddComponent(new Canvas());
        var panel = new SceneObject("Panel", canvas.transform);
        var p = panel.transform;
        (p.anchorMin, p.anchorMax, p.pivot, p.sizeDelta, p.anchoredPosition) = (new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.7f), new Vector2(0.3f, 0.6f), new Vector2(-20, 10), new Vector2(7, -3));
        panel.AddComponent(new Image());
        var turned = new SceneObject("Turned", p);
        var t = turned.transform;
        (t.anchorMin, t.anchorMax, t.sizeDelta, t.anchoredPosition) = (new Vector2(0.5f, 0), new Vector2(1, 0.5f), new Vector2(-4, 6), new Vector2(3, 9));
        // Rotation together with uneven scale exposes a map that applies the two in the wrong
        // order, and the child below inherits both.
        t.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        t.localScale = new Vector3(1.5f, 0.75f, 1);
        turned.AddComponent(new Image());
        var inner = new SceneObject("Inner", t);
        var i = inner.transform;
        (i.anchorMin, i.anchorMax, i.pivot, i.sizeDelta) = (new Vector2(0.25f, 0.25f), new Vector2(0.75f, 1), Vector2.Zero, new Vector2(2, -2));
        inner.AddComponent(new Image());
        fx.Host.Step();

        var items = fx.Renderer.CollectDrawOrder();
        Assert.Equal(["Panel", "Turned", "Inner"], items.Select(x => x.Graphic.name));
        foreach (var item in items)
        {
            var rt = item.Graphic.rectTransform;
            var r = rt.rect;
            // Three corners that are not on one line fix a flat affine map completely, so the
            // fourth needs no check.
            foreach (var corner in new[] { new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMax), new Vector2(r.xMin, r.yMax) })
            {
                var world = Vector3.Transform(new Vector3(corner, 0), rt.localToWorldMatrix);
                var drawn = item.Matrix.MapPoint(corner.X, corner.Y);
                Assert.Equal(world.X, drawn.X, 2f);
                // World y points up and drawn y down, so the world value is taken from the window
                // height of 200.
                Assert.Equal(200 - world.Y, drawn.Y, 2f);
            }
        }
    }

    [Fact]
    public void SiblingsDrawInOrderAndRootCanvasesBySortingOrder()
    {
        var fx = new RenderFixture();
        // The popup is made first but has the higher order, so drawing by creation order would put
        // it underneath and fail.
        var popup = RenderFixture.Canvas("Popup", order: 10);
        var main = RenderFixture.Canvas("Main", order: 0);
        RenderFixture.Child(main.rectTransform, "Red", 0, 0, 60, 60).AddComponent(new Box { color = SKColors.Red });
        RenderFixture.Child(main.rectTransform, "Green", 20, 20, 60, 60).AddComponent(new Box { color = SKColors.Lime });
        RenderFixture.Child(popup.rectTransform, "Blue", 50, 50, 50, 50).AddComponent(new Box { color = SKColors.Blue });
        using var bmp = fx.Render();
        // y up: the red box covers the lower left of the window, which is the bitmap's bottom rows.
        Assert.Equal(SKColors.Red, bmp.GetPixel(5, 95));
        // This point is scene (40, 40), covered by both red and green; the later sibling wins.
        Assert.Equal(SKColors.Lime, bmp.GetPixel(40, 60));
        Assert.Equal(SKColors.Blue, bmp.GetPixel(60, 40));
        Assert.Equal(SKColors.Black, bmp.GetPixel(95, 95));

        var order = fx.Renderer.CollectDrawOrder().Select(i => i.Graphic.name).ToArray();
        Assert.Equal(new[] { "Red", "Green", "Blue" }, order);
    }

    [Fact]
    public void OverridingNestedCanvasDrawsAboveItsSiblingsButBelowLaterRoots()
    {
        var fx = new RenderFixture();
        var main = RenderFixture.Canvas("Main");
        var guideHolder = RenderFixture.Child(main.rectTransform, "Guide", 0, 0, 50, 50);
        // The nested order of 5 lifts the guide above its later sibling, but it counts within its
        // own root: the popup root, with order 1, still draws on top.
        guideHolder.AddComponent(new Canvas { overrideSorting = true, sortingOrder = 5 });
        guideHolder.AddComponent(new Box { color = SKColors.Yellow });
        RenderFixture.Child(main.rectTransform, "Card", 0, 0, 100, 100).AddComponent(new Box { color = SKColors.Red });
        var popup = RenderFixture.Canvas("Popup", order: 1);
        RenderFixture.Child(popup.rectTransform, "Dim", 25, 25, 50, 50).AddComponent(new Box { color = SKColors.Blue });

        var order = fx.Renderer.CollectDrawOrder().Select(i => i.Graphic.name).ToArray();
        Assert.Equal(new[] { "Card", "Guide", "Dim" }, order);
        using var bmp = fx.Render();
        Assert.Equal(SKColors.Yellow, bmp.GetPixel(10, 90));
        // All three boxes cover this point, so it shows the top one; the pixels before and after
        // it show the guide over the card and the card alone.
        Assert.Equal(SKColors.Blue, bmp.GetPixel(40, 60));
        Assert.Equal(SKColors.Red, bmp.GetPixel(90, 10));
    }

    [Fact]
    public void MaskClipsDrawingAndHitsAndGroupsFadeAndSwitchOffInput()
    {
        var fx = new RenderFixture();
        var main = RenderFixture.Canvas();
        var mask = RenderFixture.Child(main.rectTransform, "Mask", 10, 10, 30, 30);
        mask.AddComponent(new RectMask2D());
        var group = mask.AddComponent(new CanvasGroup { alpha = 0.5f, interactable = false });
        // The content spans 10 to 90 on both axes, far beyond the mask, which ends at 40.
        RenderFixture.Child(mask.transform, "Content", 0, 0, 80, 80).AddComponent(new Box { color = SKColors.White });
        using var bmp = fx.Render();
        var inside = bmp.GetPixel(20, 80);
        // White at half alpha over black comes out near 128.
        Assert.InRange(inside.Red, 120, 135);
        Assert.Equal(SKColors.Black, bmp.GetPixel(60, 40)); // inside the content, outside the mask

        var item = Assert.Single(fx.Renderer.CollectDrawOrder());
        Assert.True(item.Contains(new Vector2(20, 80)));
        Assert.False(item.Contains(new Vector2(60, 40)));
        // A group that is not interactable still stops the pointer: the two flags are separate, so
        // what lies beneath is not reached.
        Assert.False(item.Interactable);
        Assert.True(item.BlocksRaycasts);
        Assert.Equal(0.5f, item.Alpha);
        Assert.False(CanvasGroup.InteractableInParents(item.Graphic.sceneObject));
        // A disabled group no longer applies, so its children become interactable again.
        group.enabled = false;
        Assert.True(fx.Renderer.CollectDrawOrder()[0].Interactable);
    }

    [Fact]
    public void ViewportConfinesTheCanvasAndPixelScaleMultiplies()
    {
        var fx = new RenderFixture(100, 100, pixelScale: 2);
        var main = RenderFixture.Canvas();
        // The viewport is given in fractions of the window: the right half of 100 by 100 leaves a
        // canvas of 50 by 100 units.
        main.sceneObject.AddComponent(new CameraViewport()).rect = new Rect(0.5f, 0, 0.5f, 1);
        var fill = new SceneObject("Fill", main.rectTransform);
        fill.transform.anchorMin = Vector2.Zero;
        fill.transform.anchorMax = Vector2.One;
        fill.transform.sizeDelta = Vector2.Zero;
        fill.AddComponent(new Box { color = SKColors.Red });
        Assert.Equal(new Vector2(50, 100), main.rectTransform.rect.Size);
        using var bmp = fx.Render();
        // The pixel scale doubles the bitmap but not the canvas units, so the viewport's left edge
        // falls at pixel 100, between the two samples.
        Assert.Equal(200, bmp.Width);
        Assert.Equal(SKColors.Black, bmp.GetPixel(90, 100));
        Assert.Equal(SKColors.Red, bmp.GetPixel(110, 100));
    }

    /// <summary>
    /// Counts size callbacks, to tell resized objects from untouched ones.
    /// </summary>
    sealed class SizeProbe : MonoBehaviour
    {
        public int calls;
        protected internal override void OnRectTransformDimensionsChange() => calls++;
    }
}

/// <summary>
/// Treats vectors within the given distance as equal, for placements that carry rounding error.
/// </summary>
sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Two vectors can be equal here without having the same components, so a constant is the
    /// simple way to give equal values equal hashes.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}

[Collection("engine")]
public sealed class CaptureTests
{
    [Fact]
    public void CapturePngWritesTheFrameAtThePixelSize()
    {
        // The file is 40 * 1.5 = 60 by 30 * 1.5 = 45 pixels. The red half ends at pixel 30,
        // between the two sampled columns.
        var fx = new RenderFixture(40, 30, pixelScale: 1.5f);
        var canvas = RenderFixture.Canvas();
        RenderFixture.Child(canvas.rectTransform, "Red", 0, 0, 20, 30).AddComponent(new Box { color = SKColors.Red });
        // The path goes through a subfolder of the data directory that the test does not create
        // itself.
        var path = Path.Combine(fx.Host.DataDirectory, "shots", "frame.png");
        fx.Host.CapturePng(path);
        using var bmp = SKBitmap.Decode(path);
        Assert.Equal(60, bmp.Width);
        Assert.Equal(45, bmp.Height);
        Assert.Equal(SKColors.Red, bmp.GetPixel(10, 20));
        Assert.Equal(SKColors.Black, bmp.GetPixel(50, 20));
    }
}

[Collection("engine")]
public sealed class ScreenTests
{
    [Fact]
    public void ScreenFollowsTheWindowAndKeepsItsSizeWhenMinimised()
    {
        var fx = new RenderFixture(720, 1280);
        Assert.Equal(ScreenOrientation.Portrait, Screen.orientation);
        // Screen is read straight after the window changes, with no Step between, so it must
        // follow at once.
        fx.Host.WindowSize = new Vector2(1600, 900);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.orientation);
        Assert.Equal(new Rect(0, 0, 1600, 900), Screen.safeArea);
        // A zero size stands for a minimised window. Screen keeps the last real size, so code that
        // divides by it does not meet a zero.
        fx.Host.WindowSize = Vector2.Zero;
        Assert.Equal(1600, Screen.width);
        Assert.Equal(900, Screen.height);
    }
}
