using System.Globalization;
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Rolls or sets a number text through its rolling component, or writes the plain number when it has none.</summary>
public static class UITextSliderExtensions
{
    public static void SafeSetDelayValue<T>(this Text? text, T start, T target) where T : struct, INumber<T>
    {
        if (!EngineObject.Alive(text)) return;
        if (text!.GetComponent<UITextSlide<T>>() is { } slide) slide.SetDelayValue(start, target);
        else text.text = target.ToString(null, CultureInfo.InvariantCulture);
    }

    public static void SafeSetValue<T>(this Text? text, T value) where T : struct, INumber<T>
    {
        if (!EngineObject.Alive(text)) return;
        if (text!.GetComponent<UITextSlide<T>>() is { } slide) slide.SetValue(value);
        else text.text = value.ToString(null, CultureInfo.InvariantCulture);
    }
}
