namespace Kestrin.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: the tweens it plays and when it is chosen. A state
/// with a <see cref="parameter"/> is chosen while that parameter equals <see cref="equals"/>
/// (a bool reads as 0 or 1); a trigger state is chosen each time its trigger is set and consumes
/// it; a state without a parameter is the default, chosen when no other is.
/// </summary>
public sealed class AnimatorState
{
    public string name = "";
    public string? parameter;
    public int equals = 1;
    public bool isTrigger;

    /// <summary>Starts over from the beginning each time it ends.</summary>
    public bool loop;

    public readonly List<Tween> tweens = new();

    /// <summary>Called when the state has played to its end (each round for a looping state).</summary>
    public Action? onEnd;

    /// <summary>Seconds until the last tween ends.</summary>
    public float length
    {
        get
        {
            float l = 0;
            foreach (var t in tweens) l = MathF.Max(l, t.end);
            return l;
        }
    }
}
