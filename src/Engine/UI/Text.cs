using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// A text in the interface font: size in canvas units, weight, colour, nine-way alignment,
/// wrapping at spaces, line spacing, '\n' breaks, colour tags (<see cref="RichText"/>), an optional
/// outline and shadow, and shrink-to-fit: with <see cref="resizeTextForBestFit"/> the size is the
/// largest between the minimum and maximum at which the text fits its rectangle without breaking a
/// word. Text overflows its rectangle rather than being cut, and is drawn from a raster made at
/// the true pixel size, kept until the text, its look or its drawn size changes.
/// </summary>
public sealed partial class Text : Graphic, ILayoutElement
{
    public string text = "";
    public float fontSize = 28;
    public FontWeight fontWeight = FontWeight.Regular;
    public TextAnchor alignment = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width; off, each paragraph stays on one line.</summary>
    public bool wrap = true;

    /// <summary>Multiplies the font's line height.</summary>
    public float lineSpacing = 1f;

    public bool richText = true;

    public bool resizeTextForBestFit;
    public float resizeTextMinSize = 10;
    public float resizeTextMaxSize = 40;

    /// <summary>Width 0 draws no outline.</summary>
    public SKColor outlineColor = SKColors.Black;
    public float outlineWidth;

    /// <summary>Alpha 0 draws no shadow. The offset is in canvas units, y up.</summary>
    public SKColor shadowColor = SKColors.Transparent;
    public Vector2 shadowOffset = new(2, -2);

    (LayoutKey key, TextLayout layout, float size)? m_layout;

    /// <summary>The size the text is set in: <see cref="fontSize"/>, or the fitted size with shrink-to-fit.</summary>
    public float resolvedFontSize => Layout().size;

    /// <summary>Width of the text set on one line per paragraph at <see cref="fontSize"/>.</summary>
    public float preferredWidth => Preferred().width;

    /// <summary>Height of the text set at <see cref="fontSize"/> in the rectangle's width.</summary>
    public float preferredHeight => Preferred().height;

    // Layout groups ask every frame; the sizes are kept until what they depend on changes.
    (LayoutKey key, float width, float height)? m_preferred;

    (LayoutKey key, float width, float height) Preferred()
    {
        var key = CurrentKey() with { Fit = false, Min = 0, Max = 0, Height = 0 };
        if (!wrap) key = key with { Width = 0 };
        if (m_preferred is { } cached && cached.key == key) return cached;
        long start = FrameCosts.Start();
        var entry = (key, Build(fontSize, float.PositiveInfinity).Width, Build(fontSize, wrap ? key.Width : float.PositiveInfinity).Height);
        m_preferred = entry;
        FrameCosts.Add(FrameCost.TextLayout, start, this);
        return entry;
    }

    void ILayoutElement.CalculateLayoutInputHorizontal() { }
    void ILayoutElement.CalculateLayoutInputVertical() { }
    float ILayoutElement.minWidth => 0;
    float ILayoutElement.flexibleWidth => -1;
    float ILayoutElement.minHeight => 0;
    float ILayoutElement.flexibleHeight => -1;
    int ILayoutElement.layoutPriority => 0;

    readonly record struct LayoutKey(string Text, float FontSize, FontWeight Weight, bool Wrap, float LineSpacing, bool Rich,
        bool Fit, float Min, float Max, float Width, float Height);

    LayoutKey CurrentKey()
    {
        var r = rectTransform.rect;
        return new LayoutKey(text ?? "", fontSize, fontWeight, wrap, lineSpacing, richText, resizeTextForBestFit,
            resizeTextMinSize, resizeTextMaxSize, r.width, r.height);
    }

    (LayoutKey key, TextLayout layout, float size) Layout()
    {
        var key = CurrentKey();
        if (m_layout is { } cached && cached.key == key) return cached;
        long start = FrameCosts.Start();
        float width = wrap ? key.Width : float.PositiveInfinity;
        float size = resizeTextForBestFit ? FitSize(key) : fontSize;
        var entry = (key, Build(size, width), size);
        m_layout = entry;
        FrameCosts.Add(FrameCost.TextLayout, start, this);
        return entry;
    }

    // The largest size, in steps of a quarter unit, at which the text fits.
    float FitSize(LayoutKey key)
    {
        float min = MathF.Max(1, MathF.Min(resizeTextMinSize, resizeTextMaxSize));
        float max = MathF.Max(min, resizeTextMaxSize);
        float width = wrap ? key.Width : float.PositiveInfinity;
        int lo = (int)MathF.Ceiling(min * 4), hi = (int)MathF.Floor(max * 4);
        if (Fits(Build(hi / 4f, width), key)) return hi / 4f;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (Fits(Build(mid / 4f, width), key)) lo = mid;
            else hi = mid - 1;
        }
        return lo / 4f;
    }

    static bool Fits(TextLayout layout, LayoutKey key) =>
        !layout.BrokeWord && layout.Width <= key.Width + 0.01f && layout.Height <= key.Height + 0.01f;

    TextLayout Build(float size, float width)
    {
        var (plain, colors) = richText ? RichText.Parse(text ?? "") : (text ?? "", new SKColor?[(text ?? "").Length]);
        using var font = MakeFont(size);
        return TextLayout.Build(plain, colors, font, width, lineSpacing);
    }

    internal SKFont MakeFont(float size) => new(AssetStore.Typeface(fontWeight), size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
    };

    /// <summary>Left edge of a line of the given width, relative to the rectangle's left.</summary>
    float LineX(float lineWidth, float boxWidth) => ((int)alignment % 3) switch
    {
        0 => 0,
        1 => (boxWidth - lineWidth) / 2,
        _ => boxWidth - lineWidth,
    };

    /// <summary>Top of the block, down from the rectangle's top.</summary>
    float BlockTop(float blockHeight, float boxHeight) => ((int)alignment / 3) switch
    {
        0 => 0,
        1 => (boxHeight - blockHeight) / 2,
        _ => boxHeight - blockHeight,
    };
}
