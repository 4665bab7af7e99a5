/*
 * Checks how CloudManager loads the device copies, backs up to and restores from the local backup
 * file, and leads the player through the restore prompts. The constructor registers TestWallet and
 * records each completed load in m_events, so two "loaded" entries mean that a restore raised the
 * event again. Launch adds the manager and steps one frame; Settle then lets background work
 * finish and its answers arrive. A test has to settle after a save or restore before it reads the
 * result, since an accepted request does not answer inside the call.
 */
using Dalmoria;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Storage;

/// <summary>An owner whose values exist only once its static constructor has run.</summary>
static class TestWallet
{
    /// <summary>
    /// The 0 is read before loading and the 100 is the default when nothing is stored. In the same
    /// way, level comes out as 1 after a launch on an empty store. The objects are static, so the
    /// tests of this class share them.
    /// </summary>
    public static readonly CloudObEncLong money = new("TEST_MONEY", CloudConflictRule.Latest, 0, 100);
    public static readonly CloudObEncInt level = new("TEST_LEVEL", CloudConflictRule.Highest, 0, 1);
    public static readonly CloudData<Dictionary<int, string>> notes = new("TEST_NOTES");
}

[Collection("engine")]
public sealed class CloudManagerTests : IDisposable
{
    readonly StorageRig m_rig = new();
    readonly List<string> m_events = new();

    public CloudManagerTests()
    {
        // Naming the type does not run its initializer, so the launch has to force it before the
        // values can join CloudValue.all. Registration therefore comes before Launch.
        CloudValueOwners.Register(typeof(TestWallet));
        CloudManager.onLoadComplete.Add(() => m_events.Add("loaded"));
    }

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Returns after a single frame. That is enough to load the device copies when autoCloudLoad is
    /// off, but not to finish a cloud load.
    /// </summary>
    CloudManager Launch(bool autoCloudLoad = false, bool autoSignIn = true)
    {
        var obj = new SceneObject("CloudManager");
        var manager = obj.AddComponent(new CloudManager { autoCloudLoad = autoCloudLoad, autoSignIn = autoSignIn });
        m_rig.Host.Step();
        return manager;
    }

    void Settle()
    {
        // Finished work is handed over on a frame, and that frame may start more, as when a load
        // follows a sign-in. Waiting and stepping are therefore repeated.
        for (int i = 0; i < 3; i++)
        {
            ((LocalBackupService)m_rig.Services.CloudSave).WaitIdle();
            m_rig.Host.Step();
        }
    }

    [Fact]
    public void LaunchForcesTheOwnersAndLoadsTheDeviceCopiesBeforeAnySignIn()
    {
        // Stored before the launch, so 777 must win over the default of 100. No Settle follows, so
        // the single frame in Launch has to do the whole load.
        EncryptPrefs.SetLong("TEST_MONEY", 777);
        Launch();
        Assert.Equal(["loaded"], m_events);
        Assert.True(CloudManager.isDataLoaded);
        Assert.Contains(TestWallet.notes, CloudValue.all);
        Assert.All(CloudValue.all, v => Assert.True(v.isLoaded, v.key));
        Assert.Equal(777, TestWallet.money.value);
        Assert.Equal(1, TestWallet.level.value);
    }

    [Fact]
    public void ABackupAndRestoreRoundTripAndRaiseTheLoadAgain()
    {
        Launch();
        Settle();
        TestWallet.money.SetValue(5000);
        TestWallet.notes.value = new() { [3] = "셋" };
        var results = new List<RESULT_CODE>();
        CloudManager.SaveCloud(results.Add);
        // Adding 10 marks the second callback, so the result shows that both requests are
        // answered, each once and in order.
        CloudManager.SaveCloud(r => results.Add(r + 10));
        Assert.Empty(results);
        Settle();
        Assert.Equal([RESULT_CODE.SUCCESS, RESULT_CODE.SUCCESS + 10], results);

        // Both values change after the backup, so 5000 and the note can only come back from the
        // file. The restore must also write them to the device prefs, not just to memory.
        TestWallet.money.SetValue(1);
        TestWallet.notes.value = null;
        CloudManager.LoadCloud(results.Add);
        Settle();
        Assert.Equal(RESULT_CODE.SUCCESS, results[^1]);
        Assert.Equal(["loaded", "loaded"], m_events);
        Assert.Equal(5000, TestWallet.money.value);
        Assert.Equal(5000, EncryptPrefs.GetLong("TEST_MONEY"));
        Assert.Equal("셋", TestWallet.notes.value![3]);
    }

    [Fact]
    public void ARestoreFromADamagedBackupFailsAndChangesNothing()
    {
        Launch();
        Settle();
        CloudManager.SaveCloud();
        Settle();
        var service = (LocalBackupService)m_rig.Services.CloudSave;
        var bytes = File.ReadAllBytes(service.BackupPath);
        // Flips one bit near the end and keeps the length, so the damage shows only if the content
        // is verified.
        bytes[^5] ^= 0x20;
        File.WriteAllBytes(service.BackupPath, bytes);

        // A value newer than the backup. It must survive in memory and in the prefs, and no second
        // "loaded" may be raised.
        TestWallet.money.SetValue(4321);
        RESULT_CODE? result = null;
        CloudManager.LoadCloud(r => result = r);
        Settle();
        Assert.Equal(RESULT_CODE.ERROR_UNKNOWN, result);
        Assert.Equal(4321, TestWallet.money.value);
        Assert.Equal(4321, EncryptPrefs.GetLong("TEST_MONEY"));
        Assert.Equal(["loaded"], m_events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAutomaticCloudLoadAMissingBackupStillStartsFromTheDevice(bool autoSignIn)
    {
        EncryptPrefs.SetInt("TEST_LEVEL", 12);
        Launch(autoCloudLoad: true, autoSignIn: autoSignIn);
        // With autoCloudLoad on, the load is held back past the first frame until the cloud
        // attempt has ended. With no backup to be found, it then falls back to the stored 12,
        // signed in or not.
        Assert.Empty(m_events);
        Settle();
        Assert.Equal(["loaded"], m_events);
        Assert.Equal(12, TestWallet.level.value);
    }

    [Fact]
    public void SignedOutAndUnloadedRequestsAnswerAtOnceAndWriteNothing()
    {
        var results = new List<RESULT_CODE>();
        // No manager exists yet, so the refusal is about unloaded data. After the launch below the
        // data is loaded, and the same call is refused for the missing sign-in instead.
        CloudManager.SaveCloud(results.Add);
        Assert.Equal(RESULT_CODE.ERROR_DATA_NOT_LOADED, CloudManager.SaveLocal());
        Assert.Equal(1, m_rig.Count(LogLevel.Warning, "SaveLocal() - failed! : isDataLoaded == false"));

        var obj = new SceneObject("CloudManager");
        obj.AddComponent(new CloudManager { autoCloudLoad = false, autoSignIn = false });
        m_rig.Host.Step(2);
        CloudManager.SaveCloud(results.Add);
        // Without a callback the refusal has nobody to tell, so it adds nothing to the results.
        CloudManager.SaveCloud();
        CloudManager.LoadCloud(results.Add);
        Assert.Equal([RESULT_CODE.ERROR_DATA_NOT_LOADED, RESULT_CODE.ERROR_NOT_SIGNED_IN, RESULT_CODE.ERROR_NOT_SIGNED_IN], results);

        CloudManager.SignInCloud(results.Add);
        Settle();
        Assert.Equal(RESULT_CODE.SUCCESS, results[^1]);
        Assert.True(CloudManager.isSignedIn);
    }

    [Fact]
    public void TheRestorePromptsEndInTheRelaunchAndQuit()
    {
        // The popups are built and active before the launch, so the prompts raised later have
        // something to open.
        var layer = ThemeCanvas.Create("Popups", 100);
        var ok = KitPopups.BuildOk(layer.transform);
        var ask = KitPopups.BuildYesNo(layer.transform);
        layer.SetActive(true);
        Launch();
        Settle();
        CloudManager.SaveCloud();
        Settle();

        CloudManager.AskLoadCloud();
        m_rig.Host.Step();
        Assert.True(ask.isOpend);
        Assert.Equal(CloudManager.CLOUD_LOAD_MESSAGE, ask.m_txtMessage!.text);
        ask.OnClickYes();
        Settle();
        Assert.True(ok.isOpend);
        Assert.Equal("Restored with data from the 'Backup Folder'", ok.m_txtMessage!.text);
        Assert.Equal(["loaded", "loaded"], m_events);

        // Closing the success notice leads to the restart notice in the same popup, and only
        // closing that one asks the runtime to quit.
        ok.Close();
        m_rig.Host.Step();
        Assert.Equal(CloudManager.RESTART_GAME_MESSAGE, ok.m_txtMessage!.text);
        Assert.False(m_rig.Runtime.QuitRequested);
        ok.Close();
        Assert.True(m_rig.Runtime.QuitRequested);
    }

    [Fact]
    public void WithTwoPopupHubsLoadedEachPromptShowsOnceAndTheRestoreQuitsOnce()
    {
        var shown = new List<string>();
        var closes = new List<EventEx.On?>();
        var yeses = new List<EventEx.On?>();
        // This pair only records its calls, and the pair added after it also keeps the callbacks.
        // No "first" entry may show up in the list, so a prompt goes to the handler added last.
        CloudManager.showOk.Add((title, message, onClose) => shown.Add("first ok: " + message));
        CloudManager.showYesNo.Add((title, message, onYes) => shown.Add("first ask: " + message));
        CloudManager.showOk.Add((title, message, onClose) =>
        {
            shown.Add("ok: " + message);
            closes.Add(onClose);
        });
        CloudManager.showYesNo.Add((title, message, onYes) =>
        {
            shown.Add("ask: " + message);
            yeses.Add(onYes);
        });
        Launch();
        Settle();
        CloudManager.SaveCloud();
        Settle();

        CloudManager.AskLoadCloud();
        Assert.Equal(["ask: " + CloudManager.CLOUD_LOAD_MESSAGE], shown);
        // Single fails unless the question was raised exactly once, and the same check guards the
        // closing callback below.
        yeses.Single()!.Invoke();
        Settle();
        Assert.Equal("ok: " + CloudManager.CLOUD_LOAD_SUCCESS_MESSAGE, Assert.Single(shown.Skip(1)));
        closes.Single()!.Invoke();
        Assert.Equal("ok: " + CloudManager.RESTART_GAME_MESSAGE, shown[^1]);
        // The three are the question, the success notice and the restart notice. The last callback
        // must quit without showing a fourth.
        Assert.Equal(3, shown.Count);
        Assert.False(m_rig.Runtime.QuitRequested);
        closes[^1]!.Invoke();
        Assert.True(m_rig.Runtime.QuitRequested);
        Assert.Equal(3, shown.Count);
    }
}
