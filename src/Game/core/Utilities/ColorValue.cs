using SkiaSharp;

namespace Kestrin;

/// <summary>One colour stop of a gradient: a colour and the share of the line it covers.</summary>
public class ColorValue : ProportionalValue<SKColorF>
{
    public ColorValue(float newProp, SKColorF newValue) : base(newProp, newValue) { }
}
