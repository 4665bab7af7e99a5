namespace Dalmoria;

public sealed partial class LandManager
{
    static void ResetViews() { }

    void RegisterModels() { }

    static bool HasModel(int iBuildingID) => BuildingData.GetData(iBuildingID) is not null;

    static (int variation, float position, Action? afterPurchase) PlaceNewBuilding(BuildingData data, BuildingSave save) => (0, 0f, null);

    void InitSpecialBuildings() { }

    void StopObservingRoulette() { }
}
