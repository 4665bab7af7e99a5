using Kestrin.ObservableType;
using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>
/// A regenerating point counter: spending below the maximum starts the generation clock at
/// <see cref="TimeManager.Now"/>, and each <see cref="Update"/> adds one point per whole
/// cool-down elapsed, up to the maximum (optionally only while the clock's time is confirmed),
/// and publishes the seconds to the next point.
/// </summary>
public sealed class CloudGenPoint
{
    readonly CloudObEncInt m_point;
    readonly CloudValueDateTime m_genStart;
    readonly ObEncInt m_remainSeconds = new();

    public int maxPoint { get; }
    public float cooltime { get; }
    public bool onlySyncedTime { get; }

    public CloudGenPoint(string key, int maxPoint, float cooltime, bool onlySyncedTime = false)
    {
        m_point = new CloudObEncInt(key, CloudConflictRule.Latest, 0);
        m_genStart = new CloudValueDateTime(key + CloudDailyObEncInt.POSTFIX_DATE_KEY, CloudConflictRule.Highest, DateTime.MinValue, DateTime.MinValue);
        this.maxPoint = maxPoint;
        this.cooltime = cooltime;
        this.onlySyncedTime = onlySyncedTime;
    }

    public ObEncInt observer => m_point.observer;
    public int point => m_point.value;

    /// <summary>Whole seconds to the next point, rounded up; 0 when full.</summary>
    public ObEncInt remainSeconds => m_remainSeconds;

    /// <summary>Spends points; false, spending nothing, when there are too few.</summary>
    public bool Use(int count)
    {
        if (count > point) return false;
        bool wasFull = point >= maxPoint;
        m_point.SetValue(point - count);
        if (wasFull && point < maxPoint) m_genStart.SetValue(TimeManager.Now);
        return true;
    }

    public void Add(int count) => m_point.SetValue(point + count);

    public void Update()
    {
        if (point >= maxPoint || cooltime <= 0)
        {
            m_remainSeconds.Value = 0;
            return;
        }
        if (onlySyncedTime && TimeManager.isExpiredServerTime) return;
        var now = TimeManager.Now;
        double elapsed = (now - m_genStart.value).TotalSeconds;
        int gained = (int)Math.Clamp(Math.Floor(elapsed / cooltime), 0, maxPoint);
        if (gained > 0)
        {
            int next = Math.Min(maxPoint, point + gained);
            m_point.SetValue(next);
            m_genStart.SetValue(m_genStart.value.AddSeconds(gained * (double)cooltime));
        }
        m_remainSeconds.Value = point >= maxPoint ? 0 : Math.Max(0, (int)Math.Ceiling(cooltime - (now - m_genStart.value).TotalSeconds));
    }
}
