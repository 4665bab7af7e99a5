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
}
