/*
 * Checks how text is sized, wrapped, coloured and rasterised. Expected widths come from measuring
 * with the label's own font, so the tests do not depend on fixed glyph widths. Parsing gives plain
 * text and one optional colour per character, which the layout takes in to build lines. The
 * rendering tests watch rasterizeCount, which must rise only for new text or for a changed scale
 * that has come to rest.
 */
using SkiaSharp;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class TextTests
{
    static Text Label(RectTransform parent, string text, float w, float h, Action<Text>? setup = null)
    {
        var label = new Text { text = text, fontSize = 20, color = SKColors.White };
        // The setup runs before the text joins a scene object, so the component is added with its
        // final settings.
        setup?.Invoke(label);
        return RenderFixture.Child(parent, "Label", 0, 0, w, h).AddComponent(label);
    }

    [Fact]
    public void ShrinkToFitFindsTheLargestSizeThatFitsTheWidth()
    {
        var fx = new RenderFixture(400, 200);
        var canvas = RenderFixture.Canvas();
        var sum = Label(canvas.rectTransform, "9,876,543,210,000냥", 150, 60, t =>
        {
            t.wrap = false;
            t.resizeTextForBestFit = true;
            t.resizeTextMinSize = 8;
            t.resizeTextMaxSize = 60;
        });
        float size = sum.resolvedFontSize;
        // A size strictly between 8 and 60 shows that the search found it and did not just return
        // a limit.
        Assert.InRange(size, 8.01f, 59.99f);
        using var font = sum.MakeFont(size);
        Assert.True(font.MeasureText(sum.text) <= 150.01f);
        // A quarter unit more must overflow the 150 units, so the size found is less than 0.25
        // below the largest that fits.
        using var bigger = sum.MakeFont(size + 0.25f);
        Assert.True(bigger.MeasureText(sum.text) > 150);

        sum.text = "1냥"; // short: the maximum, bounded by the height
        Assert.True(sum.resolvedFontSize <= 60 && sum.resolvedFontSize > 40);

        sum.rectTransform.sizeDelta = new System.Numerics.Vector2(2, 60); // nothing fits: the minimum
        Assert.Equal(8, sum.resolvedFontSize);
    }

    [Fact]
    public void WrapsAtSpacesBreaksLongWordsAndHonoursNewlines()
    {
        // Needed for booting the engine before objects are made; nothing is rendered here.
        var fx = new RenderFixture();
        var canvas = RenderFixture.Canvas();
        var label = Label(canvas.rectTransform, "고스톱 한 판 어떠세요?\n흔들고 쓸고", 100, 100);
        using var font = label.MakeFont(20);
        // One unit more than the first phrase leaves no room for the next word, so the line must
        // break at that space, which the expected lines drop.
        float width = font.MeasureText("고스톱 한 판") + 1;
        label.rectTransform.sizeDelta = new System.Numerics.Vector2(width, 100);
        Assert.True(label.preferredHeight > 2.5f * 20);
        var (plain, colors) = RichText.Parse(label.text);
        var layout = TextLayout.Build(plain, colors, font, width, 1);
        Assert.Equal(["고스톱 한 판", "어떠세요?", "흔들고 쓸고"], layout.Lines.Select(l => string.Concat(l.Pieces.Select(p => p.Text))).ToArray());
        Assert.False(layout.BrokeWord);
        // The array holds one empty colour for each of the eight characters. Without a space in
        // it, the text can only fit 50 units by being cut inside the word.
        var broken = TextLayout.Build("어떠세요어떠세요", new SKColor?[8], font, 50, 1);
        Assert.True(broken.BrokeWord);
        Assert.True(broken.Lines.Count >= 2);
    }

    [Theory]
    [InlineData("<color=#444444>1억</color>냥", "1억냥", 2)]
    [InlineData("a<color=#00ff00>b<color=#ff000080>c</color>d</color>e", "abcde", 3)]
    [InlineData("<color=red>x</color>", "<color=red>x</color>", 0)]
    [InlineData("<b>x</b> </color>", "<b>x</b> </color>", 0)]
    public void ColourTagsAreTheOnlyMarkup(string source, string plain, int tinted)
    {
        var (text, colors) = RichText.Parse(source);
        Assert.Equal(plain, text);
        // Untagged characters have a null colour. In the nested case b, c and d count: after the
        // inner tag closes, d is still inside the outer one.
        Assert.Equal(tinted, colors.Count(c => c is not null));
    }

    [Fact]
    public void DrawsSharpTaggedColoursAndKeepsItsRasterWhileStill()
    {
        var fx = new RenderFixture(200, 100, pixelScale: 3);
        var canvas = RenderFixture.Canvas();
        var label = Label(canvas.rectTransform, "<color=#00ff00>HHH</color>HHH", 200, 100, t =>
        {
            t.fontSize = 40;
            t.fontWeight = FontWeight.ExtraBold;
            t.alignment = TextAnchor.MiddleCenter;
            t.color = SKColors.Red;
        });
        using (var bmp = fx.Render())
        {
            // Reads the middle row of the bitmap, 600 pixels wide for 200 units at scale 3.
            var pixels = Enumerable.Range(0, bmp.Width).Select(x => bmp.GetPixel(x, bmp.Height / 2)).ToArray();
            // Solid stems at three pixels a unit: full colour, not blurred.
            int firstGreen = Array.IndexOf(pixels, SKColors.Lime), firstRed = Array.IndexOf(pixels, SKColors.Red);
            // A missing colour gives -1, so this fails for absent red as well as for absent green
            // or a wrong order.
            Assert.True(firstGreen >= 0 && firstRed > firstGreen);
            // Centred: the ink starts about as far from the left as it ends from the right.
            int lastInk = Array.FindLastIndex(pixels, p => p != SKColors.Black);
            // Compares the gap on the left with the gap on the right; 12 pixels are 4 units at
            // this scale.
            Assert.InRange(firstGreen - (bmp.Width - 1 - lastInk), -12, 12);
        }
        fx.Host.Step();
        fx.Render().Dispose();
        Assert.Equal(1, label.rasterizeCount);
        label.text = "다른 글";
        fx.Render().Dispose();
        Assert.Equal(2, label.rasterizeCount);
    }

    /// <summary>A text zooming frame by frame is drawn from the raster of a near scale; once still, at its own.</summary>
    [Fact]
    public void AZoomingTextReusesANearRasterAndGetsItsOwnOnceStill()
    {
        var fx = new RenderFixture(200, 100);
        var canvas = RenderFixture.Canvas();
        var label = Label(canvas.rectTransform, "1,800", 200, 100, t => t.fontSize = 30);
        fx.Render().Dispose();
        Assert.Equal(1, label.rasterizeCount);
        for (int i = 1; i <= 6; i++)
        {
            fx.Host.Step();
            label.rectTransform.localScale = new System.Numerics.Vector3(1 + 0.05f * i, 1 + 0.05f * i, 1);
            fx.Render().Dispose();
        }
        // The raster made at scale 1 served every scale from 1.05 to 1.3. The next step leaves the
        // scale alone, which is what brings the second raster.
        Assert.Equal(1, label.rasterizeCount);
        fx.Host.Step();
        fx.Render().Dispose();
        Assert.Equal(2, label.rasterizeCount);
    }
}
