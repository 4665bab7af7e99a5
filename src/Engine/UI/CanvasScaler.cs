using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// Scales a root canvas with the size of its screen against a reference resolution, blending the
/// width ratio and the height ratio by <see cref="matchWidthOrHeight"/> (0 matches the width, 1 the
/// height): scale = (W / rw)^(1 - m) x (H / rh)^m, and the canvas measures screen / scale.
/// </summary>
public sealed class CanvasScaler : MonoBehaviour
{
    Vector2 m_referenceResolution = new(720, 1280);
    float m_match;

    public Vector2 referenceResolution
    {
        get => m_referenceResolution;
        set
        {
            m_referenceResolution = value;
            Refit();
        }
    }

    /// <summary>0 scales by the reference width, 1 by the reference height; clamped to 0..1.</summary>
    public float matchWidthOrHeight
    {
        get => m_match;
        set
        {
            m_match = MathEx.Clamp01(value);
            Refit();
        }
    }

    /// <summary>Window units per canvas unit on a screen of the given size.</summary>
    public float ScaleFor(Vector2 screen)
    {
        if (m_referenceResolution.X <= 0 || m_referenceResolution.Y <= 0) return 1f;
        float m = m_match;
        return MathF.Pow(screen.X / m_referenceResolution.X, 1 - m) * MathF.Pow(screen.Y / m_referenceResolution.Y, m);
    }

    protected internal override void OnEnable() => Refit();
    protected internal override void OnDisable() => Refit();

    // The canvas takes the new size at once, so that code reading sizes right after a change sees it.
    void Refit()
    {
        if (owner is null || !Runtime.IsBooted || !sceneObject.activeInHierarchy) return;
        var canvas = GetComponent<Canvas>();
        if (canvas is { isActiveAndEnabled: true } && canvas.isRootCanvas) UiRenderer.For(Runtime.Current).Fit(canvas);
    }
}
