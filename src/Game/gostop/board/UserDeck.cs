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
public abstract class UserDeck : MonoBehaviour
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
    public int totalScore => m_iScore.Value + m_iGoCount.Value;
    public int scoreMultiplierGo => CalcGoMultiplier(m_iGoCount.Value);
    public int scoreMultiplierShake => CalcShakeMultiplier(m_iTotalShakeCount.Value);

    public int bakMultiplier
    {
        get
        {
            int m = 1;
            foreach (var c in m_lstCalculators) m *= c.bakMultiplier;
            return m;
        }
    }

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
        foreach (var g in m_lstGroups) g.ClearCards();
        foreach (var c in m_lstCalculators) c.ClearCombies();
        m_calcDeck?.ClearCombies();
    }

    public void UpdateScore()
    {
        int sum = 0;
        foreach (var c in m_lstCalculators) sum += c.score;
        if (m_calcDeck is not null) sum += m_calcDeck.score;
        m_iScore.Value = sum;
    }

    public void CheckRound(PlayBoard board)
    {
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
        return m_bWaitGoStop;
    }

    public void GoGame(bool bChongTong)
    {
        m_bWaitGoStop = false;
        if (bChongTong) return;
        m_iGoScore = m_iScore.Value;
        m_iGoCount.Value = m_iGoCount.Value + 1;
    }

    public void StopGame(bool bChongTong)
    {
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

    public void RefreshTotalShake() => m_iTotalShakeCount.Value = m_iShakeCount + m_iBombCount;

    public bool IsShakedNumber(int iNumber) => m_lstShakedNumber.Contains(iNumber);

    public int GetCardNoCount(int iNumber)
    {
        int count = 0;
        foreach (var g in m_lstGroups) count += g.GetCardNoCount(iNumber);
        return count;
    }

    public bool IsCardContains(ICard? card) => card is not null && IsCardContains(card.ID);

    public bool IsCardContains(int id)
    {
        foreach (var g in m_lstGroups)
            foreach (var c in g.cards)
                if (c.ID == id) return true;
        return false;
    }

    public CardGroup? GetGroup(Card.TYPE newType) => m_lstGroups.Find(g => g.IsGroupType(newType));

    public IEnumerator CoRecvCard(Card? newCard, float fDuration)
    {
        if (newCard is null) yield break;
        var group = GetGroup(newCard.type);
        if (group is null) yield break;
        yield return group.CoSetCard(newCard, fDuration);
        onRecvCard.Call(this);
    }

    public void ClearCards()
    {
        foreach (var g in m_lstGroups) g.ClearCards();
    }

    public List<Card> GetPeeCards(int iPeeScore)
    {
        var group = GetGroup(Card.TYPE.PEE_A);
        return group is null ? new List<Card>() : CardExtension.GetPeeCard(group.cards, iPeeScore);
    }

    public CombiInfo? GetCombiInfo(string szName)
    {
        foreach (var c in m_lstCalculators)
        {
            var info = c.GetCombiInfo(szName);
            if (info is not null) return info;
        }
        return m_calcDeck?.GetCombiInfo(szName);
    }

    public List<CombiInfo> GetCombiInfos()
    {
        var list = new List<CombiInfo>();
        foreach (var c in m_lstCalculators) list.AddRange(c.combiInfos);
        if (m_calcDeck is not null) list.AddRange(m_calcDeck.combiInfos);
        return list;
    }

    public List<CombiInfo>? GetDeckCombiInfos() => m_calcDeck?.combiInfos;

    public CardGroup? GetGroupOfCombi(ICombination? combination)
    {
        if (combination is null) return null;
        foreach (var c in m_lstCalculators)
            if (c.GetCombiInfo(combination.name) is not null) return c.group;
        return null;
    }

    public Calculator? GetCalculator(Card.TYPE newType) => m_lstCalculators.Find(c => c.group is not null && c.group.IsGroupType(newType));

    public static int CalcGoMultiplier(int iGoCount) => iGoCount >= 3 ? 1 << Math.Min(iGoCount - 2, 30) : 1;

    public static int CalcShakeMultiplier(int iShakeCount) => iShakeCount >= 1 ? 1 << Math.Min(iShakeCount, 30) : 1;

    /// <summary>
    /// The winner's score (points plus goes) and multiplier: go factor, shake factor, the loser's
    /// bak factors, doubled when the loser called go. Computed wide and clamped, so no product wraps.
    /// </summary>
    public static void CalcScore(UserDeck? userDeck, UserDeck? otherDeck, out int iScore, out int iMultiply)
    {
        iScore = 0;
        iMultiply = 0;
        if (userDeck is null || otherDeck is null) return;
        iScore = userDeck.totalScore;
        long m = (long)userDeck.scoreMultiplierGo * userDeck.scoreMultiplierShake;
        m = SaturatingMath.Multiply(m, otherDeck.bakMultiplier);
        if (otherDeck.m_iGoCount.Value > 0) m = SaturatingMath.Multiply(m, 2);
        iMultiply = SaturatingMath.ClampToInt(m);
    }

    public static int CalcScore(UserDeck? userDeck, UserDeck? otherDeck)
    {
        CalcScore(userDeck, otherDeck, out int s, out int m);
        return SaturatingMath.ClampToInt((long)s * m);
    }
}
