/*
 * Checks that a frame is reported as needing drawing only while something on screen changes, and
 * that drawing just the changed pixels is enough. Each frame goes through the same order: step the
 * host, call CollectFrame, and render only if it returned true. A new scene must first settle, or
 * its opening frames would be taken for the effect of the change under test. The last test keeps
 * one bitmap across frames, as a screen does, and compares it with a whole drawing.
 */
using System.Numerics;
using SkiaSharp;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class StillFrameTests
{
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10" width="20" height="10"><rect width="20" height="10" fill="#ff0000"/></svg>""";

    sealed class Scene
    {
        /// <summary>
        /// Field initialisers run in order before the constructor's body, so the engine is booted
        /// before the sprite and the scene objects are made.
        /// </summary>
        public readonly RenderFixture Fx = new(200, 200);
        public readonly Image Picture;
        public readonly Text Label;
        public readonly CanvasGroup Group;
        /// <summary>
        /// Draws the same red rectangle as the picture's own sprite, so swapping the two must be
        /// noticed from the sprite itself, not from different pixels.
        /// </summary>
        public readonly Sprite Other = Sprite.FromSvg(Square);

        public Scene()
        {
            var canvas = RenderFixture.Canvas();
            var panel = RenderFixture.Child(canvas.rectTransform, "Panel", 0, 0, 200, 200);
            Group = panel.AddComponent(new CanvasGroup());
            Picture = RenderFixture.Child(panel.transform, "Picture", 10, 10, 40, 20).AddComponent(new Image { sprite = Sprite.FromSvg(Square) });
            Label = RenderFixture.Child(panel.transform, "Label", 10, 100, 150, 40).AddComponent(new Text { text = "점수 1" });
        }

        /// <summary>Steps a frame and asks whether it needs drawing, drawing it when it does.</summary>
        public bool Frame()
        {
            Fx.Host.Step();
            bool changed = Fx.Renderer.CollectFrame(1f);
            if (changed) Fx.Render().Dispose();
            return changed;
        }

        public void Settle()
        {
            // The first three frames may report anything; a fourth that still needs drawing fails
            // the test.
            for (int i = 0; i < 3; i++) Frame();
            Assert.False(Frame());
        }
    }

    /// <summary>Each change to what a graphic shows is drawn, then the screen is drawn once more and left alone.</summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("resized")]
    [InlineData("recoloured")]
    [InlineData("faded by its group")]
    [InlineData("hidden")]
    [InlineData("new text")]
    [InlineData("outlined text")]
    [InlineData("other picture")]
    [InlineData("filled part")]
    [InlineData("pixels lost")]
    public void AChangeIsDrawnUntilTheScreenSettlesAgain(string change)
    {
        var s = new Scene();
        s.Settle();
        // The names in the theory's data select the change here, and an unknown one throws, so a
        // new case needs an entry in both places.
        Action act = change switch
        {
            "moved" => () => s.Picture.rectTransform.anchoredPosition += new Vector2(1, 0),
            "resized" => () => s.Picture.rectTransform.sizeDelta += new Vector2(0, 1),
            "recoloured" => () => s.Picture.color = SKColors.Blue,
            "faded by its group" => () => s.Group.alpha = 0.5f,
            "hidden" => () => s.Label.sceneObject.SetActive(false),
            "new text" => () => s.Label.text = "점수 2",
            "outlined text" => () => s.Label.outlineWidth = 2,
            "other picture" => () => s.Picture.sprite = s.Other,
            "filled part" => () => (s.Picture.type, s.Picture.fillAmount) = (ImageType.Filled, 0.5f),
            "pixels lost" => s.Fx.Renderer.Invalidate,
            _ => throw new ArgumentException(change),
        };
        act();
        // The parts of a tuple are evaluated left to right, so these are the three frames after
        // the change, in order.
        Assert.Equal((true, true, false), (s.Frame(), s.Frame(), s.Frame()));
    }

    /// <summary>Particles in flight keep every frame drawn; once none are left the screen settles.</summary>
    [Fact]
    public void ParticlesInFlightAreDrawnEveryFrame()
    {
        var s = new Scene();
        var sparks = RenderFixture.Child(s.Group.rectTransform, "Sparks", 0, 0, 50, 50)
            .AddComponent(new ParticleSystem { looping = false, duration = 0.05f, burst = 5, emissionRate = 0, lifetime = new Vector2(0.2f, 0.2f) });
        s.Fx.Host.Step();
        sparks.Play();
        for (int i = 0; i < 5; i++) Assert.True(s.Frame());
        // The limit of 60 frames makes particles that never die fail the next assertion instead of
        // looping for ever.
        for (int i = 0; i < 60 && sparks.IsAlive(); i++) s.Frame();
        Assert.False(sparks.IsAlive());
        s.Settle();
    }

    /// <summary>Drawing only the changed pixels over the last frame gives the picture a whole drawing gives, and only a part is drawn.</summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("zoomed")]
    [InlineData("new text")]
    [InlineData("recoloured under the text")]
    [InlineData("hidden")]
    [InlineData("raised above the text")]
    [InlineData("sent to the back")]
    [InlineData("the back raised over the text")]
    [InlineData("added")]
    public void DrawingOnlyTheChangedPixelsGivesTheWholePicture(string change)
    {
        var s = new Scene();
        // The bar spans 90 to 150 units up and the label 100 to 140, so the text lies wholly over
        // it and any repaint of one involves the other.
        var back = RenderFixture.Child(s.Group.rectTransform, "Back", 0, 90, 200, 60).AddComponent(new Image { color = SKColors.DarkGreen });
        back.transform.SetAsFirstSibling();
        using var kept = new SKBitmap(200, 200, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(kept);
        int drawn = 0;
        void Frame()
        {
            s.Fx.Host.Step();
            // When nothing changed, the kept bitmap is left as it is; clearing it would lose
            // pixels that later partial drawings rely on.
            if (!s.Fx.Renderer.CollectFrame(1f)) return;
            var only = s.Fx.Renderer.changedPixels;
            drawn = Math.Max(drawn, only.Width * only.Height);
            s.Fx.Renderer.Render(canvas, 1f, null, only);
        }
        for (int i = 0; i < 3; i++) Frame();
        // Forgets the opening frames, which may cover the whole screen, so the final limit applies
        // to the change alone.
        drawn = 0;
        Action act = change switch
        {
            "moved" => () => s.Picture.rectTransform.anchoredPosition += new Vector2(7.5f, 3),
            "zoomed" => () => s.Picture.rectTransform.localScale *= 1.3f,
            "new text" => () => s.Label.text = "점수 1000",
            "recoloured under the text" => () => back.color = SKColors.Navy,
            "hidden" => () => s.Picture.enabled = false,
            "raised above the text" => () =>
            {
                // Puts the picture inside the label's rectangle, since a new order shows only
                // where the two overlap.
                s.Picture.rectTransform.anchoredPosition = new Vector2(20, 105);
                s.Picture.transform.SetAsLastSibling();
            }
            ,
            "sent to the back" => () =>
            {
                s.Label.rectTransform.anchoredPosition = new Vector2(5, 5);
                s.Label.transform.SetAsFirstSibling();
            }
            ,
            "the back raised over the text" => back.transform.SetAsLastSibling,
            "added" => () => RenderFixture.Child(s.Group.rectTransform, "New", 100, 20 + drawn % 7, 30, 30).AddComponent(new Image { sprite = s.Other }),
            _ => throw new ArgumentException(change),
        };
        // Relative changes add up over the four rounds: the move reaches 30 units right and 12 up,
        // the zoom 1.3 to the fourth, about 2.86. Changes that set a fixed value repeat it.
        for (int i = 0; i < 4; i++)
        {
            act();
            Frame();
        }
        for (int i = 0; i < 3; i++) Frame();
        using var whole = s.Fx.Render();
        Assert.Equal(whole.Pixels, kept.Pixels);
        // At least one pixel must have been drawn, and no single frame may take more than 20,000
        // of the 40,000.
        Assert.InRange(drawn, 1, 200 * 200 / 2);
    }
}
