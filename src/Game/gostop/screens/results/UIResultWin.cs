using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The win popup, opened once the win effect has played: score, bet, prize, the new-best and the
/// opponent-broke marks, and one extra chosen from the result (seizure of what the opponent could
/// not pay, a share, or the way to the land map), with the double-prize video.
/// </summary>
public sealed partial class UIResultWin : UIResult
{
    public enum MODE { NONE = -1, SEIZURE = 0, SHARE = 1, LAND = 2 }

    public static EventEx.Type<int, long, EventEx.On> onPlayerWinEffect;
    public static EventEx.Type<MODE> onResultWin;

    public SceneObject? m_objEnemyBankruptcy;
    public SceneObject? m_objBestScore;
    public SceneObject? m_objAdButton;
    public SceneObject? m_objLandButton;
    public SceneObject? m_objShareButton;
    public UIButtonShare? m_btnShare;
    public UISecretaryBuff? m_uiSecretaryBuff;
    public SceneObject? m_objSeizure;
    public Text? m_txtSeizureTip;
    public UISecretaryBuff? m_uiSecretarySeizure;
    public ResultInfo m_resultInfo;
    public float m_fSeizureBuffValue;
    public MODE m_resultMode = MODE.NONE;

    /// <summary>How many buildings could be bought right now; the town sets it, none while there is no town.</summary>
    public static Func<int> buyableNowCount = () => 0;

    EventEx.On<ResultInfo>? m_onWin;

    static UIResultWin() => Runtime.Booting += () =>
    {
        onPlayerWinEffect = default;
        onResultWin = default;
        buyableNowCount = () => 0;
    };

    protected override void Start()
    {
        m_onWin = OnPlayerWin;
        PlayBoard.onPlayerWin.Add(m_onWin);
    }

    protected override void OnDestroy() => PlayBoard.onPlayerWin.Delete(m_onWin);

    public void OnPlayerWin(ResultInfo result)
    {
        m_resultInfo = result;
        if (result.m_bNoStop) return;
        if (Alive(m_objEnemyBankruptcy)) m_objEnemyBankruptcy!.SetActive(false);
        SetScore(result.m_iScore, result.m_iMultiplier);
        SetBetMoney(result.m_iBetMoney);
        SetEarnMoney(result.m_iEarnMoney);
        SetBaks(PlayBoard.instance?.m_enemy.m_deck);
        if (Alive(m_uiSecretaryBuff))
        {
            if (result.m_fBuffValue > 0) m_uiSecretaryBuff!.Initialize(BUFF_TYPE.WIN_PRIZE, result.m_fBuffValue);
            else m_uiSecretaryBuff!.ShowBuff(false);
        }
        SetMode(ChooseMode(result, PlayBoard.isSuperBet, buyableNowCount()));
        if (Alive(m_objBestScore)) m_objBestScore!.SetActive(result.totalScore > PlayManager.playRecord.m_iTopScore);
        Fit();
        // Without a win effect on the table the popup opens at once.
        if (!onPlayerWinEffect.Call(result.totalScore, result.m_iEarnMoney, OnFinishedWinEffect)) OnFinishedWinEffect();
    }

    public void OnFinishedWinEffect()
    {
        if (Alive(m_objEnemyBankruptcy)) m_objEnemyBankruptcy!.SetActive(PlayManager.enemyMoney.Value <= 0);
        Open();
        onResultWin.Call(m_resultMode);
    }

    public const float FullHeight = 900, ExtrasRoom = 100;

    public RectTransform? m_rtWindow;

    /// <summary>
    /// The band under the money holds the secretaries' strips and the bak stamps: without any of
    /// them the window closes up, and the offers and buttons rise under the money.
    /// </summary>
    public void Fit()
    {
        static bool Shows(SceneObject? o) => Alive(o) && o!.activeSelf;
        bool extras = Shows(m_objPeeBak) || Shows(m_objGwangBak) || Shows(m_objMungBak)
            || (Alive(m_uiSecretaryBuff) && Shows(m_uiSecretaryBuff!.m_objBuff))
            || (Alive(m_uiSecretarySeizure) && Shows(m_uiSecretarySeizure!.m_objBuff));
        if (m_rtWindow is not null) m_rtWindow.sizeDelta = m_rtWindow.sizeDelta with { Y = extras ? FullHeight : FullHeight - ExtrasRoom };
    }

    /// <summary>The part of the plain prize that the opponent's purse could not pay; 0 or less when it paid in full.</summary>
    public static long Shortfall(ResultInfo r) => SaturatingMath.Multiply(r.m_iBetMoney, r.totalScore) - r.m_iEarnMoney;

    public static MODE ChooseMode(ResultInfo r, bool superBet, int buyableNow)
    {
        long shortfall = Shortfall(r), earned = r.m_iEarnMoney;
        if (shortfall < earned) return r.totalScore >= 100 && buyableNow <= 0 ? MODE.SHARE : MODE.LAND;
        return superBet || shortfall > SaturatingMath.Multiply(earned, 2) ? MODE.SEIZURE : MODE.LAND;
    }

    void SetMode(MODE mode)
    {
        m_resultMode = mode;
        if (Alive(m_objSeizure)) m_objSeizure!.SetActive(mode == MODE.SEIZURE);
        if (mode != MODE.SEIZURE && Alive(m_uiSecretarySeizure)) m_uiSecretarySeizure!.ShowBuff(false);
        if (mode == MODE.SEIZURE)
        {
            m_fSeizureBuffValue = 0;
            if (Alive(m_uiSecretarySeizure))
            {
                m_uiSecretarySeizure!.Initialize(BUFF_TYPE.SEIZURE, 0);
                m_fSeizureBuffValue = m_uiSecretarySeizure.buffValue;
            }
            if (Alive(m_txtSeizureTip)) m_txtSeizureTip!.text = SeizureTip(Shortfall(m_resultInfo), m_fSeizureBuffValue + PlayManager.SEIZURE_MULTIPLIER);
        }
        if (Alive(m_objShareButton)) m_objShareButton!.SetActive(mode == MODE.SHARE);
        if (mode == MODE.SHARE && Alive(m_btnShare)) m_btnShare!.Initialize(ShareText(m_resultInfo), Defines.Text.SHARE_WIN_RESULT_SUBJECT, Defines.Text.SHARE_WIN_RESULT_TITLE, Defines.Store.MARKET_URL);
        if (Alive(m_objLandButton)) m_objLandButton!.SetActive(mode == MODE.LAND);
        if (Alive(m_objAdButton)) m_objAdButton!.SetActive(mode != MODE.SEIZURE && !PlayBoard.isSuperBet);
    }

    /// <summary>The win's share text: the points (not the total) and the money won in Korean units.</summary>
    public static string ShareText(ResultInfo r) => Defines.Text.Format(Defines.Text.SHARE_WIN_RESULT_MESSAGE_FORMAT, r.m_iScore, Defines.Text.GetAmount(r.m_iEarnMoney));

    public static string SeizureTip(long shortfall, float ratio) => Defines.Text.Format(Defines.Text.SEIZURE_MESSAGE_FORMAT,
        ShortMoney(shortfall), Percent(ratio), ShortMoney((long)(shortfall * (double)ratio)));
}
