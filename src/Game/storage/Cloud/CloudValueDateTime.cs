using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>A cloud-saved date-time, stored on the device as enciphered ticks; ticks out of range read as the default.</summary>
public sealed class CloudValueDateTime : CloudValue<DateTime, DateTime>
{
    DateTime m_localValue = DateTime.MinValue;

    public CloudValueDateTime(string key, CloudConflictRule type, DateTime value, DateTime defaultValue) : base(key, type, value, defaultValue)
    {
        m_localPusher.Add(PushLocalDateTime);
        m_localPuller.Add(PullLocalDateTime);
    }

    public override DateTime value
    {
        get => m_localValue;
        set => m_localValue = value;
    }

    protected override void ClearMemory() => m_localValue = DateTime.MinValue;

    static void PushLocalDateTime(string key, DateTime value) => EncryptPrefs.SetLong(key, value.Ticks);

    static DateTime PullLocalDateTime(string key, DateTime defaultValue) => ReadTicks(key, defaultValue);

    /// <summary>The date-time of the ticks stored under <paramref name="key"/>, or the default when absent or out of range.</summary>
    internal static DateTime ReadTicks(string key, DateTime defaultValue)
    {
        long ticks = EncryptPrefs.GetLong(key, defaultValue.Ticks);
        return ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : defaultValue;
    }
}
