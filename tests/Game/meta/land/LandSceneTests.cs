using Dalmoria.Tests.Screens;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

/// <summary>The land manager in the whole game scene, with its map and the Ferris wheel.</summary>
[Collection("engine")]
public sealed class LandSceneTests
{

    /// <summary>Live components of that kind on every theme site's map, shown or not, as a site holds them: on its layers and its special layer.</summary>
    static int Placed<T>() where T : MonoBehaviour
    {
        int count = 0;
        foreach (var site in BuildingSite.themeSites.Values)
        {
            if (site.m_specialLayer is { } special) count += Under<T>(special);
            foreach (var layer in site.m_buildingLayers)
                if (layer.transform is { } t) count += Under<T>(t);
        }
        return count;
    }

    static int Under<T>(RectTransform t) where T : MonoBehaviour
    {
        int count = EngineObject.Alive(t.sceneObject.GetComponent<T>()) ? 1 : 0;
        foreach (var child in t.Children) count += Under<T>(child);
        return count;
    }

    [Fact]
    public void ASecondLoadReportLeavesOneFerrisWheelAndOneViewPerBuilding()
    {
        using var rig = new ScreenRig();
        PlayManager.AddPlayerMoney(1_000_000, "test");
        LandManager.ReqBuyBuilding(1);
        PlayManager.onLoadComplete.Call();
        rig.Host.Step(2);
        Assert.Equal(1, Placed<BuildingModel>());
        lock (rig.Host.LogLines) Assert.DoesNotContain(rig.Host.LogLines, l => l.level != LogLevel.Info && l.text.Contains("already added", StringComparison.Ordinal));

        PlayManager.SetNewEnemy(Level.GetLevel(Defines.Roulette.OPEN_LEVEL), 1000);
        PlayManager.AddPlayerGem(Defines.Roulette.OPEN_ROULETTE_PRICE, "test");
        Assert.True(LottoManager.ReqOpenRoulette());
        rig.Host.Step(2);
        Assert.Equal(1, Placed<BuildingModelSpecial>());
        Assert.Equal(1, Placed<BuildingModel>());

        PlayManager.onLoadComplete.Call();
        rig.Host.Step(2);
        Assert.Equal(1, Placed<BuildingModelSpecial>());
        Assert.Equal(1, Placed<BuildingModel>());
    }
}
