namespace Kestrin.Engine;

/// <summary>
/// Pictures drawn at the same sizes, such as the faces of a deck of cards: once one of them is
/// drawn at a size that holds still, the others are rasterised at that size too, on a worker
/// thread, so that the next of them to appear there costs its frame nothing. <see cref="Warm"/>
/// asks for sizes ahead of their first draw. The work is done one raster at a time by one thread,
/// beside the game, never in its frame. The family's rasters stay within a share of the rasters'
/// budget, and the budget never gives them back: the sizes asked for first (those of the table, say) are made, and a size beyond the
/// share (a single card zoomed for a moment) is left to the member drawn at it.
/// </summary>
public sealed class SpriteFamily
{
    readonly Sprite[] m_members;
    readonly long m_maxBytes;
    long m_bytes;
    readonly HashSet<(int w, int h)> m_sizes = new();
    readonly Queue<(int w, int h)> m_queue = new();
    bool m_working;

    /// <summary>Sizes queued or made so far (for the bench and tests).</summary>
    public int sizeCount
    {
        get
        {
            lock (m_sizes) return m_sizes.Count;
        }
    }

    /// <summary>
    /// Makes a family of <paramref name="members"/> whose warmed rasters take at most <paramref name="maxBytes"/>
    /// (a quarter of the rasters' budget by default); a sprite belongs to one family at most (the last made).
    /// </summary>
    public SpriteFamily(IEnumerable<Sprite?> members, long maxBytes = Sprite.RasterBudget / 4)
    {
        m_maxBytes = maxBytes;
        m_members = members.OfType<Sprite>().Distinct().ToArray();
        foreach (var s in m_members) s.family = this;
    }

    public IReadOnlyList<Sprite> members => m_members;

    /// <summary>Rasterises every member at this pixel size on the worker, unless asked before or beyond the family's share.</summary>
    public void Warm(int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        long bytes = 4L * width * height * m_members.Length;
        lock (m_sizes)
        {
            if (m_sizes.Contains((width, height)) || m_bytes + bytes > m_maxBytes) return;
            m_sizes.Add((width, height));
            m_bytes += bytes;
            m_queue.Enqueue((width, height));
            if (m_working) return;
            m_working = true;
        }
        var worker = new Thread(Work) { IsBackground = true, Name = "Picture warming", Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    /// <summary>A member was drawn at a new size that holds still: the others follow.</summary>
    internal void Drawn(int width, int height)
    {
        if (m_members.Length > 1) Warm(width, height);
    }

    /// <summary>Waits until every size asked for is made (tests and tools).</summary>
    public void WaitUntilWarm()
    {
        while (true)
        {
            lock (m_sizes)
                if (!m_working) return;
            Thread.Sleep(1);
        }
    }

    void Work()
    {
        while (true)
        {
            (int w, int h) size;
            lock (m_sizes)
            {
                if (!m_queue.TryDequeue(out size))
                {
                    m_working = false;
                    return;
                }
            }
            foreach (var sprite in m_members)
            {
                try
                {
                    sprite.Warm(size.w, size.h, hold: true);
                }
                catch (Exception e)
                {
                    Log.Warning($"SpriteFamily: cannot warm '{sprite.name}' at {size.w}x{size.h}: {e.Message}");
                }
            }
        }
    }
}
