using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>A sliced panel picture of the theme.</summary>
public sealed class Panel(PanelKind kind = PanelKind.Lacquer) : UiNode
{
    public readonly PanelKind Kind = kind;
    public Action<Image>? Bind;

    protected override void Decorate(SceneObject so)
    {
        var image = so.AddComponent(new Image { sprite = Theme.Panel(Kind), type = ImageType.Sliced });
        Bind?.Invoke(image);
    }
}

/// <summary>A flat colour: a veil behind a popup, a bar, a blocker that catches the pointer.</summary>
public sealed class Fill(SKColor color) : UiNode
{
    public readonly SKColor Color = color;
    public bool CatchesPointer = true;
    public Action<Image>? Bind;

    protected override void Decorate(SceneObject so)
    {
        var image = so.AddComponent(new Image { color = Color, raycastTarget = CatchesPointer });
        Bind?.Invoke(image);
    }
}

/// <summary>
/// A button's shape in one colour over the button: the dark cover of a switch that is off, or a
/// tint. It follows the button's rounded corners and lets the pointer through.
/// </summary>
public sealed class ButtonShade(ButtonKind kind, SKColor color) : UiNode
{
    public readonly ButtonKind Kind = kind;
    public readonly SKColor Color = color;

    protected override void Decorate(SceneObject so) =>
        so.AddComponent(new Image { sprite = Theme.Button(Kind), type = ImageType.Sliced, color = Color, raycastTarget = false });
}

/// <summary>The gold frame around a chosen item, stretched to the item's rectangle.</summary>
public sealed class SelectFrame : UiNode
{
    protected override void Decorate(SceneObject so) =>
        so.AddComponent(new Image { sprite = Theme.SelectFrame, type = ImageType.Sliced, raycastTarget = false });
}

/// <summary>A picture: an icon of the theme by short name, or any sprite; kept in shape.</summary>
public sealed class Icon : UiNode
{
    public Sprite? Sprite;
    public SKColor Tint = SKColors.White;
    public Action<Image>? Bind;

    public Icon(string iconName) => Sprite = Theme.Icon(iconName);

    public Icon(Sprite? sprite) => Sprite = sprite;

    protected override void Decorate(SceneObject so)
    {
        var image = so.AddComponent(new Image { sprite = Sprite, preserveAspect = true, color = Tint, raycastTarget = false });
        Bind?.Invoke(image);
    }
}

/// <summary>
/// A text in a theme style. <see cref="Key"/> shows a text ID of the string table in the current
/// language and follows language changes; <see cref="Text"/> shows a text as it stands. With
/// <see cref="Fit"/> it shrinks to fit its rectangle, never under the theme's smallest size.
/// </summary>
public sealed class Label : UiNode
{
    public string? Key;
    public string Text = "";
    public TextStyle Style;
    public TextAnchor Align = TextAnchor.MiddleCenter;
    public bool Fit;
    public bool Wrap = true;
    public Action<Text>? Bind;

    public Label(TextStyle style) => Style = style;

    /// <summary>A label that shows the text of <paramref name="key"/>.</summary>
    public static Label Localized(string key, TextStyle style) => new(style) { Key = key };

    protected override void Decorate(SceneObject so)
    {
        var text = so.AddComponent(Make(Text));
        if (!string.IsNullOrEmpty(Key)) so.AddComponent(new UILocalizedText { m_textID = Key });
        Bind?.Invoke(text);
    }

    internal Text Make(string content)
    {
        float size = MathF.Max(Theme.MinTextSize, Style.Size);
        var text = new Text
        {
            text = content,
            fontSize = size,
            fontWeight = Style.Weight,
            color = Style.Color,
            alignment = Align,
            wrap = Wrap,
            raycastTarget = false,
            resizeTextForBestFit = Fit,
            resizeTextMinSize = Theme.MinTextSize,
            resizeTextMaxSize = size,
        };
        if (Style.Outline is { } outline)
        {
            text.outlineColor = outline;
            text.outlineWidth = 2;
        }
        if (Style.Shadow) text.shadowColor = new SKColor(0, 0, 0, 0x70);
        return text;
    }
}
