/*
 * Checks how images become pixels, either by asking a sprite for rasters directly or by rendering
 * a canvas through RenderFixture and reading single pixels. A sprite's rasterizeCount tells a
 * reused raster from a new one, so many tests compare it before and after a step. Positions on a
 * canvas count up from the lower left while bitmap rows count down from the top. Frame count and
 * raster bytes are static, shared by all sprites, and the "engine" collection keeps its test
 * classes from running in parallel.
 */
using System.Numerics;
using SkiaSharp;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class ImageTests
{
    /// <summary>
    /// The left half is red and the right half blue, so one pixel tells which part of the picture
    /// landed there.
    /// </summary>
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10" width="20" height="10"><rect width="10" height="10" fill="#ff0000"/><rect x="10" width="10" height="10" fill="#0000ff"/></svg>""";

    [Fact]
    public void SpriteIsRasterisedOncePerPixelSizeAndEvictsTheOldest()
    {
        var sprite = Sprite.FromSvg(Square);
        Assert.Equal(new Vector2(20, 10), sprite.size);
        var a = sprite.Raster(40, 20);
        Assert.Same(a, sprite.Raster(40, 20));
        Assert.Equal(1, sprite.rasterizeCount);
        using var pixels = SKBitmap.FromImage(a);
        Assert.Equal(SKColors.Red, pixels.GetPixel(5, 10));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(35, 10));

        // Each width from 41 up is new, so together with 40 x 20 the sprite is asked for one
        // raster more than MaxRasters.
        for (int i = 1; i <= Sprite.MaxRasters; i++) sprite.Raster(40 + i, 20);
        Assert.Equal(1 + Sprite.MaxRasters, sprite.rasterizeCount);
        sprite.Raster(40, 20); // the first size was the least recently used, so it went
        Assert.Equal(2 + Sprite.MaxRasters, sprite.rasterizeCount);
    }

    [Fact]
    public void AllSpritesTogetherKeepRastersWithinTheBudgetSparingThoseDrawnThisFrame()
    {
        const int side = 2048;
        const long each = 4L * side * side;
        // A raster of this side takes 4 bytes a pixel, 16 MiB in all. The division rounds down, so
        // two extra sprites put the total more than one whole raster over the budget.
        var sprites = Enumerable.Range(0, (int)(Sprite.RasterBudget / each) + 2).Select(_ => Sprite.FromSvg(Square)).ToArray();
        int frame = Time.frameCount;
        try
        {
            // One frame that needs more than the budget keeps it all while it is drawn...
            foreach (var s in sprites) s.Raster(side, side);
            Assert.True(Sprite.rasterBytes >= sprites.Length * each);
            // ...and a raster made in a later frame gives back the least recently drawn.
            Time.frameCount = frame + 1;
            // One row less is a size this sprite does not have yet, so a raster must be made and
            // the budget applied. The counts below then show that the last but one sprite kept its
            // raster while the first, drawn longest ago, lost it.
            sprites[^1].Raster(side, side - 1);
            Assert.InRange(Sprite.rasterBytes, 0, Sprite.RasterBudget);
            sprites[^2].Raster(side, side);
            Assert.Equal(1, sprites[^2].rasterizeCount);
            sprites[0].Raster(side, side);
            Assert.Equal(2, sprites[0].rasterizeCount);
        }
        finally
        {
            // The frame count is static, so it is put back even when an assertion fails, or later
            // tests would start from the changed value.
            Time.frameCount = frame;
        }
    }

    [Fact]
    public void DrawnImagesShareRastersAcrossFramesAndObjects()
    {
        var fx = new RenderFixture();
        var canvas = RenderFixture.Canvas();
        var sprite = Sprite.FromSvg(Square);
        RenderFixture.Child(canvas.rectTransform, "A", 0, 0, 40, 20).AddComponent(new Image { sprite = sprite });
        RenderFixture.Child(canvas.rectTransform, "B", 0, 50, 40, 20).AddComponent(new Image { sprite = sprite, color = new SKColor(255, 255, 255, 128) });
        using (var bmp = fx.Render())
        {
            // A covers 0 to 20 units from the bottom, which is rows 80 to 100; B covers rows 30 to
            // 50.
            Assert.Equal(SKColors.Red, bmp.GetPixel(5, 90));
            Assert.Equal(SKColors.Blue, bmp.GetPixel(35, 90));
            Assert.InRange(bmp.GetPixel(5, 40).Red, 120, 135); // tinted half transparent over black
        }
        fx.Host.Step();
        fx.Render().Dispose();
        // Both images are 40 x 20 and were drawn in two frames. Four drawings from one raster show
        // that the tint does not need a raster of its own.
        Assert.Equal(1, sprite.rasterizeCount);
    }

    [Fact]
    public void FlatColourFillsAndPreservedAspectAndSlicing()
    {
        var fx = new RenderFixture();
        var canvas = RenderFixture.Canvas();
        var bar = RenderFixture.Child(canvas.rectTransform, "Bar", 0, 0, 100, 10).AddComponent(new Image
        { color = SKColors.Lime, type = ImageType.Filled, fillAmount = 0.25f });
        var fitted = RenderFixture.Child(canvas.rectTransform, "Fit", 0, 20, 100, 40);
        // With the pivot at the left middle, y 40 is the centre of the 40 unit height, so the
        // image spans rows 40 to 80 and row 60 is its middle.
        fitted.transform.pivot = new Vector2(0, 0.5f);
        fitted.transform.anchoredPosition = new Vector2(0, 40);
        fitted.AddComponent(new Image { sprite = Sprite.FromSvg(Square), preserveAspect = true });
        var sliced = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" width="30" height="30"><rect width="30" height="30" fill="#ffffff"/><rect x="10" y="10" width="10" height="10" fill="#ff0000"/></svg>""");
        sliced.border = new Vector4(10, 10, 10, 10);
        // Plainly stretched three times, the red would lie between 30 and 60 only. Pixels 15 and
        // 75 are red just when the borders keep their size.
        RenderFixture.Child(canvas.rectTransform, "Sliced", 0, 65, 90, 30).AddComponent(new Image { sprite = sliced, type = ImageType.Sliced });
        using var bmp = fx.Render();
        Assert.Equal(SKColors.Lime, bmp.GetPixel(20, 95));
        Assert.Equal(SKColors.Black, bmp.GetPixel(30, 95));
        // 20x10 fitted in 100x40 is 80x40 at the left (pivot x 0).
        Assert.Equal(SKColors.Red, bmp.GetPixel(10, 60));
        Assert.Equal(SKColors.Blue, bmp.GetPixel(70, 60));
        Assert.Equal(SKColors.Black, bmp.GetPixel(90, 60));
        // Corners keep 10 units; the red middle stretches over 70 units.
        Assert.Equal(SKColors.White, bmp.GetPixel(5, 20));
        Assert.Equal(SKColors.Red, bmp.GetPixel(15, 20));
        Assert.Equal(SKColors.Red, bmp.GetPixel(75, 20));
        Assert.Equal(SKColors.White, bmp.GetPixel(85, 20));
    }

    [Theory]
    [InlineData(0, true, 25, 25, true)]    // from the bottom, clockwise: the lower left quarter fills first
    [InlineData(0, true, 75, 25, false)]
    [InlineData(0, false, 75, 25, true)]   // counter-clockwise: the lower right first
    [InlineData(2, true, 75, 75, true)]    // from the top, clockwise: the upper right first
    public void RadialFillSweepsFromItsOrigin(int origin, bool clockwise, int x, int yUp, bool filled)
    {
        var fx = new RenderFixture();
        var canvas = RenderFixture.Canvas();
        RenderFixture.Child(canvas.rectTransform, "Dial", 0, 0, 100, 100).AddComponent(new Image
        { color = SKColors.White, type = ImageType.Filled, fillMethod = FillMethod.Radial360, fillOrigin = origin, fillClockwise = clockwise, fillAmount = 0.25f });
        using var bmp = fx.Render();
        // A quarter fill covers one quadrant, and each point is the centre of one. A yUp of 25 is
        // bitmap row 75.
        Assert.Equal(filled ? SKColors.White : SKColors.Black, bmp.GetPixel(x, 100 - yUp));
    }

    [Fact]
    public void ZoomingUsesStepsWhileMovingAndTheExactSizeOnceStill()
    {
        var size = new RasterSize();
        Assert.Equal(100f, size.Choose(100f));
        fxStep();
        float moving = size.Choose(103f);
        // A size that differs from the last one is rounded up to a step less than a tenth larger.
        // 104 still differs from 103 and gets the same step; asked for a second time it counts as
        // still and comes back exact.
        Assert.True(moving > 103f && moving < 103f * 1.1f);
        fxStep();
        Assert.Equal(moving, size.Choose(104f)); // same step: the raster is reused
        fxStep();
        Assert.Equal(104f, size.Choose(104f));

        static void fxStep() => Time.Advance(1f / 60f);
    }

    /// <summary>A picture shrinking or growing frame by frame is drawn from the near raster it already has; once still, at its own size.</summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(4)]
    public void AZoomingPictureReusesANearRasterAndGetsItsOwnOnceStill(int step)
    {
        var fx = new RenderFixture(200, 200);
        var canvas = RenderFixture.Canvas();
        var sprite = Sprite.FromSvg(Square);
        var card = RenderFixture.Child(canvas.rectTransform, "Card", 0, 0, 100, 50).AddComponent(new Image { sprite = sprite });
        fx.Render().Dispose();
        Assert.Equal(1, sprite.rasterizeCount);
        for (int i = 1; i <= 6; i++)
        {
            fx.Host.Step();
            // Half of 4 or -4 is a whole number, so the 2:1 shape is kept exactly: the card ends
            // at 124 x 62 or 76 x 38.
            card.rectTransform.sizeDelta = new Vector2(100 + step * i, 50 + step / 2 * i);
            fx.Render().Dispose();
        }
        Assert.Equal(1, sprite.rasterizeCount);
        fx.Host.Step();
        using var still = fx.Render();
        Assert.Equal(2, sprite.rasterizeCount);
        int w = 100 + 6 * step, h = 50 + 3 * step;
        // Asking for the exact final size adds no raster, which proves that the second one was
        // made at that size and not at a step near it.
        Assert.Same(sprite.Raster(w, h), sprite.Raster(w, h));
        Assert.Equal(2, sprite.rasterizeCount);
        Assert.Equal(SKColors.Blue, still.GetPixel(70, 180));
    }
}
