using Kestrin.Engine;

namespace Kestrin;

/// <summary>Binds a text to a text ID of the string table, so that it shows the ID in the current language from now on.</summary>
public static class TextEx
{
    public static void SetLocalizedText(this Text? text, string? textID) => Bind(text, textID, "", false);

    /// <summary>The same, with the line breaks of the text removed.</summary>
    public static void SetLocalizedTextOneLine(this Text? text, string? textID) => Bind(text, textID, "", true);

    /// <summary>The same, shown through a format ID whose text takes the ID's text at {0}.</summary>
    public static void SetLocalizedTextFormat(this Text? text, string? textID, string? formatID) => Bind(text, textID, formatID ?? "", false);

    /// <summary>Clears the binding, or empties a text that has none.</summary>
    public static void ClearText(this Text? text)
    {
        if (!EngineObject.Alive(text)) return;
        if (text!.GetComponent<UILocalizedText>() is { } bound) bound.Clear();
        else text.text = "";
    }

    public static string GetTextID(this Text? text) =>
        EngineObject.Alive(text) && text!.GetComponent<UILocalizedText>() is { } bound ? bound.m_textID : "";

    static void Bind(Text? text, string? textID, string format, bool oneLine)
    {
        if (!EngineObject.Alive(text)) return;
        var bound = text!.GetComponent<UILocalizedText>() ?? text.sceneObject.AddComponent(new UILocalizedText { m_txtLocalized = text, m_textID = textID ?? "" });
        if (oneLine) bound.m_bRemoveNewLine = true;
        bound.SetFormat(format);
        bound.SetTextID(textID);
    }
}
