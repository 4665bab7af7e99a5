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
        Fit();
    }

    public RectTransform? m_rtWindow;
    public RectTransform? m_rtLines;
    public RectTransform? m_rtBaks;

    /// <summary>
    /// Where the window's parts stand for what it holds: the secretaries' strip above the score,
    /// the bak stamps under the money and the offer above the buttons each keep their room only
    /// when they show, so the window never keeps an empty band.
    /// </summary>
    public readonly record struct Layout(float Height, float LinesTop, float BaksTop)
    {
        // The lost game's window holds less than the won one's: its lines close up under the mark.
        public static readonly Layout Full = new(860, 236, 454);
        public const float StripRoom = 50, BaksRoom = 76, OfferRoom = 190;

        public static Layout For(bool strip, bool baks, bool offer)
        {
            float up = strip ? 0 : StripRoom;
            return new(Full.Height - up - (baks ? 0 : BaksRoom) - (offer ? 0 : OfferRoom), Full.LinesTop - up, Full.BaksTop - up);
        }
    }

    /// <summary>Sizes the window to the parts that show now.</summary>
    public void Fit()
    {
        bool strip = Alive(m_uiSecretaryBuff) && m_uiSecretaryBuff!.m_objBuff is { } buff && Alive(buff) && buff.activeSelf;
        bool baks = new[] { m_objPeeBak, m_objGwangBak, m_objMungBak }.Any(o => Alive(o) && o!.activeSelf);
        var layout = Layout.For(strip, baks, m_eMode != MODE.NONE);
        if (m_rtWindow is not null) m_rtWindow.sizeDelta = m_rtWindow.sizeDelta with { Y = layout.Height };
        if (m_rtLines is not null) m_rtLines.anchoredPosition = m_rtLines.anchoredPosition with { Y = -layout.LinesTop };
        if (m_rtBaks is not null) m_rtBaks.anchoredPosition = m_rtBaks.anchoredPosition with { Y = -layout.BaksTop };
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
