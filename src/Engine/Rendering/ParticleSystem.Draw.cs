/*
 * Draws the particles that Simulate advances, as ovals or as one sprite raster shared by them and
 * scaled to each, faded by age.
 */
using SkiaSharp;

namespace Kestrin.Engine;

public sealed partial class ParticleSystem
{
    RasterSize m_raster;

    // Particles in flight move every frame; with none, nothing is drawn.
    protected internal override bool AddLook(ref HashCode look) => m_particles.Count == 0;

    public override void Draw(DrawContext context)
    {
        if (m_particles.Count == 0) return;
        var canvas = context.Canvas;
        var tint = context.Fade(color);
        SKImage? image = null;
        if (sprite is not null)
        {
            // The shared raster fits the largest particle: sizes up to 12 at a pixel scale of 2
            // ask for 24 pixels.
            float largest = MathF.Max(size.X, size.Y);
            int px = (int)MathF.Ceiling(m_raster.Choose(MathF.Ceiling(largest * context.PixelScale)));
            image = sprite.Raster(px, px, context.Gpu);
        }
        var paint = image is null ? context.Paint(tint) : context.TintPaint(tint);
        using (context.BeginYDown())
        {
            foreach (var p in m_particles)
            {
                // Simulate removes particles once age reaches life, so the fade stays above 0.
                float fade = fadeOut ? 1 - p.age / p.life : 1;
                // Particle y points up, canvas y down: y 10 with size 4 spans -12 to -8.
                var dest = new SKRect(p.position.X - p.size / 2, -p.position.Y - p.size / 2, p.position.X + p.size / 2, -p.position.Y + p.size / 2);
                if (image is null)
                {
                    paint.Color = tint.WithAlpha((byte)(tint.Alpha * fade));
                    canvas.DrawOval(dest, paint);
                }
                else
                {
                    paint.Color = SKColors.White.WithAlpha((byte)(255 * fade));
                    canvas.DrawImage(image, dest, Image.Sampling, paint);
                }
            }
        }
    }
}
