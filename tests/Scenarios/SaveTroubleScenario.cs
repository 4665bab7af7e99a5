/*
 * Runs the game on throwaway data folders that share one backup folder, breaks the save or the
 * backup on disk, and checks the popups, the log and the bytes that remain. DataFolder must run
 * before a launch, because it writes the settings that point the backup at Sync. Backups finish in
 * the background, so tests call Settle before they look at files or at BackupOwed. Backup and the
 * preference store are looked up through PlatformServices.Current, so they belong to the game now
 * running.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// Saves that cannot be used, written or backed up, on data folders that outlive each run and a
/// backup folder beside them, as a synced folder would be: what the player is told, and what is kept.
/// </summary>
[Collection("engine")]
public sealed class SaveTroubleScenario : IDisposable
{
    readonly string m_root = Path.Combine(Path.GetTempPath(), "dalmoria-trouble-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// DataFolder names this path in the settings but does not create it, which lets a test put a
    /// plain file here to make backups fail.
    /// </summary>
    string Sync => Path.Combine(m_root, "sync");

    string BackupPath => Path.Combine(Sync, BackupFile.FileName);

    public void Dispose()
    {
        try
        {
            Directory.Delete(m_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>A data folder whose settings put the backup in the shared folder.</summary>
    string DataFolder(string name)
    {
        // Two names give two separate saves with the same backup folder, like a second machine on
        // one synced folder.
        var folder = Path.Combine(m_root, name);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "settings.json"), JsonSerializer.Serialize(new Dictionary<string, string> { ["backupFolder"] = Sync }));
        return folder;
    }

    static LocalBackupService Backup => (LocalBackupService)PlatformServices.Current.CloudSave;

    static void Settle(GameRun run)
    {
        // Each round waits for the background work and then steps a frame so the game can take in
        // the result. Repeating it covers work that such a frame starts in turn.
        for (int i = 0; i < 3; i++)
        {
            Backup.WaitIdle();
            run.Host.Step();
        }
    }

    /// <summary>Puts a folder where the preference file is, once a write under way has ended.</summary>
    static void BarSaveFile(GameRun run)
    {
        ((FilePreferenceStore)PlatformServices.Current.Preferences).WaitForBackgroundSave();
        // The file has to go first, since a directory cannot be created over it. While the
        // directory stands, no file can be written at that path; deleting the empty directory
        // lifts the bar.
        File.Delete(run.PreferenceFile);
        Directory.CreateDirectory(run.PreferenceFile);
    }

    static UIPopupYesNo? OpenQuestion() => EngineObject.FindObjectsByType<UIPopupYesNo>().FirstOrDefault(p => p.isOpend);

    static void Click(GameRun run, string name) => run.Host.Click((ScreenRig.Visible(name) ?? throw new InvalidOperationException($"{name} is not shown")).transform);

    /// <summary>A game at level 3 after 7 games, backed up twice from the options, in a data folder of that name.</summary>
    string LevelThreeBackedUp(string name)
    {
        var folder = DataFolder(name);
        var first = GameRun.Launch(folder);
        Settle(first);
        PlayManager.SetNewEnemy(Level.GetLevel(3), 5000);
        // 4 wins and 3 losses make the 7 games that the popup texts are expected to name.
        PlayManager.playRecord.m_iTotalWin = 4;
        PlayManager.playRecord.m_iTotalLose = 3;
        PlayManager.SavePlayRecord();
        // The second backup pushes the first into the previous copy, so both files exist. The
        // money added in each pass makes their contents differ.
        for (int i = 0; i < 2; i++)
        {
            PlayManager.AddPlayerMoney(1000, "test");
            CloudManager.SaveCloud();
            Settle(first);
        }
        first.Quit();
        return folder;
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("new data folder")]
    public void WithoutAUsableSaveTheBackupIsOfferedAndTheGamesOwnBackupsLeaveIt(string how)
    {
        var folder = LevelThreeBackedUp("first");
        var backup = File.ReadAllBytes(BackupPath);
        var previous = File.ReadAllBytes(SafeFileWriter.PreviousPath(BackupPath));

        if (how == "damaged")
        {
            var prefs = Path.Combine(folder, FilePreferenceStore.FileName);
            // Half a file is left as the save, and random bytes replace its previous copy, so
            // neither can be loaded and the backup is the only progress left.
            File.WriteAllBytes(prefs, File.ReadAllBytes(prefs)[..(int)(new FileInfo(prefs).Length / 2)]);
            File.WriteAllBytes(SafeFileWriter.PreviousPath(prefs), RandomNumberGenerator.GetBytes(2000));
        }
        else
        {
            folder = DataFolder("second");
        }
        var second = GameRun.Launch(folder);
        Assert.True(second.Host.StepUntil(() => OpenQuestion() is not null, 120));
        var question = OpenQuestion()!;
        Assert.Equal(StringLocalizer.GetLocalizedString(PlayManager.SAVE_RESTORE_OFFER_TITLE), question.m_txtTitle!.text);
        // The backup's level 3 and 7 games fill the message; only the wording depends on whether a
        // save was lost or never existed.
        var expected = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            StringLocalizer.GetLocalizedString(how == "damaged" ? PlayManager.SAVE_LOST_MESSAGE : PlayManager.SAVE_NONE_MESSAGE), 3, 7);
        Assert.Equal(expected, question.m_txtMessage!.text);
        Assert.Equal(1, PlayManager.userLevel.Value);
        var complaints = second.Complaints();
        // The previous copy is ruined too, so falling back to it must not be reported. The
        // complaint that no copy is left belongs to the damaged case alone, as a new folder had
        // nothing to lose.
        Assert.DoesNotContain(complaints, c => c.Contains("last good copy", StringComparison.Ordinal));
        Assert.Equal(how == "damaged", complaints.Any(c => c.Contains("no copy of the saved game", StringComparison.Ordinal)));

        // Two level-ups and a change of gems of the new game leave both backups as they were.
        foreach (int level in new[] { 2, 3 })
        {
            PlayManager.SetNewEnemy(Level.GetLevel(level), 100);
            PlayManager.SaveCloudAutomatic();
            Settle(second);
        }
        PlayManager.AddPlayerGem(5, "test");
        Settle(second);
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
        Assert.Equal(previous, File.ReadAllBytes(SafeFileWriter.PreviousPath(BackupPath)));

        // Yes restores the backup; the reloaded game does not ask again, and its own backups go on.
        Click(second, "TXT_YES");
        // The condition itself waits for the backup service before each look, so the restore's
        // background work cannot use up the 600 frames.
        Assert.True(second.Host.StepUntil(() =>
        {
            Backup.WaitIdle();
            return ScreenRig.Shown("TXT_OK");
        }, 600));
        Click(second, "TXT_OK");
        Assert.True(second.Host.StepUntil(() => PlayManager.isDataLoaded && PlayManager.userLevel.Value == 3, 600));
        Assert.Equal(7, PlayManager.playRecord.totalPlayCount);
        // Gives a repeated question time to appear before its absence is checked.
        second.Host.Step(30);
        Assert.Null(OpenQuestion());
        // The same kind of gem change that left the backup alone before the answer must now write
        // a new one.
        PlayManager.AddPlayerGem(1, "test");
        Settle(second);
        Assert.NotEqual(backup, File.ReadAllBytes(BackupPath));
        second.Quit();
    }

    [Fact]
    public void ABackupFromTheOptionsNamesTheBackupAheadOfItAndYesReplacesIt()
    {
        LevelThreeBackedUp("first");
        var backup = File.ReadAllBytes(BackupPath);
        var second = GameRun.Launch(DataFolder("second"));
        Assert.True(second.Host.StepUntil(() => OpenQuestion() is not null, 120));
        // Declining keeps the backup, so the later save from the options meets one that is ahead
        // of this game.
        Click(second, "TXT_NO");
        second.Host.Step(30);

        UIOption.RequestOpen();
        second.Host.Step(20);
        EngineObject.FindFirstObjectByType<UIOption>()!.OnClickSave();
        Settle(second);
        // The arguments are the backup's level 3 and 7 games, then the running game's level 1 and
        // 0 games.
        var expected = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            StringLocalizer.GetLocalizedString(PlayManager.BACKUP_REPLACES_AHEAD_MESSAGE), 3, 7, 1, 0);
        Assert.Equal(expected, OpenQuestion()!.m_txtMessage!.text);
        Click(second, "TXT_YES");
        Settle(second);
        Assert.True(second.Host.StepUntil(() => ScreenRig.Shown("TXT_OK"), 600));
        Assert.NotEqual(backup, File.ReadAllBytes(BackupPath));
        // The replaced backup is not lost: its exact bytes become the previous copy.
        Assert.Equal(backup, File.ReadAllBytes(SafeFileWriter.PreviousPath(BackupPath)));
        second.Quit();
    }

    [Fact]
    public void WithTheSaveFileBarredThePlayerIsToldOnceAndThePlayReachesTheNextLaunch()
    {
        var folder = DataFolder("first");
        var first = GameRun.Launch(folder);
        var titles = new List<string>();
        CommonUI.onShowNotice.Add((title, _, _) => titles.Add(title));
        // These rounds let ordinary saves reach the disk before the path is barred.
        for (int i = 0; i < 2; i++)
        {
            PlayManager.AddPlayerMoney(100, "test");
            first.Wait(1.1f);
        }
        BarSaveFile(first);
        // Three changes, each given time for its own save attempt, show that repeated failures
        // raise a single notice.
        for (int i = 0; i < 3; i++)
        {
            PlayManager.AddPlayerMoney(2500, "test");
            first.Wait(1.1f);
        }
        ((FilePreferenceStore)PlatformServices.Current.Preferences).WaitForBackgroundSave();
        first.Host.Step(30);
        long money = PlayManager.playerMoney.Value;
        var failed = StringLocalizer.GetLocalizedString(PlayManager.SAVE_FAILED_TITLE);
        Assert.Single(titles, t => t == failed);
        Assert.Equal(failed, EngineObject.FindObjectsByType<UIPopupOk>().Single(p => p.isOpend).m_txtTitle!.text);
        first.Quit();

        var second = GameRun.Launch(folder);
        Assert.Equal(money, PlayManager.playerMoney.Value);
        // The barred path is reported as unusable, yet the money matched, so the progress made
        // while it was barred was kept somewhere other than that path.
        Assert.Contains(second.Complaints(), c => c.Contains("is missing or not a file", StringComparison.Ordinal));
        second.Quit();
    }

    static int BackedUpGems(GameRun run)
    {
        IReadOnlyDictionary<string, object>? values = null;
        Backup.ReadBackup(v => values = v);
        Settle(run);
        // -1 means no backup was read, which keeps that apart from a backup holding 0 gems. The
        // cast unboxes, so the stored value must be exactly an int.
        return values is null ? -1 : (int)values["CLOUD_PLAYER_GEM"];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackupThatARefusedDiskFailedIsWrittenOnceSavingWorksAgain(bool savingFailsToo)
    {
        var first = GameRun.Launch(DataFolder("first"));
        // Lets the saves of the launch finish, so the failures below come from the gem change.
        first.Wait(1.1f);
        // A file at the folder's path stops the folder from being created, so backups fail while
        // the data folder stays writable.
        File.WriteAllText(Sync, "a file where the backup folder belongs");
        if (savingFailsToo) BarSaveFile(first);
        PlayManager.AddPlayerGem(7, "test");
        Settle(first);
        Assert.True(Backup.BackupOwed);

        // While the disk refuses, the tries fail and the log says so once.
        first.Host.Step(3, PlayManager.BACKUP_RETRY_SECONDS / 2 + 1);
        Settle(first);
        Assert.True(Backup.BackupOwed);
        Assert.Single(first.Complaints(), c => c.Contains("could not write", StringComparison.Ordinal));
        Assert.Contains(first.Host.LogLines, l => l.text.Contains("tried again", StringComparison.Ordinal));

        File.Delete(Sync);
        if (savingFailsToo) Directory.Delete(first.PreferenceFile);
        // Saving that works again brings the backup at once; otherwise it comes at the next timed try.
        first.Wait(1.1f);
        ((FilePreferenceStore)PlatformServices.Current.Preferences).WaitForBackgroundSave();
        first.Host.Step();
        Settle(first);
        // With saving barred as well, its recovery has already brought the backup, so nothing is
        // owed. With only the backup barred, it is still owed here.
        Assert.Equal(savingFailsToo, !Backup.BackupOwed);
        // One frame as long as the whole interval makes the timed retry due, which the case still
        // owing a backup needs.
        first.Host.Step(1, PlayManager.BACKUP_RETRY_SECONDS);
        Settle(first);
        Assert.False(Backup.BackupOwed);
        Assert.Equal(7, BackedUpGems(first));
        first.Quit();
    }

    [Theory]
    [InlineData("a null key")]
    [InlineData("a record of other types")]
    [InlineData("a collection missing a record")]
    public void ARestoreOfABackupThatVerifiesButDoesNotFitEndsInTheFailurePopupWithNothingChanged(string flaw)
    {
        using var rig = new ScreenRig(onDisk: true);
        rig.Host.Step(2);
        PlayManager.playRecord.m_iTotalWin = 2;
        PlayManager.SavePlayRecord();
        CloudManager.SaveCloud();
        Backup.WaitIdle();
        rig.Host.Step(2);
        var file = File.ReadAllText(Backup.BackupPath);
        // The JSON begins after the first line break, behind a header line. If that header were 20
        // characters long, IndexOf would give 20 and the slice would start at 21.
        var doc = JsonNode.Parse(file[(file.IndexOf('\n') + 1)..])!;
        var values = doc["values"]!.AsArray();
        JsonNode Value(string key) => values.First(v => (string?)v!["key"] == key)!;
        // Records are stored as Base64 of their UTF-8 JSON, so a planted record must be encoded
        // the same way to get as far as being parsed.
        static string Record(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));
        switch (flaw)
        {
            case "a null key":
                Value("CLOUD_PLAYER_MONEY")["key"] = null;
                break;
            case "a record of other types":
                Value("CLOUD_PLAY_RECORD")["value"] = Record("{\"m_iTotalWin\":\"many\"}");
                break;
            default:
                Value("CLOUD_MISSION_SAVES")["value"] = Record("{\"9\":null}");
                break;
        }
        // A marker for a partial restore: if any values were applied before the flaw was met, the
        // level would read 9 instead of 1.
        Value("CLOUD_LEVEL")["value"] = "9";
        // Wrapping the edited JSON again gives it a matching checksum, so the restore passes
        // verification and fails only on the content.
        File.WriteAllBytes(Backup.BackupPath, ChecksummedFile.Wrap(Application.productName.ToLowerInvariant() + "-backup-1", Encoding.UTF8.GetBytes(doc.ToJsonString())));

        // Changes the money after the backup was made, so a restored balance could not be mistaken
        // for the current one.
        PlayManager.AddPlayerMoney(777, "test");
        long money = PlayManager.playerMoney.Value;
        PlayManager.LoadCloudSave();
        Assert.True(rig.Host.StepUntil(() => EngineObject.FindObjectsByType<UIPopupOk>().Any(p => p.isOpend), 120));
        Assert.Equal(Defines.Text.CLOUD_LOAD_FAILED_TITLE, EngineObject.FindObjectsByType<UIPopupOk>().Single(p => p.isOpend).m_txtTitle!.text);
        // Further frames give any late part of the restore a chance to show before the values are
        // checked.
        rig.Host.Step(60);
        Assert.Equal(1, PlayManager.userLevel.Value);
        Assert.Equal(money, PlayManager.playerMoney.Value);
        // The stored preference is checked beside the live value, since a failed restore must not
        // reach either.
        Assert.Equal(money, EncryptPrefs.GetLong("CLOUD_PLAYER_MONEY"));
        Assert.Equal(2, PlayManager.playRecord.m_iTotalWin);
        // The failure has to end in the popup, not as a line logged by MainThreadQueue.
        Assert.DoesNotContain(rig.Host.LogLines, l => l.text.StartsWith("MainThreadQueue", StringComparison.Ordinal));
    }
}
