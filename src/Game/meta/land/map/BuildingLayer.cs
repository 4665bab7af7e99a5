using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One depth layer of a theme's map: the parent of its building views, its horizontal extent, how
/// many buildings it holds and how far apart they keep. New buildings go into its widest free gap;
/// buying beyond its limit demolishes the oldest.
/// </summary>
[Serializable]
public sealed class BuildingLayer
{
    public BUILDING_LAYER m_eLayer;
    public RectTransform? m_transform;
    public int m_iLayerBuildingLimit = 5;
    public float m_fMinBuildingDistance = 10;
    public List<BuildingModel> m_lstModels = [];

    public BUILDING_LAYER layer => m_eLayer;
    public RectTransform? transform => m_transform;
    public int buildingLimit => m_iLayerBuildingLimit;
    public List<BuildingModel> models => m_lstModels;

    /// <summary>A new list of every placed instance of the layer's building types.</summary>
    public List<Building> buildings
    {
        get
        {
            var list = new List<Building>();
            foreach (var (_, building) in Placed()) list.Add(building);
            return list;
        }
    }

    IEnumerable<(BuildingSave save, Building building)> Placed()
    {
        foreach (var model in m_lstModels)
        {
            if (!EngineObject.Alive(model)) continue;
            var save = LandManager.GetBuildingSave(model.buildingID, false);
            if (save is null) continue;
            foreach (var building in save.buildings) yield return (save, building);
        }
    }

    /// <summary>A position in the widest gap between the placed buildings and the edges; random inside it when it is wide enough.</summary>
    public float GetNewPosition()
    {
        if (!EngineObject.Alive(m_transform?.sceneObject)) return Rand.Range(-300f, 300f);
        var rect = m_transform!.rect;
        var points = new List<float>();
        foreach (var building in buildings) points.Add(building.position);
        points.Add(rect.xMin - m_fMinBuildingDistance);
        points.Add(rect.xMax + m_fMinBuildingDistance);
        points.Sort();
        float left = points[0], right = points[0], widest = float.NegativeInfinity;
        for (int i = 1; i < points.Count; i++)
        {
            float gap = points[i] - points[i - 1];
            if (gap <= widest) continue;
            widest = gap;
            left = points[i - 1];
            right = points[i];
        }
        if (widest > 2 * m_fMinBuildingDistance) return Rand.Range(left + m_fMinBuildingDistance, right - m_fMinBuildingDistance);
        return (left + right) / 2;
    }

    /// <summary>Demolishes the oldest purchases on the layer beyond its limit; amounts, tenants and grades stay.</summary>
    public void ProcessBuildingLimit()
    {
        var placed = Placed().ToList();
        int excess = placed.Count - m_iLayerBuildingLimit;
        if (excess <= 0) return;
        placed.Sort((a, b) => Building.CompareSequence(a.building, b.building));
        for (int i = 0; i < excess; i++) placed[i].save.Demolish(placed[i].building);
    }
}
