using Kestrin.Engine;

namespace Kestrin;

/// <summary>A pair of objects of which one shows when on and the other when off.</summary>
public struct ObjectToggle
{
    public SceneObject? m_objOn;
    public SceneObject? m_objOff;

    public readonly void SetToggle(bool argIsOn)
    {
        m_objOn.SafeSetActive(argIsOn);
        m_objOff.SafeSetActive(!argIsOn);
    }
}
