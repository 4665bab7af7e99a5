namespace Kestrin.EncryptType;

/// <summary>A number or flag kept scrambled in memory, read and written as its plain type.</summary>
public interface IEncryptor<T>
{
    T ToSystemType();
    void SetValue(T value);
}
