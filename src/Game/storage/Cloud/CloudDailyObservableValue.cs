using System.Numerics;
using Kestrin.EncryptType;
using Kestrin.ObservableType;
using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>
/// A cloud-saved number that returns to its default once the local day changes. Every write
/// stamps the owner's clock's now as the last-change date, kept under the key + "_DATE";
/// <see cref="Update"/>, run by the owner on its timer, publishes the seconds to the next
/// midnight, resets the value on a new day and, with a cool-down, the seconds it has left.
/// </summary>
public abstract class CloudDailyObservableValue<TValue, TEncrypt, TObserverable, TCloud> : CloudObservableValue<TValue, TEncrypt, TObserverable, TCloud>
    where TValue : struct, INumber<TValue>
    where TEncrypt : struct, IEncryptor<TValue>
    where TObserverable : ObservableType<TValue, TEncrypt, TObserverable>, new()
    where TCloud : notnull
{
    public const string POSTFIX_DATE_KEY = "_DATE";

    protected CloudPreference<DateTime>? m_cloudDateTime;
    protected DateTime m_localDateTime = DateTime.MinValue;
    protected EventEx.TypeCheck<DateTime> m_timer;
    protected EventEx.Type m_updater;
    protected readonly float m_fCooltime;
    protected float m_fRemainInitSec;
    protected float m_fRemainCoolSec;
    protected readonly ObEncInt m_iRemainInitSec = new();
    protected readonly ObEncInt m_iRemainCoolSec = new();

    protected CloudDailyObservableValue(string key, CloudConflictRule type, TValue value, TValue defaultValue, EventEx.Check<DateTime> timer, float cooltime)
        : base(key, type, value, defaultValue)
    {
        m_timer.Add(timer);
        m_fCooltime = cooltime;
        m_updater.Add(UpdateDaily);
        if (cooltime > 0) m_updater.Add(UpdateCooltime);
    }

    /// <summary>The owner's clock.</summary>
    public DateTime now => m_timer.Call();

    public override TValue value
    {
        get => m_observer.Value;
        set
        {
            m_observer.Value = value;
            m_localDateTime = now;
        }
    }

    public float remainInitSec => m_fRemainInitSec;
    public ObEncInt observerRemainInit => m_iRemainInitSec;
    public float remainCoolSec => m_fRemainCoolSec;
    public ObEncInt observerRemainCool => m_iRemainCoolSec;

    string dateKey => key + POSTFIX_DATE_KEY;

    protected override void Initialize(string key, CloudConflictRule type, TValue value, TValue defaultValue)
    {
        base.Initialize(key, type, value, defaultValue);
        m_cloudDateTime = service.CreatePreference(key + POSTFIX_DATE_KEY, CloudConflictRule.Highest, DateTime.MinValue, DateTime.MinValue);
    }

    protected override void ClearMemory()
    {
        base.ClearMemory();
        m_localDateTime = DateTime.MinValue;
    }

    public override void CommitCloud()
    {
        base.CommitCloud();
        if (m_cloudDateTime is not null) m_cloudDateTime.Value = m_localDateTime;
    }

    public override void PushLocal()
    {
        base.PushLocal();
        if (m_cloudValue is not null) EncryptPrefs.SetLong(dateKey, m_localDateTime.Ticks);
    }

    public override void PullCloud()
    {
        if (m_cloudValue is null || m_cloudDateTime is null) return;
        m_observer.Value = FromCloud(m_cloudValue.Value);
        m_localDateTime = m_cloudDateTime.Value;
    }

    public override void PullLocal()
    {
        if (m_cloudValue is null) return;
        m_observer.Value = m_localPuller.Call(m_cloudValue.Key, defaultValue);
        m_localDateTime = CloudValueDateTime.ReadTicks(dateKey, DateTime.MinValue);
    }

    /// <summary>The daily update: countdown to midnight, the reset on a new day, and the cool-down.</summary>
    public void Update() => m_updater.Call();

    void UpdateDaily()
    {
        var time = now;
        m_fRemainInitSec = DateTimeExtensions.RemainSecondsUntilTomorrow(time);
        m_iRemainInitSec.Value = Math.Max(0, (int)Math.Ceiling(m_fRemainInitSec));
        if (DateTimeExtensions.HasDayPassed(m_localDateTime, time)) SetValue(defaultValue);
    }

    void UpdateCooltime()
    {
        if (value >= defaultValue) return;
        m_fRemainCoolSec = DateTimeExtensions.RemainSeconds(now, m_localDateTime.AddSeconds(m_fCooltime));
        m_iRemainCoolSec.Value = Math.Max(0, (int)Math.Ceiling(m_fRemainCoolSec));
    }
}

/// <summary>A cloud-saved daily counter (32-bit int).</summary>
public sealed class CloudDailyObEncInt : CloudDailyObservableValue<int, EncInt, ObEncInt, int>
{
    public CloudDailyObEncInt(string key, CloudConflictRule type, int value, int defaultValue, EventEx.Check<DateTime> timer, float cooltime)
        : base(key, type, value, defaultValue, timer, cooltime)
    {
        m_localPusher.Add(EncryptPrefs.SetInt);
        m_localPuller.Add(EncryptPrefs.GetInt);
    }
}
