using Kestrin.EncryptType;
using Kestrin.Engine;

namespace Kestrin.ObservableType;

/// <summary>
/// An observable whose current value lies scrambled in memory: the same observer list, change
/// rule and lock as the plain observables, with every real change written with the key of that
/// moment. The previous value is kept plain.
/// </summary>
[Serializable]
public abstract class ObservableType<T, EncT, thisT> : Observable<thisT>, IObservableType<T>, ISerializationCallbackReceiver
    where T : struct
    where EncT : struct, IEncryptor<T>
    where thisT : ObservableType<T, EncT, thisT>
{
    protected T preValue;
    protected EncT curValue;
    readonly object thisLock = new();

    protected ObservableType(T initValue) => curValue.SetValue(initValue);

    public override string ToString() => curValue.ToString() ?? "";

    public virtual T Value
    {
        get => curValue.ToSystemType();
        set
        {
            lock (thisLock)
            {
                T current = curValue.ToSystemType();
                if (Equals(value)) return;
                preValue = current;
                curValue.SetValue(value);
                OnChanged();
            }
        }
    }

    public virtual T PreValue => preValue;

    public virtual void ResetPrevalue() => preValue = curValue.ToSystemType();

    public virtual void OnAfterDeserialize() => OnChanged();

    public virtual void OnBeforeSerialize() { }

    /// <summary>The change test: whether <paramref name="newValue"/> equals the plain current value by the type's own equality operator.</summary>
    public abstract bool Equals(T newValue);

    public static implicit operator T(ObservableType<T, EncT, thisT> observable) => observable.Value;
}
