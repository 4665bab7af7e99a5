using System.Collections;
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Routines that move, scale, turn and resize an object linearly in scaled game time (slower
/// with the time scale, still at 0) and end exactly on the target. Each does nothing until it
/// is run; its first step records the start and changes nothing unless the duration is 0 or less,
/// which snaps to the end at once.
/// </summary>
public static partial class TransformExtension
{
    public static IEnumerator CoMoveFor(this RectTransform? transform, Vector3 destination, float duration) =>
        CoLinear(transform, null, duration, t => t.position, (t, v) => t.position = v, () => destination, Vector3.Lerp);

    public static IEnumerator CoMoveFor(this RectTransform? transform, RectTransform? destination, float duration) =>
        transform.CoMoveFor(destination, duration, Vector3.Zero);

    /// <summary>Moves to the destination's position plus an offset, re-read every frame, so a moving destination is met exactly.</summary>
    public static IEnumerator CoMoveFor(this RectTransform? transform, RectTransform? destination, float duration, Vector3 offset) =>
        CoLinear(transform, destination, duration, t => t.position, (t, v) => t.position = v, () => destination!.position + offset, Vector3.Lerp, needsDestination: true);

    /// <summary>Moves at a speed: the duration is the distance from where the object is when the routine starts, divided by the speed (0 for no speed).</summary>
    public static IEnumerator CoMoveTo(this RectTransform? transform, Vector3 destination, float speed)
    {
        float duration = 0;
        if (transform is not null && EngineObject.Alive(transform.sceneObject) && speed > 0)
            duration = Vector3.Distance(transform.position, destination) / speed;
        var inner = transform.CoMoveFor(destination, duration);
        while (inner.MoveNext()) yield return inner.Current;
    }

    public static IEnumerator CoScaleFor(this RectTransform? transform, float fScale, float duration)
    {
        var inner = transform.CoScaleFor(new Vector3(fScale), duration);
        while (inner.MoveNext()) yield return inner.Current;
    }

    public static IEnumerator CoScaleFor(this RectTransform? transform, Vector3 destScale, float duration) =>
        CoLinear(transform, null, duration, t => t.localScale, (t, v) => t.localScale = v, () => destScale, Vector3.Lerp);

    /// <summary>Turns by linear Euler angles: the start is brought into -180..180, the target is taken as given (0 to 350 turns 350 degrees).</summary>
    public static IEnumerator CoRotateFor(this RectTransform? transform, Vector3 destRotation, float duration) =>
        CoLinear(transform, null, duration, t => t.localEulerAngles.MakeMinAngle(), (t, v) => t.localEulerAngles = v, () => destRotation, Vector3.Lerp);

    public static IEnumerator CoRotateFor(this RectTransform? transform, Quaternion destRotation, float duration) =>
        CoLinear(transform, null, duration, t => t.localRotation, (t, v) => t.localRotation = v, () => destRotation, MathEx.Lerp);

    /// <summary>Resizes the rectangle (x and y; z is ignored).</summary>
    public static IEnumerator CoSizingFor(this RectTransform? transform, Vector3 destSize, float duration) =>
        CoLinear(transform, null, duration, t => new Vector3(t.rect.width, t.rect.height, 0), SetSize, () => destSize, Vector3.Lerp);

    static void SetSize(RectTransform t, Vector3 size)
    {
        t.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, size.X);
        t.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, size.Y);
    }

    static IEnumerator CoLinear<T>(RectTransform? transform, object? destination, float duration,
        Func<RectTransform, T> read, Action<RectTransform, T> write, Func<T> end, Func<T, T, float, T> lerp, bool needsDestination = false)
    {
        bool Missing() => !IsAlive(transform) || (needsDestination && !IsAlive(destination as RectTransform));
        if (Missing()) yield break;
        if (duration <= 0)
        {
            write(transform!, end());
            yield break;
        }
        T start = read(transform!);
        float startTime = Time.time;
        while (true)
        {
            yield return null;
            if (Missing()) yield break;
            float p = Math.Clamp((Time.time - startTime) / duration, 0, 1);
            if (p >= 1)
            {
                write(transform!, end());
                yield break;
            }
            write(transform!, lerp(start, end(), p));
        }
    }

    static bool IsAlive(RectTransform? transform) => transform is not null && EngineObject.Alive(transform.sceneObject);

    /// <summary>Sets the layer of every descendant, depth first; the source keeps its own.</summary>
    public static void SetChildLayer(this RectTransform source, int argLayer)
    {
        foreach (var child in source.Children)
        {
            child.sceneObject.layer = argLayer;
            child.SetChildLayer(argLayer);
        }
    }
}
