/*
 * Builds a single-line entry as a panel with three child objects for text, hint and caret, then
 * ties them together in one InputField on the node's own object.
 */
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>A one-line text entry on a paper panel: the typed text, a grey hint while empty, and a blinking caret.</summary>
public sealed class TextField : UiNode
{
    /// <summary>Text ID of the hint shown while the field is empty.</summary>
    public string? HintKey;
    public int CharacterLimit = 64;
    /// <summary>
    /// Receives the finished field during Decorate, thus before With runs and before any Children
    /// are built.
    /// </summary>
    public Action<InputField>? Bind;

    protected override void Decorate(SceneObject so)
    {
        var background = so.AddComponent(new Image { sprite = Theme.Panel(PanelKind.Paper), type = ImageType.Sliced });
        var style = Theme.Texts.OnPaper;
        var text = new Label(style) { Name = "Text", Align = TextAnchor.MiddleLeft, Wrap = false, Place = Place.Fill(22, 22, 6, 6) }.Make("");
        var textObject = new SceneObject("Text", so.transform);
        Place.Fill(22, 22, 6, 6).Apply(textObject.transform);
        textObject.AddComponent(text);
        var hintObject = new SceneObject("Hint", so.transform);
        Place.Fill(22, 22, 6, 6).Apply(hintObject.transform);
        // The with expression copies the style, so the shared OnPaper keeps its ink colour.
        var hint = hintObject.AddComponent(new Label(style with { Color = new SKColor(0x99, 0x99, 0x99) }) { Align = TextAnchor.MiddleLeft, Wrap = false }.Make(""));
        // With a null or empty HintKey the hint keeps the empty text it was made with.
        if (!string.IsNullOrEmpty(HintKey)) hintObject.AddComponent(new Kestrin.UILocalizedText { m_textID = HintKey });
        var caretObject = new SceneObject("Caret", so.transform);
        // The height follows the text size: Body 28 gives 28 + 6 = 34. The 22 matches the text's
        // left inset.
        Place.Left(3, style.Size + 6, 22).Apply(caretObject.transform);
        var caret = caretObject.AddComponent(new Image { color = Theme.Colors.Ink, raycastTarget = false });
        // Added last because it takes references to the parts made above.
        var field = so.AddComponent(new InputField
        {
            targetGraphic = background,
            textComponent = text,
            placeholder = hint,
            caret = caret,
            characterLimit = CharacterLimit,
            colors = Theme.ButtonTints,
        });
        Bind?.Invoke(field);
    }
}
