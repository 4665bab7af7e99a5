using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// The tints a <see cref="Selectable"/> lays over its target graphic in each state, multiplied into
/// the graphic's own colour, and how long a change fades. A mutable value: keep it in a plain field.
/// </summary>
public struct ColorBlock
{
    public SKColor normalColor;
    public SKColor highlightedColor;
    public SKColor pressedColor;
    public SKColor disabledColor;

    /// <summary>Seconds of unscaled time a change of state takes; 0 switches at once.</summary>
    public float fadeDuration;

    public static ColorBlock Default => new()
    {
        normalColor = SKColors.White,
        highlightedColor = new SKColor(245, 245, 245),
        pressedColor = new SKColor(200, 200, 200),
        disabledColor = new SKColor(200, 200, 200, 128),
        fadeDuration = 0.1f,
    };

    public readonly SKColor this[SelectionState state] => state switch
    {
        SelectionState.Highlighted => highlightedColor,
        SelectionState.Pressed => pressedColor,
        SelectionState.Disabled => disabledColor,
        _ => normalColor,
    };

    /// <summary>Channel-wise product of two colours.</summary>
    public static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)((a.Red * b.Red + 127) / 255), (byte)((a.Green * b.Green + 127) / 255),
        (byte)((a.Blue * b.Blue + 127) / 255), (byte)((a.Alpha * b.Alpha + 127) / 255));

    public static SKColor Lerp(SKColor a, SKColor b, float t)
    {
        t = MathEx.Clamp01(t);
        return new SKColor(
            (byte)MathF.Round(MathEx.Lerp(a.Red, b.Red, t)), (byte)MathF.Round(MathEx.Lerp(a.Green, b.Green, t)),
            (byte)MathF.Round(MathEx.Lerp(a.Blue, b.Blue, t)), (byte)MathF.Round(MathEx.Lerp(a.Alpha, b.Alpha, t)));
    }
}

/// <summary>The look a <see cref="Selectable"/> shows.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Disabled }
