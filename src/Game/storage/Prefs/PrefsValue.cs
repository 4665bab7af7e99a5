namespace Kestrin;

/// <summary>
/// One key of the encrypted preference store bound to a typed value with a default, telling
/// listeners when a different value is written. Every read goes to the store; the last value
/// read or written is cached only to compare writes against and as the fallback of a missing
/// entry. A default is never stored until a different value is written. Main thread only.
/// </summary>
public abstract class PrefsValue<T, TSelf> : IComparable, IComparable<TSelf>, IEquatable<TSelf>
    where T : IComparable<T>
    where TSelf : PrefsValue<T, TSelf>
{
    protected readonly string m_szKey;
    protected T m_currentValue;
    protected bool m_bInitialized;
    protected EventEx.Type<T> m_onChanged;

    protected PrefsValue(string newKey, T defaultValue)
    {
        m_szKey = newKey;
        m_currentValue = defaultValue;
    }

    public string key => m_szKey;

    /// <summary>Reads the store (the cached value when absent or unreadable); writes and announces a value that differs.</summary>
    public T Value
    {
        get
        {
            m_currentValue = Load(m_szKey, m_currentValue);
            m_bInitialized = true;
            return m_currentValue;
        }
        set
        {
            var current = m_bInitialized ? m_currentValue : Value;
            if (Same(current, value)) return;
            m_currentValue = value;
            Store(m_szKey, value);
            m_onChanged.Call(value);
        }
    }

    protected abstract T Load(string key, T fallback);

    protected abstract void Store(string key, T value);

    protected virtual bool Same(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    public static implicit operator T(PrefsValue<T, TSelf> prefs) => prefs.Value;

    /// <summary>Adds a change listener (one registration each); with <paramref name="bCallbackNow"/> calls it at once with the stored value.</summary>
    public void Subscribe(EventEx.On<T>? onChanged, bool bCallbackNow)
    {
        m_onChanged.Add(onChanged);
        if (bCallbackNow && onChanged is not null) onChanged(Value);
    }

    public void Unsubscribe(EventEx.On<T>? onChanged) => m_onChanged.Delete(onChanged);

    public int CompareTo(TSelf? other) => other is null ? 1 : Value.CompareTo(other.Value);

    public int CompareTo(object? obj) => obj is TSelf other ? CompareTo(other) : 1;

    public bool Equals(TSelf? other) => other is not null && Same(Value, other.Value);

    public override bool Equals(object? obj) => obj is TSelf other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    /// <summary>The current value's text, the same under any system culture.</summary>
    public override string ToString() => ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string ToString(IFormatProvider provider) => Value is IFormattable f ? f.ToString(null, provider) : Value.ToString() ?? "";
}
