/*
 * Decides once per launch whether to open the winner form or the event notice, and fills whichever
 * opens. CoRequestShowNotice tries the winner form first and falls back to the notice. Both go
 * through LoadPicture, which stores the picture in m_texEvent and opens the popup from its
 * callback, so nothing appears before the picture is there. m_IsInProgress_LoadTexture keeps the
 * two from loading at once.
 */
using System.Collections;
using Dalmoria;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

public sealed partial class PrizeManager
{
    /// <summary>The ready step's notice request: one attempt per launch.</summary>
    public void RequestShowNotice() => StartCoroutine(CoRequestShowNotice());

    IEnumerator CoRequestShowNotice()
    {
        if (!m_IsFirstRequestShowNotice) yield break;
        // Cleared before the wait, so a second request during those seconds ends at once.
        m_IsFirstRequestShowNotice = false;
        if (!IsReady())
        {
            // Gives sign-in and the event file 3 seconds to arrive; the wait runs its full length,
            // and readiness is tested again after it.
            float until = Time.time + 3f;
            while (Time.time < until) yield return null;
        }
        // The winner form has its own switch, so it is tried even when the event itself is off.
        // When it takes over, the day and the shares below stay untouched.
        if (ShowWinner() || !IsReady()) yield break;
        // A day of the month is 1 to 31, so the unset value 0 counts as a new day. With 14 stored
        // and today 15, 15 is saved and the shares go back to 10.
        int today = Time.clock.GetUtcNow().Day;
        if (today == PrizeNoticeDay)
        {
            // With a rate of 0.3, a draw of 0.5 skips the notice and 0.2 shows it.
            if (Rand.value > ShowNoticeRate) yield break;
        }
        else
        {
            PrizeNoticeDay = today;
            EntryRemainCount_Share = EntryRemainCount_Share_Max;
        }
        ShowNotice();
    }

    /// <summary>Opens the winner form (once its picture is loaded) for a listed winner who has not answered this version.</summary>
    public bool ShowWinner()
    {
        if (!IsReadyWinner() || !IsWinner()) return false;
        if (WinnerInputVersion.Value == s_PrizeInfo.version || m_IsInProgress_LoadTexture) return false;
        LoadPicture(OnImageLoaded_Winner);
        return true;
    }

    /// <summary>Opens the event notice once its picture is loaded.</summary>
    public void ShowNotice()
    {
        if (!IsReady() || m_IsInProgress_LoadTexture) return;
        LoadPicture(OnImageLoaded_Notice);
    }

    void LoadPicture(Action onLoaded)
    {
        // Set before the routine starts and cleared by its end callback; until then ShowWinner and
        // ShowNotice both turn away.
        m_IsInProgress_LoadTexture = true;
        this.SafeStopCo(ref m_coImage, false);
        var routine = m_picture.CoLoadImage(SavedTextureName, s_PrizeInfo.imageVersion, s_PrizeInfo.imageUrl, t => m_texEvent = t, onLoaded, null);
        this.SafeStartCo(ref m_coImage, routine, () => m_IsInProgress_LoadTexture = false);
    }

    void ShowPicture(RawImage? view) => PictureFit.Show(view, m_texEvent);

    public void OnImageLoaded_Winner()
    {
        ShowPicture(ImgWinner);
        WinnerOpen();
        Set(WinnerTitleText, s_PrizeInfo.winnerPopupTitle);
        Set(WinnerMessageText, s_PrizeInfo.winnerMessage);
        Set(WinnerExplanationText, s_PrizeInfo.winnerExplanation);
        if (Alive(ButtonLink_Agree)) ButtonLink_Agree!.SetGlobalLink(s_PrizeInfo.urlAgreementLink);
        // Consent starts unticked at each opening, and the flag and the two box pictures are reset
        // together.
        IsAgree = false;
        SetCheckBox_Agree(false);
    }

    public void OnImageLoaded_Notice()
    {
        ShowPicture(ImgNotice);
        NoticeOpen();
        Set(NoticeTitleText, s_PrizeInfo.eventPopupTitle);
        Set(NoticeMessageText, s_PrizeInfo.eventMessage);
        Set(NoticeExplanationText, s_PrizeInfo.eventExplanation);
        Set(NoticeButtonText, s_PrizeInfo.eventButtonText);
    }

    // Downloaded texts are shown as they stand, never as rich text or a format.
    static void Set(Text? label, string value)
    {
        if (!Alive(label)) return;
        label!.richText = false;
        label.text = value;
    }

    public void OnClickEvent()
    {
        Application.OpenURL(s_PrizeInfo.eventUrl);
        LogClickPrize(s_PrizeInfo);
    }

    public void OnClickNoticeClose() => NoticeClose();

    /// <summary>
    /// The name logged is the key GetItem matches on, not the eventName shown to players.
    /// </summary>
    public static void LogClickPrize(PrizeInfo.Item entry) =>
        RemoteServices.Analytics.LogEvent(EVENT_PRIZE_CLICKED,
            new AnalyticsParameter(PARAM_PRIZE_EVENT_NAME, entry.name),
            new AnalyticsParameter(PARAM_PRIZE_EVENT_URL, entry.eventUrl));

    public void NoticeOpen() => NoticePopupObj.SafeSetActive(true);

    /// <summary>
    /// Awake calls this too, so the notice starts hidden.
    /// </summary>
    public void NoticeClose() => NoticePopupObj.SafeSetActive(false);

    public void WinnerOpen() => WinnerPopupObj.SafeSetActive(true);

    public void WinnerClose() => WinnerPopupObj.SafeSetActive(false);
}
