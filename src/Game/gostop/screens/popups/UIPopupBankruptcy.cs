using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// Asked for the next game with an empty purse after a lost game: a video gives back all that was
/// lost, or No restores the minimum money. Closes itself as soon as the player has money again.
/// </summary>
public sealed class UIPopupBankruptcy : UIPopupBase
{
    public Text? m_txtMessage;

    EventEx.On? m_onBankruptcy;
    EventEx.On<ObEncLong>? m_onMoney;

    protected override void Start()
    {
        m_onBankruptcy = Open;
        m_onMoney = OnPlayerMoney;
        PlayManager.onUserBankruptcy.Add(m_onBankruptcy);
        PlayManager.playerMoney.AddObserver(m_onMoney, true);
    }

    protected override void OnDestroy()
    {
        PlayManager.onUserBankruptcy.Delete(m_onBankruptcy);
        PlayManager.playerMoney.DelObserver(m_onMoney);
    }

    public override void Open()
    {
        long floor = PlayManager.defaultGameMoney;
        long lost = PlayManager.playerMoney.PreValue;
        // The video pays back a lost game only; a purse emptied any other way gets the floor.
        if (floor >= lost || PlayBoard.currentStatus.value != PlayBoard.STATUS.LOSE)
        {
            OnClickNo();
            return;
        }
        base.Open();
        if (Alive(m_txtMessage))
            m_txtMessage!.text = Defines.Text.Format(Defines.Text.BANKRUPTCY_MESSAGE_FORMAT,
                Defines.Text.GetMoneyText(lost), Defines.Text.GetMoneyText(floor));
    }

    public void OnClickNo() => PlayManager.RestorePlayerMoney(PlayManager.ReqReadyOrTitle);

    public void OnWatchAdRestore() => PlayManager.ReqRvRestoreBankruptcy();

    public void OnAdUnavailable() => CommonUI.ShowRvUnavailable();

    void OnPlayerMoney(ObEncLong money)
    {
        if (isOpend && money.Value > 0) Close();
    }
}
