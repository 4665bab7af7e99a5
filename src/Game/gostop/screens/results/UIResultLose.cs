using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The loss popup: score, bet and the money lost, with the loser's-tip video or the way to the roulette.</summary>
public sealed class UIResultLose : UIResult
{
    public enum MODE { NONE = 0, ROULETTE = 1, RECOVER = 2 }

    public static EventEx.Type<MODE, float> onResultLose;

    public SceneObject? m_objRouletteButton;
    public SceneObject? m_objRecoverButton;
    public Text? m_txtWinnersTip;
    public UISecretaryBuff? m_uiSecretaryBuff;
    public MODE m_eMode = MODE.ROULETTE;
    public float m_fWinnersTipBuffValue;
    public ResultInfo m_resultLose;

    EventEx.On<ResultInfo>? m_onLose;

    static UIResultLose() => Runtime.Booting += () => onResultLose = default;

    protected override void Start()
    {
        m_onLose = OnPlayerLose;
        PlayBoard.onPlayerLose.Add(m_onLose);
    }

    protected override void OnDestroy() => PlayBoard.onPlayerLose.Delete(m_onLose);

    public void OnPlayerLose(ResultInfo result)
    {
        m_resultLose = result;
        if (result.m_bNoStop) return;
        Open();
        SetScore(result.m_iScore, result.m_iMultiplier);
        SetBetMoney(result.m_iBetMoney);
        SetEarnMoney(-result.m_iEarnMoney);
        SetBaks(PlayBoard.instance?.m_player.m_deck);
        SetMode(ChooseMode(result, PlayManager.defaultGameMoney, PlayManager.playerMoney.Value, PlayManager.userLevel.Value));
    }

    public static MODE ChooseMode(ResultInfo r, long floor, long money, int level)
    {
        if (r.m_iEarnMoney > floor && r.totalScore >= 100) return MODE.RECOVER;
        return money <= 0 || level < 5 ? MODE.NONE : MODE.ROULETTE;
    }

    public void SetMode(MODE mode)
    {
        m_eMode = mode;
        if (Alive(m_objRouletteButton)) m_objRouletteButton!.SetActive(mode == MODE.ROULETTE);
        if (Alive(m_objRecoverButton)) m_objRecoverButton!.SetActive(mode == MODE.RECOVER);
        if (mode != MODE.RECOVER && Alive(m_uiSecretaryBuff)) m_uiSecretaryBuff!.ShowBuff(false);
        float ratio = 0;
        if (mode == MODE.RECOVER)
        {
            m_fWinnersTipBuffValue = 0;
            if (Alive(m_uiSecretaryBuff))
            {
                m_uiSecretaryBuff!.Initialize(BUFF_TYPE.WINNERS_PRIZE, 0);
                m_fWinnersTipBuffValue = m_uiSecretaryBuff.buffValue;
            }
            ratio = m_fWinnersTipBuffValue + PlayManager.WINNERS_TIP_MULTIPLIER;
            if (Alive(m_txtWinnersTip)) m_txtWinnersTip!.text = WinnersTip(m_resultLose.m_iEarnMoney, ratio);
        }
        onResultLose.Call(mode, ratio);
    }

    public static string WinnersTip(long lost, float ratio) => Defines.Text.Format(Defines.Text.WINNERS_TIP_MESSAGE_FORMAT,
        Percent(ratio), ShortMoney((long)(lost * (double)ratio)));

    public override void OnClickDetail()
    {
        if (PlayBoard.instance?.enemyDeck is { } deck) UIUserDeck.onDeckDetail.Call(deck);
    }

    /// <summary>The loser's-tip video: pays only when the video paid its reward.</summary>
    public void OnWatchAdRestore(bool rewarded)
    {
        if (!rewarded) return;
        Close();
        PlayManager.ReqRvRestoreLoss(m_fWinnersTipBuffValue, m_resultLose);
    }
}
