using System.Globalization;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

public abstract partial class PlayManager
{
    /// <summary>Real seconds between two tries of a backup that could not be written, while saving works.</summary>
    public const float BACKUP_RETRY_SECONDS = 30;

    public const string SAVE_RESTORE_OFFER_TITLE = "TXT_SAVE_RESTORE_OFFER_TITLE";
    public const string SAVE_LOST_MESSAGE = "TXT_SAVE_LOST_MESSAGE";
    public const string SAVE_NONE_MESSAGE = "TXT_SAVE_NONE_MESSAGE";
    public const string SAVE_FAILED_TITLE = "TXT_SAVE_FAILED_TITLE";
    public const string SAVE_FAILED_MESSAGE = "TXT_SAVE_FAILED_MESSAGE";
    public const string BACKUP_REPLACES_AHEAD_MESSAGE = "TXT_BACKUP_REPLACES_AHEAD_MESSAGE";

    static bool s_bLaunchCopyChecked;
    static bool s_bSavingFailureShown;
    static bool s_bSavingWasFailing;
    static float s_fBackupTriedAt;

    static void ResetSavingWatch()
    {
        s_bLaunchCopyChecked = false;
        s_bSavingFailureShown = false;
        s_bSavingWasFailing = false;
        s_fBackupTriedAt = 0;
    }

    /// <summary>
    /// The backup the game makes on its own, after a level-up and a change of gems. It never
    /// replaces a backup that holds more progress than the game being saved (a fresh game on a
    /// damaged or new data folder, say); a backup or a restore from the options settles that.
    /// </summary>
    public static void SaveCloudAutomatic()
    {
        s_fBackupTriedAt = Time.realtimeSinceStartup;
        CloudManager.SaveCloud(null, KeepBackupAhead);
    }

    static string? KeepBackupAhead(IReadOnlyDictionary<string, object> backup, IReadOnlyDictionary<string, object> saving)
    {
        var held = SaveProgress.Of(backup);
        var now = SaveProgress.Of(saving);
        return held.IsAheadOf(now) ? $"it holds {held}, more than the game being saved ({now}); a backup from the options replaces it" : null;
    }

    /// <summary>
    /// Once a launch, when the saved game could not be used or there was none: a backup that
    /// restores is named on screen with its progress and offered for restore.
    /// </summary>
    static void OfferRestoreWithoutLocalCopy()
    {
        if (s_bLaunchCopyChecked) return;
        s_bLaunchCopyChecked = true;
        var opening = PlatformServices.Current.Preferences.Opening;
        if (opening is not (PreferenceOpening.NoSavedGame or PreferenceOpening.NoneVerified)) return;
        PlatformServices.Current.CloudSave.ReadBackup(values =>
        {
            if (values is null) return;
            var held = SaveProgress.Of(values);
            bool lost = opening == PreferenceOpening.NoneVerified;
            Log.Warning(lost
                ? $"PlayManager: no saved copy could be read, so a new game has begun; the backup ({held}) is offered for restore."
                : $"PlayManager: this data folder holds no saved game; the backup ({held}) is offered for restore.");
            if (!AskRestoreBackup(held, lost)) Log.Info("PlayManager: no popup to offer the restore; the options offer it.");
        });
    }

    /// <summary>
    /// Asks whether to restore the backup that holds <paramref name="held"/>, saying why a new game
    /// has begun; yes restores. False, and nothing done, when no popup can ask: only a yes restores.
    /// </summary>
    public static bool AskRestoreBackup(SaveProgress held, bool savedGameLost)
    {
        var message = PluralText.Format(StringLocalizer.GetLocalizedString(savedGameLost ? SAVE_LOST_MESSAGE : SAVE_NONE_MESSAGE), held.level, held.games);
        return CommonUI.onShowYesNo.Call(StringLocalizer.GetLocalizedString(SAVE_RESTORE_OFFER_TITLE), message, LoadCloudSave, null);
    }

    /// <summary>
    /// The question before a backup from the options. A backup there that holds more progress than
    /// the game in play (one the game's own backups left alone) is named, with both progresses,
    /// before yes replaces it.
    /// </summary>
    public static void AskBackupByHand()
    {
        var playing = new SaveProgress(userLevel.Value, playRecord.totalPlayCount);
        PlatformServices.Current.CloudSave.ReadBackup(values =>
        {
            var held = values is null ? default : SaveProgress.Of(values);
            if (values is null || !held.IsAheadOf(playing))
            {
                CommonUI.ShowYesNo(Defines.Text.CLOUD_BACKUP_TITLE, Defines.Text.CLOUD_BACKUP_MESSAGE, SaveCloudSave, null);
                return;
            }
            Log.Info($"PlayManager: the backup asked for replaces one ahead of the game in play ({held}, against {playing}).");
            var message = PluralText.Format(StringLocalizer.GetLocalizedString(BACKUP_REPLACES_AHEAD_MESSAGE), held.level, held.games, playing.level, playing.games);
            CommonUI.ShowYesNo(Defines.Text.CLOUD_BACKUP_TITLE, message, SaveCloudSave, null);
        });
    }

    /// <summary>Tells the player that the game cannot be saved.</summary>
    public static void ShowSavingFails() =>
        CommonUI.ShowNotice(StringLocalizer.GetLocalizedString(SAVE_FAILED_TITLE), StringLocalizer.GetLocalizedString(SAVE_FAILED_MESSAGE), null);

    /// <summary>
    /// Says once on screen that saving fails, and writes a backup that could not be written again
    /// as soon as saving works again, then at most every <see cref="BACKUP_RETRY_SECONDS"/>.
    /// </summary>
    static void WatchSaving()
    {
        if (!PlatformServices.IsInstalled) return;
        var services = PlatformServices.Current;
        bool failing = services.Preferences.SavingFails;
        bool recovered = s_bSavingWasFailing && !failing;
        s_bSavingWasFailing = failing;
        if (failing && !s_bSavingFailureShown)
        {
            s_bSavingFailureShown = true;
            ShowSavingFails();
        }
        if (failing || !isDataLoaded || !services.CloudSave.BackupOwed) return;
        if (!recovered && Time.realtimeSinceStartup - s_fBackupTriedAt < BACKUP_RETRY_SECONDS) return;
        Log.Info("PlayManager: the backup that could not be written is tried again.");
        SaveCloudAutomatic();
    }

    protected override void Update() => WatchSaving();
}
