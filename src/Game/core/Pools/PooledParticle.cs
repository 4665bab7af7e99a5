using Kestrin.Engine;

namespace Kestrin;

/// <summary>A pooled particle effect: plays when shown and goes back to its pool once its particles have died out.</summary>
public class PooledParticle : PooledBehaviour<PooledParticle>
{
    public ParticleSystem? m_particleSystem;

    protected override void Awake() => m_particleSystem ??= GetComponentInChildren<ParticleSystem>(true);

    protected override void OnEnable() => m_particleSystem?.Play();

    protected override void Update()
    {
        if (m_particleSystem is not null && m_bInPool && !m_particleSystem.IsAlive()) BackToPool();
    }

    protected override void RestoreDefault(Template<PooledParticle>? template)
    {
        if (m_particleSystem is null) return;
        m_particleSystem.Stop();
        m_particleSystem.Clear();
    }
}
