/*
 * Runs the scoring state of one side through a game. Awake collects the groups and calculators and
 * subscribes UpdateScore to the calculators, so a changed combination refreshes the points.
 * InitDeck resets everything but the money. CheckRound and CheckGoStop raise the wait flag, and
 * GoGame lowers it and records the go, while StopGame may add the round's combination to the
 * score.
 */
using System.Collections;
using Kestrin;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// A side's captured deck: its cards sorted into groups by kind, the calculators on those groups,
/// and the side's counters of the game (points, goes, shakes, bombs, ppeoks, the points at the
/// last go and whether it must now call go or stop).
/// </summary>
public abstract partial class UserDeck : MonoBehaviour
{
    public static EventEx.Type<UserDeck> onRecvCard;

    public readonly List<CardGroup> m_lstGroups = new();
    public CalculatorDeck? m_calcDeck;
    public readonly List<Calculator> m_lstCalculators = new();
    public ObEncInt m_iScore = new();
    public ObEncInt m_iGoCount = new();
    public ObEncInt m_iTotalShakeCount = new();
    public EncInt m_iShakeCount;
    public EncInt m_iBombCount;
    public ObEncInt m_iShitCount = new();
    /// <summary>
    /// Points held at the last counted go; the score must rise above this before the side may
    /// choose again.
    /// </summary>
    public int m_iGoScore;
    public bool m_bWaitGoStop;
    public readonly List<int> m_lstShakedNumber = new();
    EventEx.On<Calculator>? m_onUpdated;

    static UserDeck() => Runtime.Booting += () => onRecvCard = default;

    public ObEncInt score => m_iScore;
    public ObEncInt goCount => m_iGoCount;
    public ObEncInt shakeTotalCount => m_iTotalShakeCount;
    public ObEncInt shitCount => m_iShitCount;
    public int shakeCount => m_iShakeCount;
    public int bombCount => m_iBombCount;
    public bool isWaitGoStop => m_bWaitGoStop;
    /// <summary>
    /// Each go adds one point: 7 points and 2 goes make 9.
    /// </summary>
    public int totalScore => m_iScore.Value + m_iGoCount.Value;
    /// <summary>
    /// Stays 1 up to two goes, then doubles with each: 3 goes give 2, 4 goes give 4.
    /// </summary>
    public int scoreMultiplierGo => CalcGoMultiplier(m_iGoCount.Value);
    public int scoreMultiplierShake => CalcShakeMultiplier(m_iTotalShakeCount.Value);

    public int bakMultiplier
    {
        get
        {
            int m = 1;
            // The factors multiply, so two calculators at 2 give 4, and a deck without calculators
            // gives 1.
            foreach (var c in m_lstCalculators) m *= c.bakMultiplier;
            return m;
        }
    }

    /// <summary>
    /// After a go at 8 points, 8 is no longer enough but 9 is, provided it also reaches STOPPABLE.
    /// </summary>
    public bool isEnoughScore => m_iScore.Value >= Defines.Score.STOPPABLE && m_iScore.Value > m_iGoScore;

    public abstract bool isPlayer { get; }
    public abstract ObEncLong money { get; }
    public abstract UserHand? hand { get; }
    public abstract UserDeck? enemyDeck { get; }
    public abstract bool IsMyTurn(PlayBoard.STATUS argStatus);

    protected override void Awake()
    {
        m_calcDeck ??= GetComponent<CalculatorDeck>();
        sceneObject.GetComponentsInChildren(true, m_lstGroups);
        sceneObject.GetComponentsInChildren(true, m_lstCalculators);
        m_onUpdated = _ => UpdateScore();
        foreach (var c in m_lstCalculators) c.onUpdatedCombiInfo.Add(m_onUpdated);
    }

    public void Initialize(long iMoney)
    {
        // The overrides return the purse held by PlayManager, so this write changes that shared
        // value.
        money.Value = iMoney;
        InitDeck();
    }

    public void InitDeck()
    {
        m_iScore.Value = 0;
        m_iGoCount.Value = 0;
        m_iTotalShakeCount.Value = 0;
        m_iShakeCount = 0;
        m_iBombCount = 0;
        m_iShitCount.Value = 0;
        m_iGoScore = 0;
        m_bWaitGoStop = false;
        m_lstShakedNumber.Clear();
        // Clearing a group raises no event, so the calculators' combinations are cleared
        // explicitly below.
        foreach (var g in m_lstGroups) g.ClearCards();
        foreach (var c in m_lstCalculators) c.ClearCombies();
        m_calcDeck?.ClearCombies();
    }

    public void UpdateScore()
    {
        int sum = 0;
        foreach (var c in m_lstCalculators) sum += c.score;
        if (m_calcDeck is not null) sum += m_calcDeck.score;
        // Assigned once after summing, so m_iScore never holds a partial total.
        m_iScore.Value = sum;
    }

    public void CheckRound(PlayBoard board)
    {
        // Only ever sets the flag; a false result leaves an earlier wait in place.
        if (m_calcDeck is not null && m_calcDeck.OnStartRound(board)) m_bWaitGoStop = true;
    }

    public bool CheckGoStop()
    {
        UpdateScore();
        if (isEnoughScore)
        {
            m_bWaitGoStop = true;
            return true;
        }
        // A wait set by CheckRound still counts here even when the points are too low.
        return m_bWaitGoStop;
    }

    public void GoGame(bool bChongTong)
    {
        m_bWaitGoStop = false;
        // Going on after a chongtong only ends the wait: it adds no go and leaves m_iGoScore
        // alone.
        if (bChongTong) return;
        m_iGoScore = m_iScore.Value;
        m_iGoCount.Value = m_iGoCount.Value + 1;
    }

    public void StopGame(bool bChongTong)
    {
        // An ordinary stop changes nothing here, as the score is already current.
        if (!bChongTong || m_calcDeck is null) return;
        if (m_calcDeck.ApplyRoundCombiInfo()) UpdateScore();
    }

    public virtual void Shake(int iNumber)
    {
        m_lstShakedNumber.Add(iNumber);
        m_iShakeCount = m_iShakeCount + 1;
        RefreshTotalShake();
    }

    public void Bomb()
    {
        m_iBombCount = m_iBombCount + 1;
        RefreshTotalShake();
    }

    /// <summary>
    /// Shakes and bombs count alike: one of each gives 2, hence a shake multiplier of 4. Both
    /// callers update their own counter first.
    /// </summary>
    public void RefreshTotalShake() => m_iTotalShakeCount.Value = m_iShakeCount + m_iBombCount;

    public bool IsShakedNumber(int iNumber) => m_lstShakedNumber.Contains(iNumber);
}
