using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The idle motion of an animated portrait: a slow breath (a small rise and swell), a gentle
/// sway, and a blink that swaps in the closed-eye picture now and then. Its numbers are the
/// secretary's own, so that no two of them move alike.
/// </summary>
public sealed class SecretaryMotion
{
    /// <summary>The picture with closed eyes, shown for the length of a blink.</summary>
    public Sprite? m_spriteBlink;

    /// <summary>Seconds of one breath in and out.</summary>
    public float m_fBreathPeriod = 3.6f;

    /// <summary>How far a breath lifts the portrait, in units, and how much it swells it.</summary>
    public float m_fBreathLift = 4f;
    public float m_fBreathSwell = 0.012f;

    /// <summary>Seconds of one sway to each side and back, and its largest angle in degrees.</summary>
    public float m_fSwayPeriod = 7.0f;
    public float m_fSwayDegrees = 1.2f;

    /// <summary>The shortest and longest open-eyed wait between blinks, and how long the eyes stay shut.</summary>
    public float m_fBlinkMin = 2.2f;
    public float m_fBlinkMax = 5.5f;
    public float m_fBlinkLength = 0.14f;
}
