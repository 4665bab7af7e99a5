namespace Kestrin.ObservableType;

/// <summary>
/// An observable over a plain value: setting a value that differs keeps the old one as
/// <see cref="ObservableValue{T, TStore, thisT}.PreValue"/>, stores the new one and tells every
/// observer at once, inside the observable's own re-entrant lock.
/// </summary>
[Serializable]
public abstract class ObservableType<T, thisT> : ObservableValue<T, PlainValue<T>, thisT>
    where T : struct
    where thisT : ObservableType<T, thisT>
{
    protected ObservableType(T initValue) : base(initValue) { }
}
