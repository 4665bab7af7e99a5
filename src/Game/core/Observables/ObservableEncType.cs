using Kestrin.EncryptType;

namespace Kestrin.ObservableType;

/// <summary>
/// An observable whose current value lies scrambled in memory: the same observer list, change
/// rule and lock as the plain observables, with every real change written with the key of that
/// moment. The previous value is kept plain.
/// </summary>
[Serializable]
public abstract class ObservableType<T, EncT, thisT> : ObservableValue<T, EncT, thisT>
    where T : struct
    where EncT : struct, IEncryptor<T>
    where thisT : ObservableType<T, EncT, thisT>
{
    protected ObservableType(T initValue) : base(initValue) { }
}
