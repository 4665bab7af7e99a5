/*
 * Closes the win popup and passes its buttons' choices on; the land, video and seizure paths close
 * the window before they ask PlayManager for the next step.
 */
namespace Dalmoria;

public sealed partial class UIResultWin
{
    public override void Close()
    {
        base.Close();
        // OnFinishedWinEffect sets the mark again from the opponent's money at the next win.
        if (Alive(m_objEnemyBankruptcy)) m_objEnemyBankruptcy!.SetActive(false);
    }

    public void OnClickLand()
    {
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        OnClickOk();
    }

    public void OnClickNewRecord() => UIRecord.ShowRecord();

    public override void OnClickDetail()
    {
        if (PlayBoard.instance?.playerDeck is { } deck) UIUserDeck.onDeckDetail.Call(deck);
    }

    /// <summary>The double-prize video: pays only when the video paid its reward.</summary>
    public void OnWatchAd(bool rewarded)
    {
        if (!rewarded) return;
        Close();
        PlayManager.ReqRvWinPrize();
    }

    public void OnWatchAdSeizure()
    {
        Close();
        PlayManager.ReqRvSeizure(m_fSeizureBuffValue, m_resultInfo);
    }
}
