using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>A cloud value of one value type: its current <see cref="value"/> and its cloud preference.</summary>
public abstract class CloudValue<T> : CloudValue
{
    protected CloudValue(string key, CloudConflictRule type, T value, T defaultValue) =>
        RequestInitialize(key, () => Initialize(key, type, value, defaultValue));

    /// <summary>The value in memory; writing it stores nothing (see <see cref="SetValue"/>).</summary>
    public abstract T value { get; set; }

    /// <summary>Creates the cloud preference with its rule, initial value and default.</summary>
    protected abstract void Initialize(string key, CloudConflictRule type, T value, T defaultValue);

    /// <summary>Sets the value and writes the device copy at once.</summary>
    public void SetValue(T newValue)
    {
        value = newValue;
        PushLocal();
    }
}

/// <summary>
/// A cloud value whose cloud preference holds <typeparamref name="TCloud"/>, with the device
/// copy written and read through the pusher and puller its concrete class binds.
/// </summary>
public abstract class CloudValue<T, TCloud> : CloudValue<T> where TCloud : notnull
{
    protected CloudPreference<TCloud>? m_cloudValue;
    protected EventEx.Type<string, T> m_localPusher;
    protected EventEx.TypeCheck<T, string, T> m_localPuller;

    protected CloudValue(string key, CloudConflictRule type, T value, T defaultValue) : base(key, type, value, defaultValue) { }

    public override string key => m_cloudValue?.Key ?? "";

    /// <summary>The default given at construction; the type's zero until the cloud preference exists.</summary>
    public T defaultValue => m_cloudValue is null ? default! : FromCloud(m_cloudValue.DefaultValue);

    protected virtual TCloud ToCloud(T v) => (TCloud)(object)v!;

    protected virtual T FromCloud(TCloud v) => (T)(object)v;

    protected override void Initialize(string key, CloudConflictRule type, T value, T defaultValue) =>
        m_cloudValue = service.CreatePreference(key, type, ToCloud(value), ToCloud(defaultValue));

    public override void CommitCloud()
    {
        if (m_cloudValue is not null) m_cloudValue.Value = ToCloud(value);
    }

    public override void PullCloud()
    {
        if (m_cloudValue is not null) value = FromCloud(m_cloudValue.Value);
    }

    public override void PushLocal()
    {
        if (m_cloudValue is not null) m_localPusher.Call(m_cloudValue.Key, value);
    }

    public override void PullLocal()
    {
        if (m_cloudValue is not null) value = m_localPuller.Call(m_cloudValue.Key, defaultValue);
    }
}
