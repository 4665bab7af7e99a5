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

    public void OnClickSave() => PlayManager.AskBackupByHand();

    public void OnClickLoad() => CommonUI.ShowYesNo(Defines.Text.CLOUD_LOAD_TITLE, Defines.Text.CLOUD_LOAD_MESSAGE, PlayManager.LoadCloudSave, null);

    public void OnClickClearData() => CommonUI.ShowYesNo(CLEAR_DATA_TITLE, CLEAR_DATA_QUESTION, ClearData, null);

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
