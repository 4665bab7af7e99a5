using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class BuildingSite
{
    public BuildingLayer? GetBuildingLayer(BUILDING_LAYER newLayer)
    {
        foreach (var layer in m_buildingLayers)
            if (layer.layer == newLayer) return layer;
        return null;
    }

    /// <summary>The layer of a building type's view template; none without template or layer.</summary>
    public BuildingLayer? GetBuildingLayer(int iBuildingID) =>
        LandManager.GetBuildingModel(iBuildingID) is { } model ? GetBuildingLayer(model.layer) : null;

    public RectTransform? GetTransform(BUILDING_LAYER newLayer) => GetBuildingLayer(newLayer)?.transform;

    /// <summary>A view of every placed instance of the save.</summary>
    public void Initialize(BuildingSave? newSave)
    {
        if (newSave is null) return;
        var template = LandManager.GetBuildingModel(newSave.buildingID);
        foreach (var building in newSave.buildings) CreateBuilding(newSave, building, template);
    }

    /// <summary>Clones the template under its layer (under the scene root when the site lacks it) and shows the instance.</summary>
    public BuildingModel? CreateBuilding(BuildingSave? newSave, Building? newBuilding, BuildingModel? template)
    {
        if (!Alive(template)) return null;
        var view = template!.Clone(GetTransform(template.layer));
        if (view is null) return null;
        m_lstViews.RemoveAll(v => !Alive(v));
        m_lstViews.Add(view);
        view.Initialize(newSave, newBuilding);
        return view;
    }

    /// <summary>Clones a special building under the special layer, in place of one of the same kind already there.</summary>
    public BuildingModelSpecial? CreateSpecialBuilding(BuildingModelSpecial? template, bool bBuildNow)
    {
        if (!Alive(template)) return null;
        if (Alive(m_specialLayer?.sceneObject))
            foreach (var child in m_specialLayer!.Children.ToList())
                if (child.sceneObject.GetComponent<BuildingModelSpecial>() is { } old && old.buildingType == template!.buildingType) Destroy(old.sceneObject);
        var view = template!.Clone(m_specialLayer);
        view?.Initialize(bBuildNow);
        return view;
    }

    void ClearViews()
    {
        foreach (var view in m_lstViews)
            if (Alive(view)) Destroy(view.sceneObject);
        m_lstViews.Clear();
    }
}
