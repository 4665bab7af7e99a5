using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The player's state of one building type: finished buildings, tenants, interior and manager
/// grades, the running construction and the buildings placed on the map. Saved with the land's
/// saves; its static events tell the map, the screens, the missions and the land's counters.
/// </summary>
[Serializable]
public sealed partial class BuildingSave
{
    /// <summary>The last minutes of a construction in which it may be completed at once.</summary>
    public const int COMPLETE_NOW_MINUTES = 5;

    /// <summary>How much a watched video cuts from a construction.</summary>
    public const int REDUCE_BUILD_MINUTES = 30;

    public static EventEx.Type<BuildingSave> onChanged;
    public static EventEx.Type<BuildingSave> onBuildStart;
    public static EventEx.Type<BuildingSave> onBuildComplete;
    public static EventEx.Type<BuildingSave, int> onUpgraded;

    static BuildingSave() => Runtime.Booting += () =>
    {
        onChanged = default;
        onBuildStart = default;
        onBuildComplete = default;
        onUpgraded = default;
    };

    int m_iBuildingID;
    List<Building>? m_lstBuildings = new();
    int m_iAmount;
    int m_iPeopleUpgrade;
    int m_iInteriorUpgrade;
    int m_iManagerUpgrade;
    DateTime m_dateBuildComplete = DateTime.MaxValue;
    int m_iConstructingSeq;
    bool m_bCompleteNowAvailable;

    public BuildingSave(int iBuildingID) => m_iBuildingID = iBuildingID;

    public int buildingID => m_iBuildingID;

    /// <summary>Placed buildings in the order they were started; a saved record without a list reads as empty.</summary>
    public List<Building> buildings => m_lstBuildings ??= new List<Building>();

    /// <summary>Finished buildings owned.</summary>
    public int amount => m_iAmount;

    /// <summary>Tenants over all finished buildings of the type.</summary>
    public int peopleLevel => m_iPeopleUpgrade;
    public int interiorGrade => m_iInteriorUpgrade;
    public int managerGrade => m_iManagerUpgrade;

    /// <summary>The end of the running construction (UTC).</summary>
    public DateTime buildComplete => m_dateBuildComplete;
    public bool isConstructing => m_iConstructingSeq > 0;
    public bool isCompleteNowAvailable => m_bCompleteNowAvailable;

    /// <summary>The building under construction, or none.</summary>
    public Building? constructingBuilding => isConstructing ? GetBuilding(m_iConstructingSeq) : null;

    /// <summary>The first placed building with that sequence, or none.</summary>
    public Building? GetBuilding(int iSequence)
    {
        foreach (var b in buildings)
            if (b is not null && b.sequence == iSequence) return b;
        return null;
    }

    /// <summary>Drops empty entries that a damaged saved record may hold.</summary>
    public void DropMissingBuildings() => buildings.RemoveAll(b => b is null);

    public bool IsConstructing(int iSequence) => isConstructing && m_iConstructingSeq == iSequence;

    public bool IsExist(int iSequence) => GetBuilding(iSequence) is not null;
}
