namespace Kestrin;

/// <summary>A jump's setting: its initial upward speed in units per second and its flight time.</summary>
public struct JumpData
{
    public float m_fPower;
    public float m_fDuration;

    public JumpData(float fPower, float fDuration)
    {
        m_fPower = fPower;
        m_fDuration = fDuration;
    }

    public readonly float power => m_fPower;
    public readonly float duration => m_fDuration;
}
