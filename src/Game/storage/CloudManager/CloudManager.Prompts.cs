namespace Kestrin.CloudSave;

public sealed partial class CloudManager
{
    /// <summary>The name the prompts give the backup: it is a folder of the player's choosing.</summary>
    public const string CLOUD_NAME = "'Backup Folder'";

    public const string CLOUD_SIGNED_IN_RESULT_TITLE = CLOUD_NAME;
    public const string CLOUD_NOT_SIGNED_IN_TITLE = "You need to sign-in to the " + CLOUD_NAME;
    public const string CLOUD_NOT_SIGNED_IN_MESSAGE = "Would you like to sign in to the " + CLOUD_NAME + "?";
    public const string CLOUD_SUCCESS_SIGNED_IN_MESSAGE = "Sign-in succeeded";
    public const string CLOUD_FAILED_SIGNED_IN_MESSAGE = "Sign-in failed with " + CLOUD_NAME;
    public const string CLOUD_BACKUP_SUCCESS_TITLE = "Backup";
    public const string CLOUD_BACKUP_SUCCESS_MESSAGE = "Your data has been backed up to the " + CLOUD_NAME;
    public const string CLOUD_LOAD_SUCCESS_TITLE = "Restore";
    public const string CLOUD_LOAD_SUCCESS_MESSAGE = "Restored with data from the " + CLOUD_NAME;
    public const string CLOUD_BACKUP_TITLE = "Backup";
    public const string CLOUD_BACKUP_MESSAGE = "Back up your data to the backup file on this computer?";
    public const string CLOUD_LOAD_TITLE = "Restore";
    public const string CLOUD_LOAD_MESSAGE = "Restore your data from the backup file?";
    public const string CLOUD_BACKUP_FAILED_TITLE = "Backup failed";
    public const string CLOUD_LOAD_FAILED_TITLE = "Restore failed";
    public const string RESTART_GAME_TITLE = "Exit the game";
    public const string RESTART_GAME_MESSAGE = "Relaunch the app.";
    public const string CHECK_NETWORK_CONNECTION_MESSAGE = "Please check your internet connection.";
    public const string BACKUP_FAILED_MESSAGE = "The backup file could not be written to the backup folder.";
    public const string LOAD_FAILED_MESSAGE = "There is no backup file, or it is damaged. Nothing was changed.";

    /// <summary>Shows an OK popup (title, message, on close); the popup kit fills it, and the newest listener alone shows each prompt. Without one the close runs at once.</summary>
    public static EventEx.Type<string, string, EventEx.On?> showOk;

    /// <summary>Shows a Yes/No popup (title, message, on yes); the popup kit fills it, and the newest listener alone asks. Without one nothing is asked.</summary>
    public static EventEx.Type<string, string, EventEx.On?> showYesNo;

    // Both the kit's popups and a game's own popup hub may offer to show the prompts; the one
    // loaded last shows each prompt alone, so a question is asked once and a close runs once.
    static void Ok(string title, string message, EventEx.On? onClose = null)
    {
        if (Newest(showOk.Get()) is { } show) show(title, message, onClose);
        else onClose?.Invoke();
    }

    static void YesNo(string title, string message, EventEx.On onYes) => Newest(showYesNo.Get())?.Invoke(title, message, onYes);

    static T? Newest<T>(T? handlers) where T : Delegate => handlers is null ? null : (T)handlers.GetInvocationList()[^1];

    public static void AskSaveCloud() => YesNo(CLOUD_BACKUP_TITLE, CLOUD_BACKUP_MESSAGE, SaveCloudSave);

    public static void AskLoadCloud() => YesNo(CLOUD_LOAD_TITLE, CLOUD_LOAD_MESSAGE, LoadCloudSave);

    public static void SaveCloudSave()
    {
        if (isSignedIn) SaveCloud(OnCloudSaveSaveComplete);
        else YesNo(CLOUD_NOT_SIGNED_IN_TITLE, CLOUD_NOT_SIGNED_IN_MESSAGE, SignedInCloudSave);
    }

    public static void LoadCloudSave()
    {
        if (isSignedIn) LoadCloud(OnCloudSaveLoadComplete);
        else YesNo(CLOUD_NOT_SIGNED_IN_TITLE, CLOUD_NOT_SIGNED_IN_MESSAGE, SignedInCloudSave);
    }

    public static void SignedInCloudSave() => SignInCloud(OnCloudSaveSignedInResult);

    public static void OnCloudSaveSignedInResult(RESULT_CODE code) => Ok(CLOUD_SIGNED_IN_RESULT_TITLE, code switch
    {
        RESULT_CODE.SUCCESS => CLOUD_SUCCESS_SIGNED_IN_MESSAGE,
        RESULT_CODE.ERROR_NETWORK_FAILED => CHECK_NETWORK_CONNECTION_MESSAGE,
        _ => CLOUD_FAILED_SIGNED_IN_MESSAGE,
    });

    public static void OnCloudSaveSaveComplete(RESULT_CODE code)
    {
        if (code == RESULT_CODE.SUCCESS) Ok(CLOUD_BACKUP_SUCCESS_TITLE, CLOUD_BACKUP_SUCCESS_MESSAGE);
        else Ok(CLOUD_BACKUP_FAILED_TITLE, BACKUP_FAILED_MESSAGE);
    }

    public static void OnCloudSaveLoadComplete(RESULT_CODE code)
    {
        if (code != RESULT_CODE.SUCCESS)
        {
            Ok(CLOUD_LOAD_FAILED_TITLE, LOAD_FAILED_MESSAGE);
            return;
        }
        Ok(CLOUD_LOAD_SUCCESS_TITLE, CLOUD_LOAD_SUCCESS_MESSAGE,
            () => Ok(RESTART_GAME_TITLE, RESTART_GAME_MESSAGE, QuitApplication));
    }
}
