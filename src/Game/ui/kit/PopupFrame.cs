using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The frame of a popup: a veil that dims the screen and an easing <see cref="PopupWindow"/> at
/// <see cref="Window"/>, which holds the node's children. While the popup is shown the back key
/// runs <see cref="Escape"/>. The window is drawn as <see cref="Kind"/>.
/// </summary>
public sealed class PopupFrame : UiNode
{
    public Action? Escape;
    public Place Window = Place.Center(Theme.Sizes.PopupWidth, 460);
    public PanelKind Kind = PanelKind.Lacquer;

    /// <summary>Hands over the window once it is built, for parts placed in it after the frame.</summary>
    public Action<RectTransform>? BindWindow;

    /// <summary>A frame named <paramref name="name"/> whose window at <paramref name="window"/> holds <paramref name="content"/>.</summary>
    public static PopupFrame Of(string name, Action<SceneObject>? bind, Action? escape, Place window, params UiNode[] content)
    {
        var frame = new PopupFrame { Name = name, With = bind, Escape = escape, Window = window };
        frame.Children.AddRange(content);
        return frame;
    }

    // Made after the node's own With, so that the popup's behaviour comes before its back-key focus.
    protected override RectTransform ChildParent(SceneObject so)
    {
        if (Escape is not null) UIFocusObject.AddTo(so, Escape);
        new Fill(Theme.Colors.Dim) { Name = "Veil" }.Build(so.transform);
        var window = new PopupWindow(Kind) { Name = "Window", Place = Window }.Build(so.transform).transform;
        BindWindow?.Invoke(window);
        return window;
    }
}
