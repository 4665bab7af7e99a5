using System.Globalization;
using System.Text;
using Kestrin.Engine;

namespace Dalmoria.Desktop;

/// <summary>
/// The slow frames of a speed measurement, each with what took its time: the engine's
/// <see cref="FrameCosts"/> of that frame (picture and text rasters, layout, first use of a
/// screen, saving, collections, compilation), and what is left of the frame's engine step,
/// drawing and presenting. Written out as <c>bench-slow</c> lines, slowest first.
/// </summary>
internal sealed class SlowFrames
{
    /// <summary>Frames at least this long are explained.</summary>
    public const double ThresholdMs = 25;

    const int Kept = 200;

    static readonly string[] s_kindNames =
    [
        "picture rasters", "picture file waits", "text rasters", "text layout", "layout pass",
        "first use (creation and start steps)", "save", "collection", "compilation",
    ];

    readonly List<(double ms, string line)> m_frames = new();

    /// <summary>Frames over the threshold seen so far (also those beyond the ones kept).</summary>
    public int count { get; private set; }

    /// <summary>Explains a frame over the threshold, reading the engine's account of it.</summary>
    public void Record(int frame, double seconds, string phase, double totalMs, double logicMs, double drawMs, double presentMs)
    {
        if (totalMs < ThresholdMs) return;
        count++;
        if (m_frames.Count >= Kept)
        {
            int least = 0;
            for (int i = 1; i < m_frames.Count; i++)
                if (m_frames[i].ms < m_frames[least].ms) least = i;
            if (m_frames[least].ms >= totalMs) return;
            m_frames.RemoveAt(least);
        }
        m_frames.Add((totalMs, Describe(frame, seconds, phase, totalMs, logicMs, drawMs, presentMs)));
    }

    static string Describe(int frame, double seconds, string phase, double totalMs, double logicMs, double drawMs, double presentMs)
    {
        var parts = new List<(double ms, string text)>();
        for (int k = 0; k < FrameCosts.Kinds; k++)
        {
            var kind = (FrameCost)k;
            double ms = FrameCosts.Milliseconds(kind);
            if (ms < 0.5) continue;
            var (item, w, h, largestMs) = FrameCosts.Largest(kind);
            var text = new StringBuilder();
            text.Append(CultureInfo.InvariantCulture, $"{s_kindNames[k]} {ms:0.0} ms");
            int n = FrameCosts.Count(kind);
            var largest = Name(item, w, h);
            if (n > 1) text.Append(CultureInfo.InvariantCulture, $" ({n}{(largest.Length > 0 ? $", largest {largest} {largestMs:0.0} ms" : "")})");
            else if (largest.Length > 0) text.Append($" ({largest})");
            parts.Add((ms, text.ToString()));
        }
        parts.Sort((a, b) => b.ms.CompareTo(a.ms));
        var line = new StringBuilder();
        line.Append(CultureInfo.InvariantCulture, $"{totalMs:0.0} ms | frame {frame} at {seconds:0.0} s, {phase} | engine {logicMs:0.0} draw {drawMs:0.0} present {presentMs:0.0} | ");
        line.Append(parts.Count == 0 ? "nothing counted: the behaviours' own steps or the drawing itself" : string.Join("; ", parts.Select(p => p.text)));
        return line.ToString();
    }

    static string Name(object? item, int w, int h)
    {
        string size = w > 0 && h > 0 ? string.Create(CultureInfo.InvariantCulture, $" at {w}x{h}") : "";
        return item switch
        {
            null => "",
            Sprite s => $"'{s.name}'{size}",
            Text t => $"text '{Clip(t.text)}'{size}",
            Component c => $"{c.GetType().Name} on '{c.name}'",
            string s => s,
            _ => item.GetType().Name,
        };
    }

    static string Clip(string s)
    {
        s = s.ReplaceLineEndings(" ");
        return s.Length <= 24 ? s : s[..24] + "...";
    }

    /// <summary>Prints the frames kept, slowest first.</summary>
    public void Write(TextWriter output)
    {
        m_frames.Sort((a, b) => b.ms.CompareTo(a.ms));
        foreach (var (_, line) in m_frames) output.WriteLine("bench-slow " + line);
        output.Flush();
    }
}
