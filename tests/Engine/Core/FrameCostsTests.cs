/*
 * Checks the per-frame counters for picture and text rasters. The test brackets each drawn frame
 * with BeginFrame and EndFrame, then reads the counts, the largest item and the time spent. It
 * draws one scene twice, so the first frame pays for the rasters and the second finds them cached.
 */
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class FrameCostsTests
{
    [Fact]
    public void AFrameCountsItsNewRastersByNameAndSizeButNotWorkOnOtherThreadsNorCachedRasters()
    {
        var fx = new RenderFixture();
        var canvas = RenderFixture.Canvas();
        var sprite = Sprite.FromSvg(RenderFixture.RedSvg, "square");
        RenderFixture.Child(canvas.rectTransform, "Picture", 0, 0, 40, 20).AddComponent(new Image { sprite = sprite });
        var label = RenderFixture.Child(canvas.rectTransform, "Label", 0, 50, 100, 30).AddComponent(new Text { text = "hello", fontSize = 20 });

        FrameCosts.BeginFrame();
        // This raster would make the picture count 2 if other threads were counted; Join finishes
        // it before the frame ends.
        var worker = new Thread(() => Sprite.FromSvg(RenderFixture.RedSvg).Raster(30, 30));
        worker.Start();
        worker.Join();
        fx.Host.Step();
        fx.Render().Dispose();
        FrameCosts.EndFrame();
        Assert.Equal(1, FrameCosts.Count(FrameCost.PictureRaster));
        Assert.Equal((sprite, 40, 20), Largest(FrameCost.PictureRaster));
        Assert.Equal(1, FrameCosts.Count(FrameCost.TextRaster));
        Assert.Same(label, FrameCosts.Largest(FrameCost.TextRaster).item);
        Assert.True(FrameCosts.Milliseconds(FrameCost.PictureRaster) > 0);

        // The same pictures drawn again cost no raster.
        FrameCosts.BeginFrame();
        fx.Host.Step();
        fx.Render().Dispose();
        FrameCosts.EndFrame();
        Assert.Equal(0, FrameCosts.Count(FrameCost.PictureRaster));
        Assert.Equal(0, FrameCosts.Count(FrameCost.TextRaster));
        Assert.Equal(0, FrameCosts.Milliseconds(FrameCost.PictureRaster));
    }

    /// <summary>
    /// Drops the fourth value so that the rest compares as one tuple.
    /// </summary>
    static (object?, int, int) Largest(FrameCost kind)
    {
        var (item, w, h, _) = FrameCosts.Largest(kind);
        return (item, w, h);
    }
}
