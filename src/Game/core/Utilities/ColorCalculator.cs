using SkiaSharp;

namespace Kestrin;

/// <summary>
/// A gradient over weighted colour stops: each stop covers its share of the line in order, a
/// position blends from the previous stop into its own, and the last stop's band is flat.
/// </summary>
public class ColorCalculator : PropotionalValueGroup<SKColorF, ColorValue>
{
    public List<ColorValue?>? m_lstColors;

    public override List<ColorValue?>? listValues
    {
        get => m_lstColors;
        set => m_lstColors = value;
    }

    public SKColorF GetColor(float fProgress)
    {
        if (m_lstColors is null) return SKColors.White;
        int i = GetIndex01(fProgress);
        if (m_lstColors.Count == 0) return SKColors.Transparent;
        if (i <= 0) return m_lstColors[0]?.value ?? SKColors.Transparent;
        if (i >= m_lstColors.Count - 1) return m_lstColors[^1]!.value;
        var from = m_lstColors[i - 1];
        var to = m_lstColors[i]!;
        float start = from?.accumProportion ?? 0;
        float band = to.accumProportion - start;
        float t = band <= 0 ? 1 : Math.Clamp((fProgress * totalProportion - start) / band, 0, 1);
        var a = from?.value ?? to.value;
        var b = to.value;
        return new SKColorF(a.Red + (b.Red - a.Red) * t, a.Green + (b.Green - a.Green) * t, a.Blue + (b.Blue - a.Blue) * t, a.Alpha + (b.Alpha - a.Alpha) * t);
    }
}
