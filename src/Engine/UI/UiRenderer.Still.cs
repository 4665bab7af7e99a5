using SkiaSharp;

namespace Kestrin.Engine;

public sealed partial class UiRenderer
{
    /// <summary>One drawn graphic as it looked: enough to tell whether drawing it again would change a pixel.</summary>
    struct Look
    {
        public Graphic Graphic;
        public SKMatrix Matrix;
        public SKRect Clip;
        public Rect Rect;
        public float Alpha;
        public SKColor Color;
        public int State;

        public readonly bool Same(in Look o) =>
            ReferenceEquals(Graphic, o.Graphic) && Matrix.Equals(o.Matrix) && Clip.Equals(o.Clip) && Rect == o.Rect
            && Alpha == o.Alpha && Color == o.Color && State == o.State;
    }

    Look[] m_looks = new Look[256];
    int m_lookCount;
    float m_lookScale;
    SKColor m_lookClear;
    // Frames in a row that looked as the one before; -1 after an invalidation.
    int m_stillFrames = -1;
    int m_collectedFrame = -1;

    /// <summary>Frames that <see cref="CollectFrame"/> found would draw nothing new.</summary>
    public int stillFrameCount { get; private set; }

    /// <summary>
    /// Collects this frame's drawing for the next <see cref="Render(SKCanvas, float, GRContext?)"/>
    /// and tells whether it needs drawing: false once the last two frames looked exactly as this one
    /// (every graphic in the same place, clip, opacity, colour and look), so that a still screen is
    /// drawn until it has settled and then left as it is. A graphic that cannot tell its look keeps
    /// every frame drawn while it shows.
    /// </summary>
    public bool CollectFrame(float pixelScale)
    {
        var items = CollectDrawOrder();
        m_collectedFrame = Time.frameCount;
        bool same = m_stillFrames >= 0 && pixelScale == m_lookScale && clearColor == m_lookClear;
        m_lookScale = pixelScale;
        m_lookClear = clearColor;
        if (m_looks.Length < items.Count) Array.Resize(ref m_looks, Math.Max(items.Count, m_looks.Length * 2));
        same &= items.Count == m_lookCount;
        bool known = true;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var g = item.Graphic;
            var state = new HashCode();
            known &= g.AddLook(ref state);
            var look = new Look
            {
                Graphic = g,
                Matrix = item.Matrix,
                Clip = item.Clip,
                Rect = g.rectTransform.rect,
                Alpha = item.Alpha,
                Color = g.color,
                State = state.ToHashCode(),
            };
            if (same && !look.Same(m_looks[i])) same = false;
            m_looks[i] = look;
        }
        for (int i = items.Count; i < m_lookCount; i++) m_looks[i] = default;
        m_lookCount = items.Count;
        m_stillFrames = same && known ? m_stillFrames + 1 : 0;
        if (m_stillFrames < 2) return true;
        stillFrameCount++;
        return false;
    }

    /// <summary>Has the next frame drawn whatever it looks like: the window's pixels were lost or replaced.</summary>
    public void Invalidate() => m_stillFrames = -1;
}
