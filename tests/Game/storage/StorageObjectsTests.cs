/*
 * Runs the whole storage scene from first start through a reload. StorageObjects.Build creates the
 * objects when the scene loads, and the load listener is added beforehand so that the first
 * completion is not missed.
 */
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Storage;

[Collection("engine")]
public class StorageObjectsTests
{
    [Fact]
    public void AFreshInstallLoadsConfirmsItsTimeAndSurvivesASceneReload()
    {
        using var rig = new StorageRig();
        int loads = 0;
        CloudManager.onLoadComplete.Add(() => loads++);
        SceneManager.Register("game", () => StorageObjects.Build());
        SceneManager.LoadSceneNow("game");
        rig.Host.Step(2);
        Assert.Equal(1, loads);
        Assert.True(CloudManager.isDataLoaded);
        Assert.True(NetworkStatus.IsInstantiated);
        Assert.True(TimeManager.isSyncedServerTime);
        Assert.False(TimeManager.isExpiredServerTime);

        CloudManager.ReloadScene();
        rig.Host.Step(3);
        Assert.Equal(2, loads);
        // The reload must replace the scene's objects, not add a second set beside them.
        Assert.Single(EngineObject.FindObjectsByType<NetworkStatus>());
        Assert.Single(EngineObject.FindObjectsByType<TimeManager>());

        // Six days on the wall clock must not be enough to make the confirmed time expire.
        rig.Host.ManualClock.SetWallClock(rig.Host.ManualClock.GetUtcNow().AddDays(6));
        rig.Host.Step();
        Assert.False(TimeManager.isExpiredServerTime);
    }
}
