using SkiaSharp;

namespace Kestrin.Engine;

public sealed partial class UiRenderer
{
    /// <summary>One drawn graphic as it looked: enough to tell whether drawing it again would change a pixel, and which.</summary>
    struct Look
    {
        public Graphic Graphic;
        public SKMatrix Matrix;
        public SKRect Clip;
        public Rect Rect;
        public float Alpha;
        public SKColor Color;
        public int State;

        /// <summary>The pixels it paints, a little widened for edges and rounding; empty when it paints none.</summary>
        public SKRectI Pixels;

        public readonly bool Same(in Look o) =>
            ReferenceEquals(Graphic, o.Graphic) && Matrix.Equals(o.Matrix) && Clip.Equals(o.Clip) && Rect == o.Rect
            && Alpha == o.Alpha && Color == o.Color && State == o.State;
    }

    // Antialiased edges and pictures copied to whole pixels reach this far beyond their exact bounds.
    const int EdgePixels = 2;

    // This frame's graphics and the last frame's, each in draw order, and where each graphic was last.
    Look[] m_looks = new Look[256];
    Look[] m_lastLooks = new Look[256];
    bool[] m_matched = new bool[256];
    // The longest run of kept graphics in their old order: old indices in new order, and the run's bookkeeping.
    int[] m_oldOrder = new int[256], m_runTails = new int[256], m_runBefore = new int[256];
    bool[] m_inRun = new bool[256];
    int m_lookCount;
    readonly Dictionary<Graphic, int> m_lastIndex = new(ReferenceEqualityComparer.Instance);
    float m_lookScale;
    SKColor m_lookClear;
    bool m_lookKnown;
    SKRectI m_lastChange;
    // Frames in a row that looked as the one before; -1 after an invalidation.
    int m_stillFrames = -1;
    int m_collectedFrame = -1;

    /// <summary>Frames that <see cref="CollectFrame"/> found would draw nothing new.</summary>
    public int stillFrameCount { get; private set; }

    /// <summary>
    /// The pixels that the frame last collected by <see cref="CollectFrame"/> changes (the whole
    /// target when it cannot tell): drawing only these over the last frame's pixels gives the
    /// same picture as drawing everything.
    /// </summary>
    public SKRectI changedPixels { get; private set; }

    /// <summary>
    /// Collects this frame's drawing for the next <see cref="Render(SKCanvas, float, GRContext?, SKRectI?)"/>
    /// and tells whether it needs drawing: false once the last two frames looked exactly as this one
    /// (every graphic in the same place, clip, opacity, colour and look), so that a still screen is
    /// drawn until it has settled and then left as it is. A graphic that cannot tell its look keeps
    /// every frame drawn while it shows. <see cref="changedPixels"/> tells where the frame differs.
    /// </summary>
    public bool CollectFrame(float pixelScale)
    {
        var items = CollectDrawOrder();
        m_collectedFrame = Time.frameCount;
        var window = m_runtime.Host.WindowSize;
        var whole = new SKRectI(0, 0, (int)MathF.Ceiling(window.X * pixelScale), (int)MathF.Ceiling(window.Y * pixelScale));
        var toPixels = SKMatrix.CreateScale(pixelScale, pixelScale);
        bool comparable = m_stillFrames >= 0 && pixelScale == m_lookScale && clearColor == m_lookClear;
        m_lookScale = pixelScale;
        m_lookClear = clearColor;
        (m_looks, m_lastLooks) = (m_lastLooks, m_looks);
        int lastCount = m_lookCount;
        if (m_looks.Length < items.Count) Array.Resize(ref m_looks, Math.Max(items.Count, m_looks.Length * 2));
        if (m_matched.Length < lastCount) Array.Resize(ref m_matched, m_lastLooks.Length);
        Array.Clear(m_matched, 0, lastCount);
        bool known = true;
        var change = SKRectI.Empty;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var g = item.Graphic;
            var state = new HashCode();
            known &= g.AddLook(ref state);
            m_looks[i] = new Look
            {
                Graphic = g,
                Matrix = item.Matrix,
                Clip = item.Clip,
                Rect = g.rectTransform.rect,
                Alpha = item.Alpha,
                Color = g.color,
                State = state.ToHashCode(),
                Pixels = PaintedPixels(item, toPixels),
            };
        }
        if (comparable) change = Compare(items.Count, lastCount);
        Array.Clear(m_lastLooks, 0, lastCount);
        m_lastIndex.Clear();
        for (int i = 0; i < items.Count; i++) m_lastIndex.TryAdd(items[i].Graphic, i);
        m_lookCount = items.Count;
        bool same = comparable && known && m_lookKnown && None(change);
        if (!comparable || !known || !m_lookKnown) change = whole;
        m_lookKnown = known;
        m_stillFrames = same ? m_stillFrames + 1 : 0;
        if (m_stillFrames == 0) changedPixels = Intersect(change, whole);
        // The frame after a change is drawn again where it changed: a picture or text that was
        // being zoomed is now drawn at its settled size.
        else if (m_stillFrames == 1) changedPixels = m_lastChange;
        else
        {
            changedPixels = SKRectI.Empty;
            stillFrameCount++;
            return false;
        }
        m_lastChange = changedPixels;
        return true;
    }

    /// <summary>
    /// The pixels where this frame's looks differ from the last frame's. Graphics kept in the same
    /// look and in the same order among themselves change nothing; the others (new, gone, changed,
    /// or drawn at another place in the order) change what they cover in either frame. The kept
    /// ones are the longest run of common graphics whose old order holds.
    /// </summary>
    SKRectI Compare(int count, int lastCount)
    {
        if (m_oldOrder.Length < count)
        {
            int size = m_looks.Length;
            (m_oldOrder, m_runTails, m_runBefore, m_inRun) = (new int[size], new int[size], new int[size], new bool[size]);
        }
        var change = SKRectI.Empty;
        for (int i = 0; i < count; i++)
        {
            m_oldOrder[i] = m_lastIndex.TryGetValue(m_looks[i].Graphic, out int j) && !m_matched[j] ? j : -1;
            if (m_oldOrder[i] >= 0) m_matched[j] = true;
            m_inRun[i] = false;
        }
        // Longest increasing run of old indices (patience sorting), skipping graphics new to this frame.
        int length = 0;
        for (int i = 0; i < count; i++)
        {
            int j = m_oldOrder[i];
            if (j < 0) continue;
            int lo = 0, hi = length;
            while (lo < hi)
            {
                int mid = (lo + hi) / 2;
                if (m_oldOrder[m_runTails[mid]] < j) lo = mid + 1;
                else hi = mid;
            }
            m_runBefore[i] = lo > 0 ? m_runTails[lo - 1] : -1;
            m_runTails[lo] = i;
            if (lo == length) length++;
        }
        for (int i = length > 0 ? m_runTails[length - 1] : -1; i >= 0; i = m_runBefore[i]) m_inRun[i] = true;
        for (int i = 0; i < count; i++)
        {
            ref var look = ref m_looks[i];
            int j = m_oldOrder[i];
            if (j < 0) change = Union(change, look.Pixels);
            else if (!m_inRun[i] || !look.Same(m_lastLooks[j]))
            {
                change = Union(change, m_lastLooks[j].Pixels);
                change = Union(change, look.Pixels);
            }
        }
        for (int j = 0; j < lastCount; j++)
            if (!m_matched[j]) change = Union(change, m_lastLooks[j].Pixels);
        return change;
    }

    /// <summary>Has the next frame drawn whole, whatever it looks like: the window's pixels were lost or replaced.</summary>
    public void Invalidate() => m_stillFrames = -1;

    static SKRectI PaintedPixels(in DrawItem item, SKMatrix toPixels)
    {
        var g = item.Graphic;
        if (item.Alpha <= 0 || g.color.Alpha == 0) return SKRectI.Empty;
        var area = g.DrawnArea();
        if (area.width <= 0 || area.height <= 0) return SKRectI.Empty;
        var drawn = item.Matrix.PostConcat(toPixels).MapRect(new SKRect(area.xMin, area.yMin, area.xMax, area.yMax));
        var clip = toPixels.MapRect(item.Clip);
        float left = MathF.Max(drawn.Left, clip.Left), top = MathF.Max(drawn.Top, clip.Top);
        float right = MathF.Min(drawn.Right, clip.Right), bottom = MathF.Min(drawn.Bottom, clip.Bottom);
        if (right <= left || bottom <= top) return SKRectI.Empty;
        return new SKRectI((int)MathF.Floor(left) - EdgePixels, (int)MathF.Floor(top) - EdgePixels,
            (int)MathF.Ceiling(right) + EdgePixels, (int)MathF.Ceiling(bottom) + EdgePixels);
    }

    internal static bool None(SKRectI r) => r.Right <= r.Left || r.Bottom <= r.Top;

    internal static bool Overlap(SKRectI a, SKRectI b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    static SKRectI Union(SKRectI a, SKRectI b)
    {
        if (None(b)) return a;
        if (None(a)) return b;
        return new SKRectI(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
    }

    static SKRectI Intersect(SKRectI a, SKRectI b)
    {
        var r = new SKRectI(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));
        return r.Right <= r.Left || r.Bottom <= r.Top ? SKRectI.Empty : r;
    }
}
