using System.Collections;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Starts its object's animation after a random delay, so that copies of one animation do not move in step.</summary>
public class RandomAniPlayer : MonoBehaviour
{
    public float m_delayMin;
    public float m_delayMax;
    public bool m_unscaledTime;
    Animator? m_animator;

    protected override void Start()
    {
        m_animator = GetComponent<Animator>();
        if (m_animator is not null) m_animator.enabled = false;
        StartCoroutine(CoPlay(Rand.Range(m_delayMin, m_delayMax)));
    }

    IEnumerator CoPlay(float delay)
    {
        yield return m_unscaledTime ? new WaitForSecondsRealtime(delay) : new WaitForSeconds(delay);
        if (Alive(m_animator)) m_animator!.enabled = true;
    }
}
