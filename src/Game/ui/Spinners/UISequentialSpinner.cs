using System.Collections;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A highlight that runs over a row of items, stepping more and more slowly, and stops on the
/// chosen item, which gets its result mark. A step sound plays for each item reached.
/// </summary>
public class UISequentialSpinner<T> : RoutineRunner where T : UISequentialSpinItem
{
    public List<T> m_lstItems = new();
    public int m_iMinSpinRound = 20;
    public float m_fSpinDuration = 3;
    public float m_fSpinSpeed = 1;
    public bool m_bUnscaledTime;
    public SoundObject? m_soundObject;
    public AudioClip? m_audioSelected;
    public AudioClip? m_audioRewarded;

    public float currentTime => m_bUnscaledTime ? Time.unscaledTime : Time.time;

    public static int GetSpinDistance(float t, float accel, float startSpeed) => (int)MathF.Floor(UtilPhysics.GetAccelDistance(t, accel, startSpeed));

    /// <summary>Replaces any run (without its callback) by one that ends on <paramref name="finalIndex"/>.</summary>
    public void Spin(int finalIndex, EventEx.On? onFinished)
    {
        StopCo(false);
        StartCo(CoSpin(finalIndex + m_iMinSpinRound * m_lstItems.Count, onFinished));
    }

    public void PlaySound(AudioClip? clip)
    {
        if (Alive(m_soundObject) && clip is not null) m_soundObject!.PlayOnce(clip);
    }

    IEnumerator CoSpin(int steps, EventEx.On? onFinished)
    {
        int count = m_lstItems.Count;
        // An empty row has nothing to show; its caller still hears that the run is over.
        if (count == 0)
        {
            onFinished?.Invoke();
            yield break;
        }
        int current = 0;
        if (m_fSpinDuration > 0)
        {
            var motion = new SpinMotion(steps, m_fSpinDuration, m_fSpinSpeed);
            float start = currentTime, end = start + m_fSpinDuration;
            int last = 0;
            while (end > currentTime)
            {
                int d = (int)MathF.Floor(MathF.Abs(motion.At(currentTime - start)));
                if (d > last)
                {
                    last = d;
                    m_lstItems[current].SetSelected(false);
                    current = d % count;
                    m_lstItems[current].SetSelected(true);
                    PlaySound(m_audioSelected);
                }
                yield return null;
            }
        }
        m_lstItems[current].SetSelected(false);
        current = steps % count;
        m_lstItems[current].SetRewarded(true);
        PlaySound(m_audioRewarded);
        onFinished?.Invoke();
    }
}
