using System.Collections;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Dalmoria;

public abstract partial class PlayManager
{

    /// <summary>Signs in to the backup service and tells the player how it went.</summary>
    public static void SignedInCloudSave() => CloudManager.SignInCloud(OnCloudSaveSignedInResult);

    /// <summary>Backs the saved values up when signed in; otherwise offers to sign in first.</summary>
    public static void SaveCloudSave()
    {
        if (CloudManager.isSignedIn) CloudManager.SaveCloud(OnCloudSaveSaveComplete);
        else AskSignIn();
    }

    /// <summary>Restores the saved values from the backup when signed in; otherwise offers to sign in first.</summary>
    public static void LoadCloudSave()
    {
        if (CloudManager.isSignedIn) CloudManager.LoadCloud(OnCloudSaveLoadComplete);
        else AskSignIn();
    }

    static void AskSignIn() =>
        CommonUI.ShowYesNo(Defines.Text.CLOUD_NOT_SIGNED_IN_TITLE, Defines.Text.CLOUD_NOT_SIGNED_IN_MESSAGE, SignedInCloudSave, null);

    public static void OnCloudSaveSignedInResult(RESULT_CODE code) => CommonUI.ShowNotice(Defines.Text.CLOUD_SIGNED_IN_RESULT_TITLE, code switch
    {
        RESULT_CODE.SUCCESS => Defines.Text.CLOUD_SUCCESS_SIGNED_IN_MESSAGE,
        // The framework's own text: the same words in Korean, and in English it tells that the
        // sign-in (a profile on this computer) failed while offline, not that it needs the internet.
        RESULT_CODE.ERROR_NETWORK_FAILED => CloudManager.CHECK_NETWORK_CONNECTION_MESSAGE,
        _ => Defines.Text.CLOUD_FAILED_SIGNED_IN_MESSAGE,
    }, null);

    public static void OnCloudSaveSaveComplete(RESULT_CODE code)
    {
        if (code == RESULT_CODE.SUCCESS) CommonUI.ShowNotice(Defines.Text.CLOUD_BACKUP_SUCCESS_TITLE, Defines.Text.CLOUD_BACKUP_SUCCESS_MESSAGE, null);
        else CommonUI.ShowNotice(Defines.Text.CLOUD_BACKUP_FAILED_TITLE, Defines.Text.CLOUD_BACKUP_FAILED_MESSAGE, null);
    }

    /// <summary>After a restore: on success the OK announces the restart and reloads the scene, so that every screen reads the restored values.</summary>
    public static void OnCloudSaveLoadComplete(RESULT_CODE code)
    {
        if (code != RESULT_CODE.SUCCESS)
        {
            CommonUI.ShowNotice(Defines.Text.CLOUD_LOAD_FAILED_TITLE, Defines.Text.CLOUD_LOAD_FAILED_MESSAGE, null);
            return;
        }
        CommonUI.ShowNotice(Defines.Text.CLOUD_LOAD_SUCCESS_TITLE, Defines.Text.CLOUD_LOAD_SUCCESS_MESSAGE, OnRestoreConfirmed);
    }

    /// <summary>Real seconds the restart notice stays on screen before the scene makes way for the restored one.</summary>
    public const float RESTART_NOTICE_SECONDS = 1.5f;

    static void OnRestoreConfirmed()
    {
        // Play is refused from here on, until the reloaded scene has read the restored values.
        isDataLoaded = false;
        CommonUI.ShowNotice(Defines.Text.RESTART_SCENE_TITLE, Defines.Text.RESTART_SCENE_MESSAGE, null);
        // A reload takes no time here, so the notice is held long enough to be read.
        var m = manager;
        if (m is not null && Alive(m)) m.StartCoroutine(CoReloadAfterNotice());
        else ReloadScene();
    }

    static IEnumerator CoReloadAfterNotice()
    {
        yield return new WaitForSecondsRealtime(RESTART_NOTICE_SECONDS);
        ReloadScene();
    }
}
