using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The window of a popup: a panel that eases in each time it is shown, growing from a little
/// smaller while it fades in, on the real-time clock so that it moves over a paused game too.
/// </summary>
public sealed class PopupWindow(PanelKind kind = PanelKind.Lacquer) : UiNode
{
    public const float EaseSeconds = 0.24f;
    public readonly PanelKind Kind = kind;

    protected override void Decorate(SceneObject so)
    {
        so.AddComponent(new Image { sprite = Theme.Panel(Kind), type = ImageType.Sliced });
        so.AddComponent(new CanvasGroup());
        var ease = new AnimatorState { name = "Open" };
        ease.tweens.Add(new Tween { property = TweenProperty.Scale, from = new Vector4(0.86f, 0.86f, 1, 0), to = new Vector4(1, 1, 1, 0), duration = EaseSeconds, ease = Ease.OutBack });
        ease.tweens.Add(Tween.Fade(1, EaseSeconds * 0.6f, 0));
        var animator = new Animator { unscaledTime = true };
        animator.states.Add(ease);
        so.AddComponent(animator);
    }
}

/// <summary>Root canvases of the theme: the reference size, kept whole in any window as it resizes.</summary>
public static class ThemeCanvas
{
    /// <summary>A root object with a canvas that draws at <paramref name="sortingOrder"/>, built inactive.</summary>
    public static SceneObject Create(string name, int sortingOrder = 0)
    {
        var so = new SceneObject(name);
        so.SetActive(false);
        so.AddComponent(new Canvas { sortingOrder = sortingOrder });
        var scaler = so.AddComponent(new CanvasScaler { referenceResolution = Theme.ReferenceSize });
        so.AddComponent(new PortraitFit { scaler = scaler });
        return so;
    }
}
