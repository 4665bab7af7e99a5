/*
 * Parse scans the text once, copying characters and giving each the colour on top of a stack that
 * tags push and pop. TryOpen recognises an opening tag; whatever it rejects is copied like
 * ordinary text.
 */
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Reads the one markup that texts take: <c>&lt;color=#rrggbb&gt;..&lt;/color&gt;</c> (or #rrggbbaa),
/// nestable. Anything else, a malformed tag included, stays as written.
/// </summary>
public static class RichText
{
    /// <summary>The text without its tags, and for each remaining character its colour (null: the text's own).</summary>
    public static (string plain, SKColor?[] colors) Parse(string text)
    {
        var plain = new System.Text.StringBuilder(text.Length);
        // Grows in step with plain, so index i in both is the same character.
        var colors = new List<SKColor?>(text.Length);
        var stack = new Stack<SKColor>();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                if (TryOpen(text, i, out var color, out int end))
                {
                    stack.Push(color);
                    i = end;
                    continue;
                }
                // A closing tag with no colour open fails this test and stays in the text.
                if (stack.Count > 0 && string.CompareOrdinal(text, i, "</color>", 0, 8) == 0)
                {
                    stack.Pop();
                    i += 8;
                    continue;
                }
            }
            plain.Append(text[i]);
            colors.Add(stack.Count > 0 ? stack.Peek() : null);
            i++;
        }
        return (plain.ToString(), colors.ToArray());
    }

    /// <summary>
    /// The out values count only on true; end is the index just past '&gt;'.
    /// </summary>
    static bool TryOpen(string text, int at, out SKColor color, out int end)
    {
        color = default;
        end = 0;
        const string prefix = "<color=#";
        if (string.CompareOrdinal(text, at, prefix, 0, prefix.Length) != 0) return false;
        int start = at + prefix.Length;
        int close = text.IndexOf('>', start);
        if (close < 0) return false;
        int digits = close - start;
        // Also rejects a '>' found far beyond the tag.
        if (digits != 6 && digits != 8) return false;
        if (!uint.TryParse(text.AsSpan(start, digits), System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits give an opaque colour; eight end in alpha, so ff000080 is red with alpha 128.
        color = digits == 6 ? new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v) : new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        end = close + 1;
        return true;
    }
}
