namespace Kestrin;

/// <summary>One weighted entry: a value, its weight and the running total of weights up to it.</summary>
public class ProportionalValue<T>
{
    public string m_szName;
    public float m_fProportion;
    public T m_value;
    internal float m_fAccumProportion;

    public ProportionalValue(float newProp, T newValue, string newName = "")
    {
        m_fProportion = newProp;
        m_value = newValue;
        m_szName = newName;
    }

    public string name => m_szName;
    public float proportion => m_fProportion;
    public T value => m_value;
    public float accumProportion => m_fAccumProportion;
}
