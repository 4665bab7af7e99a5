using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Lines of a text set in one font size: broken at '\n' and, when wrapping, at spaces before the
/// width runs out (a word wider than the line breaks between letters). Positions are in text units
/// with y down from the top of the block; each line is split into pieces of one colour.
/// </summary>
public sealed class TextLayout
{
    /// <summary>A run of one colour on a line, starting at x.</summary>
    public readonly record struct Piece(string Text, SKColor? Color, float X);

    /// <summary>One line: its pieces, its width (trailing spaces left out) and its baseline.</summary>
    public sealed record Line(List<Piece> Pieces, float Width, float Baseline);

    public readonly List<Line> Lines = new();
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>True when a word had to be broken between letters to fit.</summary>
    public bool BrokeWord { get; private set; }

    public float LineHeight { get; private set; }
    public float Ascent { get; private set; }

    /// <summary>Sets <paramref name="plain"/> (with per-character colours) in lines no wider than <paramref name="maxWidth"/>.</summary>
    public static TextLayout Build(string plain, SKColor?[] colors, SKFont font, float maxWidth, float lineSpacing)
    {
        var layout = new TextLayout();
        var m = font.Metrics;
        layout.Ascent = -m.Ascent;
        layout.LineHeight = (m.Descent - m.Ascent + m.Leading) * lineSpacing;
        int p = 0;
        while (p <= plain.Length)
        {
            int nl = plain.IndexOf('\n', p);
            int end = nl < 0 ? plain.Length : nl;
            layout.Paragraph(plain, colors, p, end, font, maxWidth);
            if (nl < 0) break;
            p = nl + 1;
        }
        float count = layout.Lines.Count;
        layout.Height = count == 0 ? 0 : (count - 1) * layout.LineHeight + (m.Descent - m.Ascent);
        return layout;
    }

    void Paragraph(string s, SKColor?[] colors, int start, int end, SKFont font, float maxWidth)
    {
        int lineStart = start, lastSpace = -1;
        for (int i = start; i < end; i++)
        {
            if (s[i] == ' ')
            {
                lastSpace = i;
                continue;
            }
            if (i == lineStart || Measure(s, lineStart, i + 1, font) <= maxWidth) continue;
            if (lastSpace > lineStart)
            {
                AddLine(s, colors, lineStart, lastSpace, font);
                lineStart = lastSpace + 1;
            }
            else
            {
                AddLine(s, colors, lineStart, i, font);
                lineStart = i;
                BrokeWord = true;
            }
            lastSpace = -1;
        }
        AddLine(s, colors, lineStart, end, font);
    }

    static float Measure(string s, int from, int to, SKFont font) => font.MeasureText(s.AsSpan(from, to - from));

    void AddLine(string s, SKColor?[] colors, int from, int to, SKFont font)
    {
        int trimmed = to;
        while (trimmed > from && s[trimmed - 1] == ' ') trimmed--;
        var pieces = new List<Piece>();
        int runStart = from;
        for (int i = from + 1; i <= trimmed; i++)
        {
            if (i < trimmed && colors[i] == colors[runStart]) continue;
            if (i > runStart)
                pieces.Add(new Piece(s[runStart..i], colors[runStart], Measure(s, from, runStart, font)));
            runStart = i;
        }
        float width = trimmed > from ? Measure(s, from, trimmed, font) : 0;
        Lines.Add(new Line(pieces, width, Ascent + Lines.Count * LineHeight));
        Width = MathF.Max(Width, width);
    }
}
