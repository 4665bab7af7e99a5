/*
 * Drives whole launches of the game on one temporary folder and compares its progress before and
 * after each relaunch or scene reload. Each test launches a GameRun, changes progress through
 * Play, ends the run by quitting or killing it, then launches again on the same folder and
 * compares Read with the earlier snapshot. The progress sits in PlayManager's statics, so Read
 * reports whichever run was launched last, and snapshots must be taken before the next launch.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>The player's money, level and record across a quit, a kill and a damaged save file.</summary>
[Collection("engine")]
public sealed class RelaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so launches within one test share
    /// this folder and different tests do not.
    /// </summary>
    readonly string m_folder = Path.Combine(Path.GetTempPath(), "dalmoria-relaunch-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Clean-up is best effort: an IOException, which includes a folder that was never created,
        // must not turn a finished test into a failure.
        try
        {
            Directory.Delete(m_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// As a record struct it compares by value, so one Assert.Equal covers all five figures.
    /// </summary>
    record struct Progress(long money, int level, long enemy, int wins, long earned);

    static Progress Read() => new(PlayManager.playerMoney.Value, PlayManager.userLevel.Value, PlayManager.enemyMoney.Value,
        PlayManager.playRecord.m_iTotalWin, PlayManager.playRecord.m_iTotalEarnMoney);

    /// <summary>What a won game leaves behind: money, a level up with a new opponent, one more win in the record.</summary>
    static Progress Play(long prize)
    {
        PlayManager.AddPlayerMoney(prize, "승리");
        // The opponent's money depends on the prize, for example 4321 + 2500 = 6821, so snapshots
        // of games with different prizes differ here too.
        PlayManager.SetNewEnemy(Level.GetLevel(PlayManager.userLevel.Value + 1), 4321 + prize);
        PlayManager.playRecord.m_iTotalWin++;
        PlayManager.playRecord.m_iTotalEarnMoney += prize;
        PlayManager.SavePlayRecord();
        return Read();
    }

    [Fact]
    public void AFreshInstallStartsCleanlyAndARelaunchAfterQuitHasTheSameProgress()
    {
        var first = GameRun.Launch(m_folder);
        Assert.True(CloudManagerLoaded());
        Assert.Empty(first.UnloadedValues());
        Assert.Equal(1, PlayManager.userLevel.Value);
        Assert.Equal(AIPlayManager.Instance!.m_iStartMoney, PlayManager.playerMoney.Value);
        Assert.True(first.Host.StepUntil(() => PlayManager.isConfigLoaded, 600));
        Assert.False(TimeManager.isExpiredServerTime);
        var played = Play(2500);
        first.Wait(0.2f);
        Assert.Empty(first.Complaints());
        first.Quit();

        var second = GameRun.Launch(m_folder);
        Assert.True(CloudManagerLoaded());
        Assert.Empty(second.UnloadedValues());
        Assert.Equal(played, Read());
        Assert.Equal(2, played.level);
        second.Wait(1);
        Assert.False(TimeManager.isExpiredServerTime);
        Assert.Empty(second.Complaints());
        second.Quit();
    }

    [Fact]
    public void AKillLosesNoMoreThanTheLastSecond()
    {
        var first = GameRun.Launch(m_folder);
        var played = Play(700);
        // Slightly more than the one second of play that a kill may cost, so the progress must
        // already be on disk when the run dies.
        first.Wait(1.1f);
        first.Kill();

        var second = GameRun.Launch(m_folder);
        Assert.Equal(played, Read());
        Assert.Empty(second.Complaints());
        second.Quit();
    }

    [Fact]
    public void ADamagedPreferenceFileFallsBackToTheLastGoodCopyAndIsSetAside()
    {
        var first = GameRun.Launch(m_folder);
        var saved = Play(300);
        // This wait gets the 300 game saved on its own. The 900 game then goes into a later save
        // at the quit, which leaves the 300 state as the last good copy.
        first.Wait(1.1f);
        Play(900);
        first.Quit();

        var bytes = File.ReadAllBytes(first.PreferenceFile);
        // XOR with a nonzero value changes the byte whatever it held, and the file keeps its
        // length.
        bytes[bytes.Length / 2] ^= 0x5a;
        File.WriteAllBytes(first.PreferenceFile, bytes);

        var second = GameRun.Launch(m_folder);
        Assert.Equal(saved, Read());
        Assert.Single(second.Complaints(), c => c.Contains("damaged", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(m_folder, FilePreferenceStore.FileName + ".damaged-*"));
        var replayed = Play(50);
        second.Quit();

        // A launch and quit without play in between shows that progress made after the recovery
        // also survives a further save cycle.
        GameRun.Launch(m_folder).Quit();
        GameRun.Launch(m_folder);
        Assert.Equal(replayed, Read());
    }

    [Fact]
    public void AReloadOfTheGameSceneKeepsProgressAndBuildsNothingTwice()
    {
        var run = GameRun.Launch(m_folder);
        Assert.True(run.Host.StepUntil(() => PlayManager.isConfigLoaded, 600));
        var played = Play(400);
        int values = Kestrin.CloudSave.CloudValue.all.Count;
        int loads = 0;
        // Added after the first load has finished, so the count covers the reload alone.
        PlayManager.onLoadComplete.Add(() => loads++);

        PlayManager.ReloadScene();
        run.Host.Step(2);

        Assert.Equal(1, loads);
        Assert.True(CloudManagerLoaded());
        Assert.Equal(played, Read());
        Assert.Equal(values, Kestrin.CloudSave.CloudValue.all.Count);
        Assert.Empty(run.UnloadedValues());
        // A reload that created these objects again beside surviving ones would make Single fail.
        Assert.Single(EngineObject.FindObjectsByType<Kestrin.CloudSave.CloudManager>());
        Assert.Single(EngineObject.FindObjectsByType<TimeManager>());
        Assert.Single(EngineObject.FindObjectsByType<NetworkStatus>());
        Assert.Single(EngineObject.FindObjectsByType<RemoteServices>());
        Assert.Single(EngineObject.FindObjectsByType<Kestrin.Ads.AdManager>());
        Assert.Single(EngineObject.FindObjectsByType<AIPlayManager>());
        Assert.Single(EngineObject.FindObjectsByType<SoundManager>());
        Assert.Single(EngineObject.FindObjectsByType<StringLocalizer>());
        Assert.True(run.Host.StepUntil(() => PlayManager.isConfigLoaded && RemoteConfig.isInitialized.value, 600));
        Assert.Empty(run.Complaints());
        run.Quit();
    }

    static bool CloudManagerLoaded() => Kestrin.CloudSave.CloudManager.isDataLoaded && PlayManager.isDataLoaded;
}
