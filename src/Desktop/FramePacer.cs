using System.Diagnostics;
using static SDL.SDL3;

namespace Dalmoria.Desktop;

/// <summary>Measures the time between frames and holds the loop to a frame rate with a precise sleep.</summary>
internal sealed class FramePacer
{
    // A longer gap (a dragged window, a debugger stop) is taken as this much, as a game clock would.
    const double MaxDelta = 1.0 / 3.0;

    long m_last = Stopwatch.GetTimestamp();
    long m_deadline = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the previous call (at most a third of a second).</summary>
    public float NextDelta()
    {
        long now = Stopwatch.GetTimestamp();
        double dt = (now - m_last) / (double)Stopwatch.Frequency;
        m_last = now;
        return (float)Math.Min(dt, MaxDelta);
    }

    /// <summary>Sleeps until one frame at <paramref name="framesPerSecond"/> has passed since the previous deadline.</summary>
    public void Wait(float framesPerSecond)
    {
        if (framesPerSecond <= 0) return;
        long period = (long)(Stopwatch.Frequency / framesPerSecond);
        long now = Stopwatch.GetTimestamp();
        m_deadline += period;
        // Far behind (a slow frame): start afresh rather than rush frames to catch up.
        if (m_deadline < now - period) m_deadline = now;
        if (m_deadline <= now) return;
        ulong ns = (ulong)((m_deadline - now) * (1_000_000_000.0 / Stopwatch.Frequency));
        SDL_DelayPrecise(ns);
    }
}
