/*
 * Covers three helpers on a stepped engine: the interval timer, the network status with its effect
 * on cloud loads, and the file size text. Time moves only through rig.Host.Step, at 60 frames to
 * the second, so run counts follow from frame counts. The network test swaps in its own
 * reachability source and changes it midway.
 */
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Storage;

[Collection("engine")]
public class IntervalAndNetworkTests
{
    sealed class Offline : IReachability
    {
        public NetworkReachability Current { get; set; } = NetworkReachability.NotReachable;
    }

    [Fact]
    public void AnIntervalTimerRunsOnItsFirstFrameThenAtMostOncePerInterval()
    {
        using var rig = new StorageRig();
        int runs = 0;
        var processor = IntervalProcessor.CreateProcessor(new SceneObject("timer"), 0.5f, () => runs++)!;
        Assert.Null(IntervalProcessor.CreateProcessor(null, 0.5f));
        rig.Host.Step();
        Assert.Equal(1, runs);
        // Half a second is 30 frames. Checking after 29 and again after 31 keeps the result clear
        // of rounding at the exact boundary.
        rig.Host.Step(29);
        Assert.Equal(1, runs);
        rig.Host.Step(2);
        Assert.Equal(2, runs);

        TimeManager.PauseGame();
        rig.Host.Step(60);
        Assert.Equal(2, runs);
        // Pausing sets the time scale to 0, which stops a timer on scaled time; a realtime timer
        // keeps running, about twice in these 60 frames.
        processor.isRealtime = true;
        rig.Host.Step(60);
        Assert.InRange(runs, 3, 5);
        TimeManager.ResumeGame();
    }

    [Fact]
    public void TheNetworkStatusFollowsThePlatformAndTurnsFailuresIntoNetworkErrors()
    {
        var reach = new Offline();
        using var rig = new StorageRig();
        // Everything but Reachability is shared with the rig, so the rig still owns and disposes
        // the services. Installing comes before NetworkStatus is added, so that it starts on the
        // offline source.
        var services = new PlatformServices
        {
            Settings = rig.Services.Settings,
            Preferences = rig.Services.Preferences,
            CloudSave = rig.Services.CloudSave,
            TimeSources = rig.Services.TimeSources,
            Reachability = reach,
            Web = rig.Services.Web,
            Queue = rig.Services.Queue,
        }.Install();
        var seen = new List<NetworkReachability>();
        NetworkStatus.currentStatus.AddObserver(seen.Add);

        var obj = new SceneObject("services");
        obj.AddComponent(new NetworkStatus());
        obj.AddComponent(new CloudManager { autoCloudLoad = false });
        rig.Host.Step();
        Assert.True(NetworkStatus.IsInstantiated);
        Assert.Equal(NetworkReachability.NotReachable, NetworkStatus.currentStatus.value);

        rig.Host.Step();
        RESULT_CODE? result = null;
        CloudManager.LoadCloud(r => result = r);
        // The load finishes outside the frame loop: each round lets the backup service go idle,
        // then steps a frame so the outcome can reach the callback.
        for (int i = 0; i < 3; i++)
        {
            ((LocalBackupService)services.CloudSave).WaitIdle();
            rig.Host.Step();
        }
        Assert.Equal(RESULT_CODE.ERROR_NETWORK_FAILED, result);

        reach.Current = NetworkReachability.ReachableViaLocalAreaNetwork;
        rig.Host.Step(40);
        // A single entry shows that starting offline was not announced as a change.
        Assert.Equal([NetworkReachability.ReachableViaLocalAreaNetwork], seen);
    }

    [Fact]
    public void FileSizesReadInPowersOf1024()
    {
        Assert.Equal("1023 Bytes", UtilFile.FileLengthToString(1023));
        Assert.Equal("1 KB", UtilFile.FileLengthToString(1024));
        Assert.Equal("1.5 MB", UtilFile.FileLengthToString(1536 * 1024));
        Assert.Equal("2.33 GB", UtilFile.FileLengthToString((long)(2.33 * 1024 * 1024 * 1024)));
    }
}
