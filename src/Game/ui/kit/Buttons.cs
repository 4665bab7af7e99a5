using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// A button of the theme with a caption: a sliced picture that lightens under the pointer and
/// darkens while pressed, and a label that shrinks to fit. <see cref="OnClick"/> is its wiring.
/// </summary>
public sealed class TextButton(ButtonKind kind) : UiNode
{
    public readonly ButtonKind Kind = kind;
    public string? Key;
    public string Text = "";
    public Action? OnClick;
    public Action<Button>? Bind;
    public Action<Text>? BindLabel;

    /// <summary>Lets a long caption take two lines at its neighbours' size rather than shrink on one.</summary>
    public bool WrapCaption;

    /// <summary>Where the caption lies on the face; a mark or a price beside it moves it aside (see <see cref="CaptionInset"/>).</summary>
    public Place CaptionPlace = CaptionInset();

    /// <summary>
    /// The caption across the face between <paramref name="left"/> and <paramref name="right"/>, at the
    /// face's own height; a caption on <paramref name="twoLines"/> (see <see cref="WrapCaption"/>) stands a little higher and taller.
    /// </summary>
    public static Place CaptionInset(float left = 24, float right = 24, bool twoLines = false) =>
        Place.Fill(left, right, twoLines ? 6 : 10, twoLines ? 10 : 14);

    protected override void Decorate(SceneObject so)
    {
        var image = so.AddComponent(new Image { sprite = Theme.Button(Kind), type = ImageType.Sliced });
        var button = so.AddComponent(new Button { targetGraphic = image, colors = Theme.ButtonTints });
        if (OnClick is { } click) button.onClick.AddPersistentListener(click);
        Theme.Clicks(so);
        Bind?.Invoke(button);
        var caption = new Label(Theme.ButtonText(Kind))
        {
            Name = "Caption",
            Key = Key,
            Text = Text,
            Fit = true,
            Wrap = WrapCaption,
            Place = CaptionPlace,
            Bind = BindLabel,
        }.Build(so.transform);
        so.AddComponent(new ButtonCaption(caption.GetComponent<Text>()!));
    }
}

/// <summary>The caption of a <see cref="TextButton"/>, held on the button for what sizes captions together (<see cref="SameCaptionSize"/>).</summary>
public sealed class ButtonCaption(Text text) : Component
{
    public readonly Text text = text;
}

/// <summary>A round lacquer button with an icon (close, back, sound...).</summary>
public sealed class IconButton(string iconName) : UiNode
{
    public readonly string IconName = iconName;
    public Action? OnClick;
    public Action<Button>? Bind;
    public Action<Image>? BindIcon;

    protected override void Decorate(SceneObject so)
    {
        var image = so.AddComponent(new Image { sprite = Theme.RoundButton, preserveAspect = true });
        var button = so.AddComponent(new Button { targetGraphic = image, colors = Theme.ButtonTints });
        if (OnClick is { } click) button.onClick.AddPersistentListener(click);
        Theme.Clicks(so);
        Bind?.Invoke(button);
        new Icon(IconName) { Name = "Icon", Place = Place.Inset(14), Bind = BindIcon }.Build(so.transform);
    }
}

/// <summary>
/// Lines its children up left to right with a gap, sharing the width equally. With
/// <see cref="SameCaptions"/> its buttons' captions share one size (see <see cref="SameCaptionSize"/>).
/// </summary>
public sealed class Row : UiNode
{
    public float Gap = Theme.Sizes.Gap;
    public bool SameCaptions;

    protected override void Decorate(SceneObject so)
    {
        so.AddComponent(new HorizontalLayoutGroup
        {
            spacing = Gap,
            childAlignment = TextAnchor.MiddleCenter,
            childControlWidth = true,
            childControlHeight = true,
            childForceExpandWidth = true,
            childForceExpandHeight = true,
        });
        if (SameCaptions) so.AddComponent(new SameCaptionSize());
    }
}

/// <summary>
/// Stacks its children top to bottom with a gap, each at the row height of its place; with
/// <see cref="FitHeight"/> the column grows to hold them, away from the pivot of its place.
/// </summary>
public sealed class Column : UiNode
{
    public float Gap = Theme.Sizes.Gap / 2;
    public bool FitHeight;

    protected override void Decorate(SceneObject so) => Stack(so, Gap, fitHeight: FitHeight);

    /// <summary>
    /// Stacks the children of <paramref name="so"/> top to bottom, <paramref name="gap"/> apart, each
    /// across the full width at its own height; with <paramref name="fitHeight"/> the object grows to hold them.
    /// </summary>
    public static void Stack(SceneObject so, float gap, RectOffset padding = default, bool fitHeight = false)
    {
        so.AddComponent(new VerticalLayoutGroup
        {
            padding = padding,
            spacing = gap,
            childAlignment = TextAnchor.UpperCenter,
            childControlWidth = true,
            childControlHeight = false,
            childForceExpandWidth = true,
            childForceExpandHeight = false,
        });
        if (fitHeight) so.AddComponent(new ContentSizeFitter { verticalFit = ContentSizeFitter.FitMode.PreferredSize });
    }
}

/// <summary>
/// A scrolled list: a clipped viewport over a column that grows with its rows, moved by the
/// wheel and by dragging. Its children are the rows, each <see cref="RowHeight"/> tall.
/// </summary>
public sealed class ListView : UiNode
{
    public float RowHeight = Theme.Sizes.RowHeight;
    public float Gap = Theme.Sizes.Gap / 2;
    public Action<ScrollRect>? Bind;

    /// <summary>
    /// When set, the popup window that holds the list (its parent) shrinks to the rows shown, down
    /// to one row; the list's own place gives its greatest height.
    /// </summary>
    public bool FitWindow;

    /// <summary>The least height of a list that fits its window; one row when not set.</summary>
    public float FitMinHeight;

    /// <summary>The colour behind the list, into which its edges fade while rows lie beyond them.</summary>
    public SKColor FadeColor = Theme.Colors.Lacquer;

    protected override void Decorate(SceneObject so)
    {
        so.AddComponent(new Image { color = SKColors.Transparent });
        so.AddComponent(new RectMask2D());
        var content = new SceneObject("Content", so.transform);
        Place.Top(0).Apply(content.transform);
        Column.Stack(content, Gap, fitHeight: true);
        var scroll = so.AddComponent(new ScrollRect { content = content.transform, horizontal = false, vertical = true });
        if (FitWindow) so.AddComponent(new WindowFitsList { m_rtContent = content.transform, m_fMinHeight = FitMinHeight > 0 ? FitMinHeight : RowHeight });
        EdgeFade.AddTo(so, content.transform, FadeColor, false);
        Bind?.Invoke(scroll);
    }

    protected override RectTransform ChildParent(SceneObject so) => so.GetComponent<ScrollRect>()!.content!;

    // Rows that did not give a height of their own take the list's.
    protected override void Finish(SceneObject so)
    {
        foreach (var row in ChildParent(so).Children)
            if (row.sizeDelta.Y <= 0) row.sizeDelta = new Vector2(row.sizeDelta.X, RowHeight);
    }
}

/// <summary>The fades at the two ends of a clipped list or row, drawn over it and shown while something lies beyond.</summary>
public static class EdgeFade
{
    public const float Depth = 56;

    /// <summary>Adds both fades over <paramref name="view"/> (drawn after its content) and the component that shows them.</summary>
    public static EdgeFades AddTo(SceneObject view, RectTransform content, SKColor color, bool horizontal)
    {
        var start = Fade(view, "FadeStart", color, horizontal, true);
        var end = Fade(view, "FadeEnd", color, horizontal, false);
        return view.AddComponent(new EdgeFades { m_rtContent = content, m_objStart = start, m_objEnd = end, m_bHorizontal = horizontal });
    }

    static SceneObject Fade(SceneObject view, string name, SKColor color, bool horizontal, bool start)
    {
        var so = new SceneObject(name, view.transform);
        (horizontal ? (start ? Place.Left(Depth, 0) : Place.Right(Depth, 0)) : (start ? Place.Top(Depth) : Place.Bottom(Depth))).Apply(so.transform);
        if (horizontal) so.transform.anchorMin = new Vector2(so.transform.anchorMin.X, 0);
        if (horizontal) so.transform.anchorMax = new Vector2(so.transform.anchorMax.X, 1);
        so.AddComponent(new Image { sprite = Theme.Art(horizontal ? "fade_h" : "fade_v"), color = color, raycastTarget = false });
        // The pictures grow towards the bottom and the right; the start's is turned round.
        if (start) so.transform.localScale = horizontal ? new Vector3(-1, 1, 1) : new Vector3(1, -1, 1);
        so.SetActive(false);
        return so;
    }
}
