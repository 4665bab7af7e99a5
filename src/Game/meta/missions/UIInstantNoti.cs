using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// A short notice that drops in over the game with a title and a message, for a finished daily
/// mission; a new notice while one shows starts it over with the new texts.
/// </summary>
public sealed class UIInstantNoti : UIPopupGlobalArg2<UIInstantNoti, string, string>
{
    public Text? m_txtTitle;
    public Text? m_txtMessgae;
    public Animator? m_aniNoti;

    /// <summary>Announces a finished mission by its name and description; an id without a row shows nothing.</summary>
    public static void NotiDailyMissionComplete(int missionId)
    {
        if (MissionData.GetData(missionId) is not { } row) return;
        string message = string.Format(CultureInfo.InvariantCulture,
            StringLocalizer.GetLocalizedString(Defines.Text.INSTANT_NOTI_DAILY_MISSION_COMPLETE_MESSAGE_FORMAT),
            StringLocalizer.GetLocalizedString(row.name), StringLocalizer.GetLocalizedString(row.description));
        RequestOpen(StringLocalizer.GetLocalizedString(Defines.Text.INSTANT_NOTI_DAILY_MISSION_COMPLETE_TITLE), message, null);
    }

    public override void OpenArg(string title, string message, EventEx.On? onClose)
    {
        if (Alive(m_txtTitle)) m_txtTitle!.text = title;
        if (Alive(m_txtMessgae)) m_txtMessgae!.text = message;
        if (Alive(m_aniNoti)) m_aniNoti!.SetTrigger(Constants.Animation.Hash.ShowNoti);
        if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
        Open(onClose);
    }
}
