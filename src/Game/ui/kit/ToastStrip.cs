using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The one look and place of every toast (a mission done, the share text copied, a prize entry):
/// a paper strip under the top edge, clear of the screens' buttons and of the table's middle,
/// that drops in each time it is shown and lets the pointer through. A toast that ends itself
/// sets <see cref="Trigger"/>: then the strip drops in on that trigger, stays
/// <see cref="StaySeconds"/>, fades and calls <see cref="OnEnd"/>; otherwise it drops in whenever
/// it is activated and its owner hides it.
/// </summary>
public sealed class ToastStrip : UiNode
{
    // Narrow enough to leave the title screen's side buttons clear.
    public const float Width = 520;
    public const float Height = 120;
    public const float Top = 120;
    public const float DropSeconds = 0.3f;

    /// <summary>The message of a toast: dark grey on the paper.</summary>
    public static readonly TextStyle Message = Theme.Texts.OnPaper with { Size = Theme.Sizes.Small };

    public string? Trigger;
    public float StaySeconds = 2.4f;
    public Action? OnEnd;
    public Action<Animator>? BindAnimator;

    public ToastStrip() => Place = Place.TopCenter(Width, Height, Top);

    protected override void Decorate(SceneObject so)
    {
        so.AddComponent(new Image { sprite = Theme.Panel(PanelKind.Paper), type = ImageType.Sliced });
        so.AddComponent(new CanvasGroup { blocksRaycasts = false });
        var show = new AnimatorState { name = "Show" };
        var drop = Tween.Move(new Vector2(0, -Top), DropSeconds, new Vector2(0, 40));
        drop.ease = Ease.OutBack;
        show.tweens.Add(drop);
        show.tweens.Add(Tween.Fade(1, 0.2f, 0));
        if (Trigger is not null)
        {
            show.parameter = Trigger;
            show.isTrigger = true;
            show.onEnd = OnEnd;
            var fade = Tween.Fade(0, 0.4f, 1);
            fade.delay = StaySeconds;
            show.tweens.Add(fade);
        }
        var animator = new Animator { unscaledTime = true };
        animator.states.Add(show);
        so.AddComponent(animator);
        BindAnimator?.Invoke(animator);
    }
}
