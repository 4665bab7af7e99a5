using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>What a <see cref="Tween"/> drives.</summary>
public enum TweenProperty
{
    /// <summary>The anchored position (x, y).</summary>
    Position,
    /// <summary>The local scale (x, y, z).</summary>
    Scale,
    /// <summary>The local Euler angles in degrees (x, y, z), interpolated as numbers.</summary>
    Rotation,
    /// <summary>The alpha of the target's canvas group, or of its graphic's colour without one.</summary>
    Alpha,
    /// <summary>The colour of the target's graphic (r, g, b, a in 0..1).</summary>
    Color,
}

/// <summary>The pace of a tween over its duration.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutBack }

/// <summary>
/// A two-pose motion of one property of one object: from a pose (or from wherever the property
/// is when it starts) to another, over a duration after a delay, at an ease. Animator states are
/// made of these.
/// </summary>
public sealed class Tween
{
    public TweenProperty property;

    /// <summary>The object driven; null drives the animator's own object.</summary>
    public SceneObject? target;

    /// <summary>The start pose; null starts from the value at the moment the tween begins.</summary>
    public Vector4? from;
    public Vector4 to;
    public float duration;
    public float delay;
    public Ease ease = Ease.Linear;

    Vector4 m_start;
    SceneObject? m_driven;

    public float end => delay + MathF.Max(0, duration);

    public static Tween Move(Vector2 to, float duration, Vector2? from = null) =>
        new() { property = TweenProperty.Position, to = new Vector4(to, 0, 0), from = from is { } f ? new Vector4(f, 0, 0) : null, duration = duration };

    public static Tween ScaleTo(Vector3 to, float duration, Vector3? from = null) =>
        new() { property = TweenProperty.Scale, to = new Vector4(to, 0), from = from is { } f ? new Vector4(f, 0) : null, duration = duration };

    public static Tween Rotate(Vector3 toEuler, float duration, Vector3? fromEuler = null) =>
        new() { property = TweenProperty.Rotation, to = new Vector4(toEuler, 0), from = fromEuler is { } f ? new Vector4(f, 0) : null, duration = duration };

    public static Tween Fade(float to, float duration, float? from = null) =>
        new() { property = TweenProperty.Alpha, to = new Vector4(to, 0, 0, 0), from = from is { } f ? new Vector4(f, 0, 0, 0) : null, duration = duration };

    public static Tween Tint(SKColor to, float duration, SKColor? from = null) =>
        new() { property = TweenProperty.Color, to = ToVector(to), from = from is { } f ? ToVector(f) : null, duration = duration };

    /// <summary>Takes the start pose; <paramref name="self"/> is driven when no target is set.</summary>
    public void Begin(SceneObject self)
    {
        m_driven = target ?? self;
        m_start = from ?? Read(m_driven);
    }

    /// <summary>Sets the pose for <paramref name="elapsed"/> seconds after the tween began (its delay included).</summary>
    public void Apply(float elapsed)
    {
        if (!EngineObject.Alive(m_driven)) return;
        float p = duration <= 0 ? (elapsed >= delay ? 1 : 0) : MathEx.Clamp01((elapsed - delay) / duration);
        Write(m_driven!, Vector4.Lerp(m_start, to, Eased(p)));
    }

    float Eased(float p) => ease switch
    {
        Ease.InQuad => p * p,
        Ease.OutQuad => 1 - (1 - p) * (1 - p),
        Ease.InOutQuad => p < 0.5f ? 2 * p * p : 1 - 2 * (1 - p) * (1 - p),
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(p - 1, 3) + 1.70158f * MathF.Pow(p - 1, 2),
        _ => p,
    };

    Vector4 Read(SceneObject so)
    {
        var t = so.transform;
        return property switch
        {
            TweenProperty.Position => new Vector4(t.anchoredPosition, 0, 0),
            TweenProperty.Scale => new Vector4(t.localScale, 0),
            TweenProperty.Rotation => new Vector4(t.localEulerAngles, 0),
            TweenProperty.Alpha => new Vector4(so.GetComponent<CanvasGroup>()?.alpha ?? (so.GetComponent<Graphic>()?.color.Alpha ?? 255) / 255f, 0, 0, 0),
            _ => ToVector(so.GetComponent<Graphic>()?.color ?? SKColors.White),
        };
    }

    void Write(SceneObject so, Vector4 v)
    {
        var t = so.transform;
        switch (property)
        {
            case TweenProperty.Position: t.anchoredPosition = new Vector2(v.X, v.Y); break;
            case TweenProperty.Scale: t.localScale = new Vector3(v.X, v.Y, v.Z); break;
            case TweenProperty.Rotation: t.localEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case TweenProperty.Alpha:
                if (so.GetComponent<CanvasGroup>() is { } group) group.alpha = v.X;
                else if (so.GetComponent<Graphic>() is { } g) g.color = g.color.WithAlpha(ToByte(v.X));
                break;
            case TweenProperty.Color:
                if (so.GetComponent<Graphic>() is { } graphic) graphic.color = new SKColor(ToByte(v.X), ToByte(v.Y), ToByte(v.Z), ToByte(v.W));
                break;
        }
    }

    static Vector4 ToVector(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
    static byte ToByte(float v) => (byte)MathF.Round(MathEx.Clamp01(v) * 255);
}
