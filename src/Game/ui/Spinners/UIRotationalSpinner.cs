using System.Collections;
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A wheel that turns, slowing down uniformly, until the chosen item rests where item 0 started.
/// The result is decided by the caller; the wheel only shows it.
/// </summary>
public class UIRotationalSpinner<T> : RoutineRunner where T : UIRotationalSpinItem
{
    public List<T> m_lstItems = new();
    public RectTransform? m_transSpinner;
    public int m_iMinSpinRound = 20;
    public float m_fSpinDuration = 3;
    public float m_fSpinSpeed = 1;
    public bool m_bUnscaledTime;

    public float currentTime => m_bUnscaledTime ? Time.unscaledTime : Time.time;

    public static float GetSpinDistance(float t, float accel, float startSpeed) => UtilPhysics.GetAccelDistance(t, accel, startSpeed);

    /// <summary>Replaces any spin (without its callback) by one that ends on <paramref name="finalIndex"/>.</summary>
    public void Spin(int finalIndex, EventEx.On? onFinished)
    {
        StopCo(false);
        int count = m_lstItems.Count;
        StartCo(CoSpin(finalIndex + m_iMinSpinRound * count, onFinished));
    }

    IEnumerator CoSpin(int spins, EventEx.On? onFinished)
    {
        int count = m_lstItems.Count;
        if (count < 2)
        {
            onFinished?.Invoke();
            yield break;
        }
        float distance = 360f / count * spins;
        if (m_fSpinDuration > 0)
        {
            var motion = new SpinMotion(distance, m_fSpinDuration, m_fSpinSpeed);
            float start = currentTime, end = start + m_fSpinDuration;
            while (end > currentTime)
            {
                Turn(motion.At(currentTime - start));
                yield return null;
            }
        }
        Turn(distance);
        onFinished?.Invoke();
    }

    void Turn(float degrees)
    {
        if (m_transSpinner is not null) m_transSpinner.localEulerAngles = new Vector3(0, 0, degrees);
    }
}
