using Kestrin;

namespace Dalmoria;

public sealed partial class BuildingSave
{
    /// <summary>Starts a new building that finishes <paramref name="iBuildMinutes"/> from now; none while one is under construction.</summary>
    public Building? Build(int iVariation, int iSequence, int iBuildMinutes, float fPosition)
    {
        if (isConstructing) return null;
        m_iConstructingSeq = iSequence;
        var building = new Building(m_iBuildingID, iVariation, iSequence, fPosition);
        buildings.Add(building);
        m_bCompleteNowAvailable = false;
        m_dateBuildComplete = AddMinutes(TimeManager.Now, iBuildMinutes);
        onChanged.Call(this);
        onBuildStart.Call(this);
        return building;
    }

    /// <summary>Finishes the running construction; the first finished building brings one tenant.</summary>
    public bool CompleteBuild()
    {
        if (!isConstructing) return false;
        if (m_iAmount == 0) m_iPeopleUpgrade = 1;
        m_iConstructingSeq = 0;
        m_bCompleteNowAvailable = false;
        m_iAmount = m_iAmount == int.MaxValue ? m_iAmount : m_iAmount + 1;
        onChanged.Call(this);
        onBuildComplete.Call(this);
        return true;
    }

    /// <summary>Moves the end of the running construction 30 minutes earlier, which may finish it.</summary>
    public bool ReduceBuildTime()
    {
        if (!isConstructing) return false;
        m_dateBuildComplete = AddMinutes(m_dateBuildComplete, -REDUCE_BUILD_MINUTES);
        if (!UpdateBuilding()) onChanged.Call(this);
        return true;
    }

    /// <summary>Finishes a construction whose end has passed, or allows completing it now in its last five minutes.</summary>
    public bool UpdateBuilding()
    {
        if (!isConstructing) return false;
        var now = TimeManager.Now;
        if (now > m_dateBuildComplete) return CompleteBuild();
        if (!m_bCompleteNowAvailable && now > AddMinutes(m_dateBuildComplete, -COMPLETE_NOW_MINUTES))
        {
            m_bCompleteNowAvailable = true;
            onChanged.Call(this);
            return true;
        }
        return false;
    }

    public bool IncreaseUpgradePeople(int iUpCount)
    {
        m_iPeopleUpgrade = SaturatingMath.ClampToInt((long)m_iPeopleUpgrade + iUpCount);
        Upgraded(iUpCount);
        return true;
    }

    public bool IncreaseUpgradeInterior(int iUpCount)
    {
        m_iInteriorUpgrade = SaturatingMath.ClampToInt((long)m_iInteriorUpgrade + iUpCount);
        Upgraded(iUpCount);
        return true;
    }

    public bool IncreaseUpgradeManager(int iUpCount)
    {
        m_iManagerUpgrade = SaturatingMath.ClampToInt((long)m_iManagerUpgrade + iUpCount);
        Upgraded(iUpCount);
        return true;
    }

    void Upgraded(int iUpCount)
    {
        onChanged.Call(this);
        onUpgraded.Call(this, iUpCount);
    }

    /// <summary>Takes a placed building off the map; what the type owns stays.</summary>
    public void Demolish(Building? building)
    {
        if (building is not null && buildings.Remove(building)) onChanged.Call(this);
    }

    // Saved dates come from disk and may sit at either end of the range.
    static DateTime AddMinutes(DateTime date, int minutes)
    {
        long ticks = date.Ticks + (long)minutes * TimeSpan.TicksPerMinute;
        if (ticks > DateTime.MaxValue.Ticks) return DateTime.MaxValue;
        if (ticks < DateTime.MinValue.Ticks) return DateTime.MinValue;
        return new DateTime(ticks, date.Kind);
    }
}
