using Kestrin.EncryptType;
using Kestrin.Engine;

namespace Kestrin.ObservableType;

/// <summary>
/// The change rule every observable follows, over any store of its current value (plain or
/// scrambled): setting a value that differs keeps the old one plain as <see cref="PreValue"/>,
/// writes the new one and tells every observer at once, all inside the observable's own
/// re-entrant lock. <see cref="PreValue"/> is the default until the first change.
/// </summary>
[Serializable]
public abstract class ObservableValue<T, TStore, thisT> : Observable<thisT>, IObservableType<T>, ISerializationCallbackReceiver
    where T : struct
    where TStore : struct, IEncryptor<T>
    where thisT : ObservableValue<T, TStore, thisT>
{
    protected T preValue;
    protected TStore curValue;
    readonly object thisLock = new();

    protected ObservableValue(T initValue) => curValue.SetValue(initValue);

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

    public static implicit operator T(ObservableValue<T, TStore, thisT> observable) => observable.Value;
}
