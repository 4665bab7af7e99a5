using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

public sealed partial class LandManager
{
    /// <summary>The view templates, one per building type; a type without one is invisible to the counters.</summary>
    public BuildingModel?[] m_buildingModels = [];

    /// <summary>The templates of the special buildings.</summary>
    public BuildingModelSpecial?[] m_specialModels = [];

    static SortedDictionary<int, BuildingModel> s_dicBuildings = new();

    EventEx.On<ObEncBool>? m_onRouletteOpen;

    static void ResetViews() => s_dicBuildings = new SortedDictionary<int, BuildingModel>();

    /// <summary>The registered view template of a building type, or none.</summary>
    public static BuildingModel? GetBuildingModel(int iBuildingID) =>
        s_dicBuildings.TryGetValue(iBuildingID, out var model) && Alive(model) ? model : null;

    // A later template of the same id replaces an earlier one.
    void RegisterModels()
    {
        foreach (var model in m_buildingModels)
            if (Alive(model)) s_dicBuildings[model!.buildingID] = model;
    }

    static bool HasModel(int iBuildingID) => GetBuildingModel(iBuildingID) is not null;

    /// <summary>Where a new building of a type goes: the least used variation, the widest gap of its layer, and the layer's limit after the purchase.</summary>
    static (int variation, float position, Action? afterPurchase) PlaceNewBuilding(BuildingData data, BuildingSave save)
    {
        var model = GetBuildingModel(data.ID);
        var layer = BuildingSite.GetThemeSite(data.themeID)?.GetBuildingLayer(data.ID);
        int variation = model?.GetNewVariation(save.buildings) ?? 0;
        float position = layer?.GetNewPosition() ?? 0;
        return (variation, position, layer is null ? null : layer.ProcessBuildingLimit);
    }

    /// <summary>The Ferris wheel stands finished when the roulette is open at load; otherwise it goes up when the roulette opens.</summary>
    void InitSpecialBuildings()
    {
        // A second load (a restore before its reload) starts over rather than placing a second wheel.
        StopObservingRoulette();
        ClearSpecialBuildings();
        if (LottoManager.isOpenRoulette.Value)
        {
            CreateSpecialBuilding(SPECIAL_BUILDING.ROULETTE, false);
            return;
        }
        m_onRouletteOpen ??= OnRouletteOpen;
        StopObservingRoulette();
        LottoManager.isOpenRoulette.AddObserver(m_onRouletteOpen);
    }

    void OnRouletteOpen(ObEncBool open)
    {
        // The observer stays until the manager goes: leaving the list inside its notification would make the next observer miss the opening.
        if (!open.Value) return;
        CreateSpecialBuilding(SPECIAL_BUILDING.ROULETTE, true);
    }

    void StopObservingRoulette() => LottoManager.isOpenRoulette.DelObserver(m_onRouletteOpen);

    /// <summary>Takes every placed special building off the map.</summary>
    public void ClearSpecialBuildings()
    {
        foreach (var site in BuildingSite.themeSites.Values)
        {
            if (!Alive(site) || !Alive(site.m_specialLayer?.sceneObject)) continue;
            foreach (var child in site.m_specialLayer!.Children.ToList())
                if (child.sceneObject.GetComponent<BuildingModelSpecial>() is not null) Destroy(child.sceneObject);
        }
    }

    public BuildingModelSpecial? GetSpecialBuildingModel(SPECIAL_BUILDING argBuildingType)
    {
        foreach (var model in m_specialModels)
            if (Alive(model) && model!.buildingType == argBuildingType) return model;
        return null;
    }

    /// <summary>Lets the site of the template's theme place the special building; nothing without template or site.</summary>
    public void CreateSpecialBuilding(SPECIAL_BUILDING argBuildingType, bool bBuildNow)
    {
        var template = GetSpecialBuildingModel(argBuildingType);
        if (template is null) return;
        BuildingSite.GetThemeSite(template.themeID)?.CreateSpecialBuilding(template, bBuildNow);
    }
}
