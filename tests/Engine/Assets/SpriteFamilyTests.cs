using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class SpriteFamilyTests
{
    [Fact]
    public void AStillSizeOfOneMemberIsMadeForTheOthersBesideTheFrameWithinTheFamilysShare()
    {
        var fx = new RenderFixture(200, 200);
        var members = Enumerable.Range(0, 4).Select(i => Sprite.FromSvg(RenderFixture.RedSvg, $"member{i}")).ToArray();
        var family = new SpriteFamily(members, maxBytes: 4L * 4 * 60 * 30);
        var canvas = RenderFixture.Canvas();
        var image = RenderFixture.Child(canvas.rectTransform, "Picture", 0, 0, 60, 30).AddComponent(new Image { sprite = members[0] });

        // Two frames at one size: it holds still, and the rest of the family follows on the worker.
        fx.Host.Step();
        fx.Render().Dispose();
        fx.Host.Step();
        fx.Render().Dispose();
        family.WaitUntilWarm();
        Assert.Equal(1, members[0].rasterizeCount);
        foreach (var other in members[1..])
        {
            Assert.False(other.NeedsRaster(60, 30, gpu: false));
            image.sprite = other;
            fx.Host.Step();
            fx.Render().Dispose();
            Assert.Equal(0, other.rasterizeCount);
        }

        // A larger size would pass the family's share: only the member drawn there makes it.
        image.rectTransform.sizeDelta = new System.Numerics.Vector2(120, 60);
        for (int i = 0; i < 3; i++)
        {
            fx.Host.Step();
            fx.Render().Dispose();
        }
        family.WaitUntilWarm();
        Assert.Equal(1, family.sizeCount);
        Assert.True(members[0].NeedsRaster(120, 60, gpu: false));
        Assert.False(members[^1].NeedsRaster(120, 60, gpu: false));
    }

    [Fact]
    public void WarmedSizesOutliveTheBudgetAndTheSpritesOwnLimitWhileOtherPicturesComeAndGo()
    {
        var card = Sprite.FromSvg(RenderFixture.RedSvg, "card");
        var family = new SpriteFamily([card]);
        family.Warm(32, 52);
        family.WaitUntilWarm();
        const int side = 2048;
        var others = Enumerable.Range(0, (int)(Sprite.RasterBudget / (4L * side * side)) + 2).Select(i => Sprite.FromSvg(RenderFixture.RedSvg, $"other{i}")).ToArray();
        int frame = Time.frameCount;
        try
        {
            // More than the budget drawn, one frame after another, and the card at more sizes than a sprite keeps.
            foreach (var other in others)
            {
                Time.frameCount++;
                other.Raster(side, side);
            }
            for (int i = 0; i < Sprite.MaxRasters + 2; i++)
            {
                Time.frameCount++;
                card.Raster(40 + i, 60 + i);
            }
            Assert.InRange(Sprite.rasterBytes, 0, Sprite.RasterBudget + 4L * 32 * 52);
            Assert.True(card.Holds(32, 52));
            int made = card.rasterizeCount;
            card.Raster(32, 52);
            Assert.Equal(made, card.rasterizeCount);
            Assert.True(others[0].NeedsRaster(side, side, gpu: false));

            // With as many sizes held as a sprite keeps, a new size drawn is still a live raster.
            for (int i = 0; i < Sprite.MaxRasters; i++) family.Warm(20 + i, 30 + i);
            family.WaitUntilWarm();
            Time.frameCount++;
            var fresh = card.Raster(90, 140);
            Assert.NotEqual(IntPtr.Zero, fresh.Handle);
            Assert.Equal(90, fresh.Width);
        }
        finally
        {
            Time.frameCount = frame;
        }
    }
}
