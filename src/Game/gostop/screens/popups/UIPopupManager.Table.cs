/*
 * Connects the table's draw and payout events, and the results of the reward videos, to the popups
 * this manager owns. SubscribeTable runs from Awake and UnsubscribeTable from OnDestroy, so the
 * two lists must name the same events. Handlers that receive a confirm callback pass it on, while
 * the video handlers receive none and supply the next game step themselves. Each goes through the
 * shared open methods, which queue behind a popup still owing its callback.
 */
using System.Globalization;
using Kestrin;

namespace Dalmoria;

public sealed partial class UIPopupManager
{
    EventEx.On<EventEx.On>? m_onDraw;
    EventEx.On<long, EventEx.On>? m_onFirstShit;
    EventEx.On<long, EventEx.On>? m_onThreeShit;
    EventEx.On<long>? m_onRvWinPrize;
    EventEx.On<long, float>? m_onRvRestoreLoss;
    EventEx.On<long, float>? m_onRvSeizure;
    EventEx.On<long>? m_onRvRestoreBankruptcy;

    /// <summary>
    /// The percent format multiplies by 100 and keeps at most one decimal: 0.5 gives 50% and 0.125
    /// gives 12.5%.
    /// </summary>
    static string Percent(float ratio) => ratio.ToString("0.#%", CultureInfo.InvariantCulture);

    void SubscribeTable()
    {
        // The fields must be filled before the Add calls below, and UnsubscribeTable reads them
        // again to remove the same delegates.
        m_onDraw = OnDrawGame;
        m_onFirstShit = OnFirstShit;
        m_onThreeShit = OnThreeShit;
        m_onRvWinPrize = OnRvWinPrize;
        m_onRvRestoreLoss = OnRvRestoreLoss;
        m_onRvSeizure = OnRvSeizure;
        m_onRvRestoreBankruptcy = OnRvRestoreBankruptcy;
        PlayBoard.onDraw.Add(m_onDraw);
        PlayBoard.onFirstShit.Add(m_onFirstShit);
        PlayBoard.onThreeShit.Add(m_onThreeShit);
        PlayManager.onRvWinPrize.Add(m_onRvWinPrize);
        PlayManager.onRvRestoreLoss.Add(m_onRvRestoreLoss);
        PlayManager.onRvSeizure.Add(m_onRvSeizure);
        PlayManager.onRvRestoreBankruptcy.Add(m_onRvRestoreBankruptcy);
    }

    void UnsubscribeTable()
    {
        PlayBoard.onDraw.Delete(m_onDraw);
        PlayBoard.onFirstShit.Delete(m_onFirstShit);
        PlayBoard.onThreeShit.Delete(m_onThreeShit);
        PlayManager.onRvWinPrize.Delete(m_onRvWinPrize);
        PlayManager.onRvRestoreLoss.Delete(m_onRvRestoreLoss);
        PlayManager.onRvSeizure.Delete(m_onRvSeizure);
        PlayManager.onRvRestoreBankruptcy.Delete(m_onRvRestoreBankruptcy);
    }

    // Read before the next game counts this draw: 2, 4, 6... the settlement's multiplier.
    public void OnDrawGame(EventEx.On confirm) => OpenOkPopup(Defines.Text.DRAW_POPUP_TITLE,
        Defines.Text.Format(Defines.Text.DRAW_POPUP_MESSAGE_FORMAT, 2 * PlayBoard.s_iNagariCount.Value + 2), confirm);

    /// <summary>
    /// Only a negative amount picks the loss wording; zero takes the ordinary message.
    /// </summary>
    public void OnFirstShit(long money, EventEx.On confirm) =>
        OpenMoney(m_uiPopupOkMoney, Defines.Text.FIRST_SHIT_POPUP_TITLE,
            money < 0 ? Defines.Text.FIRST_SHIT_POPUP_LOSS_MESSAGE : Defines.Text.FIRST_SHIT_POPUP_MESSAGE, money, confirm, m_spriteFirstShit);

    public void OnThreeShit(long money, EventEx.On confirm) =>
        OpenMoney(m_uiPopupOkMoney, Defines.Text.THREE_SHIT_POPUP_TITLE,
            money < 0 ? Defines.Text.THREE_SHIT_POPUP_LOSS_MESSAGE : Defines.Text.THREE_SHIT_POPUP_MESSAGE, money, confirm, m_spriteThreeShit);

    /// <summary>
    /// OK is what finishes the game here. No picture is passed, so the popup hides any left by an
    /// earlier payout.
    /// </summary>
    public void OnRvWinPrize(long money) =>
        OpenOkMoneyPopup(Defines.Text.RV_DOUBLE_WIN_PRIZE_TITLE, Defines.Text.RV_DOUBLE_WIN_PRIZE_MESSAGE, money, PlayManager.ReqFinishGame);

    public void OnRvRestoreLoss(long money, float ratio) => OpenOkMoneyPopup(Defines.Text.RV_RESTORE_LOSS_TITLE,
        Defines.Text.Format(Defines.Text.RV_RESTORE_LOSS_MESSAGE_FORMAT, Percent(ratio)), money, PlayManager.ReqFinishGame);

    public void OnRvSeizure(long money, float ratio) => OpenOkMoneyPopup(Defines.Text.RV_SEIZURE_TITLE,
        Defines.Text.Format(Defines.Text.RV_SEIZURE_MESSAGE_FORMAT, Percent(ratio)), money, PlayManager.ReqFinishGame);

    /// <summary>
    /// Unlike the other video payouts, OK leads to ReqReadyOrTitle instead of finishing a game.
    /// </summary>
    public void OnRvRestoreBankruptcy(long money) => OpenOkMoneyPopup(Defines.Text.RV_RESTORE_BANKRUPTCY_TITLE,
        Defines.Text.RV_RESTORE_BANKRUPTCY_MESSAGE, money, PlayManager.ReqReadyOrTitle);
}
