using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// An animated secretary portrait: draws the motion's picture and keeps it alive with a slow
/// breath, a gentle sway from the waist and a blink now and then, in real time, so that it moves
/// on while the game is paused. Without a motion it stands still; without a picture it hides.
/// </summary>
public sealed class UISecretaryPortrait : MonoBehaviour
{
    public Image? m_imgPortrait;
    public SecretaryMotion? m_motion;
    public Sprite? m_spriteMaterial;

    float m_fStart;
    float m_fNextBlink;
    float m_fBlinkEnd;
    Vector3 m_vRestPosition;
    bool m_bRestKnown;
    System.Random? m_random;

    public void SetAnimation(SecretaryMotion? motion, Sprite? material)
    {
        m_motion = motion;
        m_spriteMaterial = material;
    }

    /// <summary>Starts the motion afresh on the picture it was given.</summary>
    public void Initialize()
    {
        if (!Alive(m_imgPortrait)) return;
        var t = m_imgPortrait!.transform;
        if (!m_bRestKnown)
        {
            m_vRestPosition = t.localPosition;
            m_bRestKnown = true;
        }
        t.localPosition = m_vRestPosition;
        t.localScale = Vector3.One;
        t.localRotation = Quaternion.Identity;
        m_imgPortrait.sprite = m_spriteMaterial;
        m_imgPortrait.enabled = m_spriteMaterial is not null;
        m_random ??= Rand.CreateGenerator();
        m_fStart = Time.unscaledTime;
        m_fBlinkEnd = 0;
        ScheduleBlink(m_fStart);
    }

    void ScheduleBlink(float now)
    {
        var motion = m_motion;
        if (motion is null || m_random is null) return;
        float wait = motion.m_fBlinkMin + (float)m_random.NextDouble() * MathF.Max(0, motion.m_fBlinkMax - motion.m_fBlinkMin);
        m_fNextBlink = now + wait;
    }

    protected override void Update()
    {
        var motion = m_motion;
        if (motion is null || !Alive(m_imgPortrait) || m_spriteMaterial is null) return;
        float now = Time.unscaledTime, age = now - m_fStart;
        float breath = MathF.Sin(age * MathF.Tau / MathF.Max(0.1f, motion.m_fBreathPeriod));
        float sway = MathF.Sin(age * MathF.Tau / MathF.Max(0.1f, motion.m_fSwayPeriod));
        var t = m_imgPortrait!.transform;
        t.localPosition = m_vRestPosition + new Vector3(0, motion.m_fBreathLift * (breath + 1) / 2, 0);
        float swell = 1 + motion.m_fBreathSwell * (breath + 1) / 2;
        t.localScale = new Vector3(swell, swell, 1);
        t.localEulerAngles = new Vector3(0, 0, motion.m_fSwayDegrees * sway);
        if (now >= m_fNextBlink && m_fBlinkEnd <= 0)
        {
            m_fBlinkEnd = now + motion.m_fBlinkLength;
            if (motion.m_spriteBlink is not null) m_imgPortrait.sprite = motion.m_spriteBlink;
        }
        else if (m_fBlinkEnd > 0 && now >= m_fBlinkEnd)
        {
            m_fBlinkEnd = 0;
            m_imgPortrait.sprite = m_spriteMaterial;
            ScheduleBlink(now);
        }
    }
}
