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
        if (UIResult.AnyOpen)
        {
            // The strip drops in where a result's emblem stands: the notice waits for the result to close.
            if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
            m_bHeld = m_bHeldUnopened = true;
            m_heldOnClose = onClose;
            return;
        }
        Rewind();
        Open(onClose);
    }

    /// <summary>True while a notice waits behind a game's result.</summary>
    public bool isHeld => m_bHeld;

    bool m_bHeld, m_bHeldUnopened;
    EventEx.On? m_heldOnClose;

    /// <summary>Closing also drops a notice that waits.</summary>
    public override void Close()
    {
        m_bHeld = m_bHeldUnopened = false;
        m_heldOnClose = null;
        base.Close();
    }

    void Rewind()
    {
        if (Alive(m_aniNoti)) m_aniNoti!.SetTrigger(Constants.Animation.Hash.ShowNoti);
        if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
    }

    protected override void Update()
    {
        if (UIResult.AnyOpen)
        {
            // A result opened over a notice: it is taken away and drops in again once the result closes.
            if (!isOpend) return;
            m_objRoot!.SetActive(false);
            m_bHeld = true;
        }
        else if (m_bHeld)
        {
            m_bHeld = false;
            Rewind();
            if (m_bHeldUnopened)
            {
                m_bHeldUnopened = false;
                Open(m_heldOnClose);
                m_heldOnClose = null;
            }
            else if (Alive(m_objRoot)) m_objRoot!.SetActive(true);
        }
    }
}
