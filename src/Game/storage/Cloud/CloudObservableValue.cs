/*
 * Keeps a cloud value's memory inside an observable object, so the loads, restores and game writes
 * that set the value all land in the one instance that screens watch. The generic base supplies
 * that memory, while the inherited code moves it to and from the cloud preference and the device
 * copy. Each sealed class fixes the number type and, in its constructor, binds the matching pair
 * of preference calls that PushLocal and PullLocal run.
 */
using Kestrin.EncryptType;
using Kestrin.ObservableType;
using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>A cloud value kept in an observable scrambled number that screens can observe.</summary>
public abstract class CloudObservableValue<TValue, TEncrypt, TObserverable, TCloud> : CloudValue<TValue, TCloud>
    where TValue : struct
    where TEncrypt : struct, IEncryptor<TValue>
    where TObserverable : ObservableType<TValue, TEncrypt, TObserverable>, new()
    where TCloud : notnull
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this exists by the time the value
    /// joins the global lists.
    /// </summary>
    protected readonly TObserverable m_observer = new();

    /// <summary>
    /// The initial value goes to the cloud preference, not to the observer: a value built with 5
    /// still reads 0 until a load or a write.
    /// </summary>
    protected CloudObservableValue(string key, CloudConflictRule type, TValue value, TValue defaultValue) : base(key, type, value, defaultValue) { }

    public override TValue value
    {
        get => m_observer.Value;
        set => m_observer.Value = value;
    }

    public TObserverable observer => m_observer;

    /// <summary>
    /// Resets the contents and keeps the instance, so references taken from observer stay valid
    /// across a boot.
    /// </summary>
    protected override void ClearMemory() => m_observer.Value = default;
}

/// <summary>A cloud-saved 32-bit int.</summary>
public sealed class CloudObEncInt : CloudObservableValue<int, EncInt, ObEncInt, int>
{
    public CloudObEncInt(string key, CloudConflictRule type, int value = 0, int defaultValue = 0) : base(key, type, value, defaultValue)
    {
        m_localPusher.Add(EncryptPrefs.SetInt);
        // Gets the key and the default, which it returns when the device has no copy.
        m_localPuller.Add(EncryptPrefs.GetInt);
    }
}

/// <summary>A cloud-saved 64-bit int.</summary>
public sealed class CloudObEncLong : CloudObservableValue<long, EncLong, ObEncLong, long>
{
    /// <summary>
    /// The value and cloud types must be identical, because the inherited conversion unboxes: a
    /// boxed long cast to int would throw.
    /// </summary>
    public CloudObEncLong(string key, CloudConflictRule type, long value = 0, long defaultValue = 0) : base(key, type, value, defaultValue)
    {
        m_localPusher.Add(EncryptPrefs.SetLong);
        m_localPuller.Add(EncryptPrefs.GetLong);
    }
}

/// <summary>A cloud-saved flag.</summary>
public sealed class CloudObEncBool : CloudObservableValue<bool, EncBool, ObEncBool, bool>
{
    public CloudObEncBool(string key, CloudConflictRule type, bool value = false, bool defaultValue = false) : base(key, type, value, defaultValue)
    {
        m_localPusher.Add(EncryptPrefs.SetBool);
        m_localPuller.Add(EncryptPrefs.GetBool);
    }
}

/// <summary>A cloud-saved float.</summary>
public sealed class CloudObEncFloat : CloudObservableValue<float, EncFloat, ObEncFloat, float>
{
    public CloudObEncFloat(string key, CloudConflictRule type, float value = 0, float defaultValue = 0) : base(key, type, value, defaultValue)
    {
        m_localPusher.Add(EncryptPrefs.SetFloat);
        m_localPuller.Add(EncryptPrefs.GetFloat);
    }
}

/// <summary>A cloud-saved double.</summary>
public sealed class CloudObEncDouble : CloudObservableValue<double, EncDouble, ObEncDouble, double>
{
    public CloudObEncDouble(string key, CloudConflictRule type, double value = 0, double defaultValue = 0) : base(key, type, value, defaultValue)
    {
        m_localPusher.Add(EncryptPrefs.SetDouble);
        m_localPuller.Add(EncryptPrefs.GetDouble);
    }
}
