using Kestrin.Engine;

namespace Kestrin.ObservableType;

/// <summary>
/// An observable over a plain value: setting a value that differs keeps the old one as
/// <see cref="PreValue"/>, stores the new one and tells every observer at once, inside the
/// observable's own re-entrant lock. <see cref="PreValue"/> is the default until the first change.
/// </summary>
[Serializable]
public abstract class ObservableType<T, thisT> : Observable<thisT>, IObservableType<T>, ISerializationCallbackReceiver
    where T : struct
    where thisT : ObservableType<T, thisT>
{
    protected T preValue;
    protected T curValue;
    readonly object thisLock = new();

    protected ObservableType(T initValue) => curValue = initValue;

    public virtual T Value
    {
        get => curValue;
        set
        {
            lock (thisLock)
            {
                if (Equals(value)) return;
                preValue = curValue;
                curValue = value;
                OnChanged();
            }
        }
    }

    public virtual T PreValue => preValue;

    public virtual void ResetPrevalue() => preValue = curValue;

    /// <summary>The change test: whether <paramref name="newValue"/> equals the held value by the type's own equality operator.</summary>
    public abstract bool Equals(T newValue);

    public virtual void OnAfterDeserialize() => OnChanged();

    public virtual void OnBeforeSerialize() { }

    public static implicit operator T(ObservableType<T, thisT> observable) => observable.Value;

    public override string ToString() => curValue.ToString() ?? "";
}
