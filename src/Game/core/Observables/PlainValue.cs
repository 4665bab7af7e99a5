using System.Globalization;
using Kestrin.EncryptType;

namespace Kestrin.ObservableType;

/// <summary>The store of a plain observable: the value as it is, written in the invariant culture as text.</summary>
public struct PlainValue<T> : IEncryptor<T> where T : struct
{
    T m_value;

    public readonly T ToSystemType() => m_value;

    public void SetValue(T value) => m_value = value;

    public override readonly string ToString() =>
        m_value is IFormattable formattable ? formattable.ToString(null, CultureInfo.InvariantCulture) : m_value.ToString() ?? "";
}
