namespace Kestrin.Engine;

/// <summary>
/// Chooses raster sizes for pictures and text. A graphic whose drawn size holds still gets a raster
/// of its exact pixel size; while its size changes from frame to frame (a zoom), sizes are rounded
/// up to steps of about 9%, so that an animation reuses a handful of rasters instead of making one
/// every frame.
/// </summary>
public struct RasterSize
{
    float m_last;
    int m_stamp; // frame count + 1 of the last draw; 0 before the first
    bool m_moving;

    /// <summary>True while the size changed from the frame before (as of the last <see cref="Choose"/>).</summary>
    public readonly bool moving => m_moving;

    /// <summary>The size to rasterise for a wanted size (in pixels or pixels per unit) drawn this frame.</summary>
    public float Choose(float wanted)
    {
        int stamp = Time.frameCount + 1;
        if (stamp != m_stamp)
        {
            m_moving = m_stamp != 0 && m_stamp == stamp - 1 && wanted != m_last;
            m_stamp = stamp;
        }
        else if (wanted != m_last) m_moving = true;
        m_last = wanted;
        return m_moving ? Step(wanted) : wanted;
    }

    /// <summary>The next step at or above <paramref name="value"/> on a scale of eight steps per doubling.</summary>
    public static float Step(float value)
    {
        if (value <= 0) return value;
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(value) * 8 - 1e-4f) / 8);
    }
}
