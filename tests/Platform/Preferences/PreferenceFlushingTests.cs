/*
 * Drives a headless host step by step to see when changed preferences reach the disk.
 * PreferenceFlushing is attached to the runtime, and the store shares the host's clock.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class PreferenceFlushingTests
{
    /// <summary>
    /// Opens a second store on each call, so it sees only what was written and gives "-" until the
    /// key is on disk.
    /// </summary>
    static string OnDisk(HeadlessHost host) => FilePreferenceStore.Open(host.DataDirectory).GetString("k", "-");

    [Fact]
    public void ChangesReachTheDiskWithinASecondOnLeavingAndAtQuit()
    {
        using var dir = new TestFolder();
        var host = new HeadlessHost(dir.File("data"));
        var runtime = host.Boot();
        var store = FilePreferenceStore.Open(host.DataDirectory, clock: host.Clock);
        PreferenceFlushing.Attach(runtime, store);

        host.Step();
        store.SetString("k", "a");
        host.Step();
        Assert.Equal("-", OnDisk(host));
        host.Step(60);
        store.WaitForBackgroundSave();
        Assert.Equal("a", OnDisk(host));

        store.SetString("k", "b");
        runtime.SetFocused(false);
        // Read with no wait in between, so losing focus has to finish its save before SetFocused
        // returns; pausing below is held to the same.
        Assert.Equal("b", OnDisk(host));
        runtime.SetFocused(true);

        store.SetString("k", "c");
        runtime.SetPaused(true);
        Assert.Equal("c", OnDisk(host));
        runtime.SetPaused(false);

        var writer = new SceneObject("writer");
        writer.AddComponent(new WritesOnDestroy { store = store });
        store.SetString("k", "d");
        runtime.RequestQuit();
        host.Step();
        // OnDestroy replaces "d" while the host shuts down, so the last save must come after
        // objects are destroyed.
        Assert.Equal("from destroy", OnDisk(host));
    }

    sealed class WritesOnDestroy : MonoBehaviour
    {
        public IPreferenceStore store = null!;
        protected override void OnDestroy() => store.SetString("k", "from destroy");
    }
}
