using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

public sealed partial class UIOption
{
    public const string CLEAR_DATA_TITLE = "데이터 초기화";
    public const string CLEAR_DATA_QUESTION = "모든 진행 상황을 지웁니다.\n백업은 지워지지 않습니다.\n정말 초기화 하시겠습니까?";
    public const string CLEAR_DATA_DONE_TITLE = "데이터 초기화!";
    public const string CLEAR_DATA_DONE_MESSAGE = "앱을 재시작 하세요.";

    public void OnClickSave() => CommonUI.ShowYesNo(Defines.Text.CLOUD_BACKUP_TITLE, Defines.Text.CLOUD_BACKUP_MESSAGE, Backup, null);

    public void OnClickLoad() => CommonUI.ShowYesNo(Defines.Text.CLOUD_LOAD_TITLE, Defines.Text.CLOUD_LOAD_MESSAGE, Restore, null);

    public void OnClickClearData() => CommonUI.ShowYesNo(CLEAR_DATA_TITLE, CLEAR_DATA_QUESTION, ClearData, null);

    static void Backup()
    {
        if (!CloudManager.isSignedIn)
        {
            AskSignIn();
            return;
        }
        CloudManager.SaveCloud(code =>
        {
            if (code == RESULT_CODE.SUCCESS) CommonUI.ShowNotice(Defines.Text.CLOUD_BACKUP_SUCCESS_TITLE, Defines.Text.CLOUD_BACKUP_SUCCESS_MESSAGE, null);
            else CommonUI.ShowNotice(Defines.Text.CLOUD_BACKUP_FAILED_TITLE, Defines.Text.CHECK_NETWORK_CONNECTION_MESSAGE, null);
        });
    }

    /// <summary>Restores the backup; its OK reloads the scene so that every screen reads the restored values.</summary>
    static void Restore()
    {
        if (!CloudManager.isSignedIn)
        {
            AskSignIn();
            return;
        }
        CloudManager.LoadCloud(code =>
        {
            if (code == RESULT_CODE.SUCCESS)
                CommonUI.ShowNotice(Defines.Text.CLOUD_LOAD_SUCCESS_TITLE, Defines.Text.CLOUD_LOAD_SUCCESS_MESSAGE, PlayManager.ReloadScene);
            else CommonUI.ShowNotice(Defines.Text.CLOUD_LOAD_FAILED_TITLE, Defines.Text.CHECK_NETWORK_CONNECTION_MESSAGE, null);
        });
    }

    static void AskSignIn() => CommonUI.ShowYesNo(Defines.Text.CLOUD_NOT_SIGNED_IN_TITLE, Defines.Text.CLOUD_NOT_SIGNED_IN_MESSAGE,
        () => CloudManager.SignInCloud(code => CommonUI.ShowNotice(Defines.Text.CLOUD_SIGNED_IN_RESULT_TITLE,
            code == RESULT_CODE.SUCCESS ? Defines.Text.CLOUD_SUCCESS_SIGNED_IN_MESSAGE : Defines.Text.CLOUD_FAILED_SIGNED_IN_MESSAGE, null)), null);

    /// <summary>
    /// Wipes the game's own preference store and reloads every value from it, keeping only the
    /// play restriction, which no wipe may lift; the backup is not touched. OK quits.
    /// </summary>
    public static void ClearData()
    {
        var prefs = PlatformServices.Current.Preferences;
        string? restriction = prefs.HasKey(MyData.게임제한시간Key) ? prefs.GetString(MyData.게임제한시간Key) : null;
        prefs.DeleteAll();
        if (restriction is not null) prefs.SetString(MyData.게임제한시간Key, restriction);
        prefs.Save();
        CloudManager.LoadLocal();
        Log.Info("all local data cleared");
        CommonUI.ShowNotice(CLEAR_DATA_DONE_TITLE, CLEAR_DATA_DONE_MESSAGE, Application.Quit);
    }
}
