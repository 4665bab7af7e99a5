using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>Wiring of a text field that submits on the Return key.</summary>
public static class InputFieldEx
{
    /// <summary>Passes the text on when editing ends with the Return key in that frame; leaving the field otherwise submits nothing.</summary>
    public static void AddListnerOnEnter(this InputField? input, Action<string>? submitEvent, bool bRemoveOtherListeners = false)
    {
        if (!EngineObject.Alive(input)) return;
        if (bRemoveOtherListeners) input!.onEndEdit.RemoveAllListeners();
        input!.onEndEdit.AddListener(text =>
        {
            if (Input.GetKeyDown(Key.Return)) submitEvent?.Invoke(text);
        });
    }
}

/// <summary>Wiring and tinting of buttons.</summary>
public static class ButtonEx
{
    public static void AddListnerOnClick(this Button? button, Action onClick, bool bRemoveOtherListeners = false)
    {
        if (!EngineObject.Alive(button)) return;
        if (bRemoveOtherListeners) button!.onClick.RemoveAllListeners();
        button!.onClick.AddListener(onClick);
    }

    /// <summary>Sets the normal, highlighted, pressed and disabled tints; the fade time stays.</summary>
    public static void SetColor(this Button? button, SKColor c)
    {
        if (!EngineObject.Alive(button)) return;
        var colors = button!.colors;
        colors.normalColor = colors.highlightedColor = colors.pressedColor = colors.disabledColor = c;
        button.colors = colors;
    }
}
