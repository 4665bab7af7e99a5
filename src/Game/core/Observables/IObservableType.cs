namespace Kestrin.ObservableType;

/// <summary>An observed value with the value it held before its most recent change.</summary>
public interface IObservableType<T>
{
    T Value { get; set; }
    T PreValue { get; }
    void ResetPrevalue();
}
