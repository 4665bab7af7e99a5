/*
 * Keeps the score and results of one card group up to date through static events. A card event for
 * its own group reruns both rule lists; a change in the opponent's matching calculator reruns only
 * the enemy-related list. RefreshCombiInfos decides whether a list really changed, and only then
 * does UpdateCombiInfos merge both lists, sum the score and announce it. That announcement reaches
 * the opponent's calculator in turn, so the exchange ends when a recheck finds nothing new.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The scorer of one card group: recounts its rules whenever a card enters or leaves the group,
/// and its opponent-related rules whenever the opponent's matching calculator changes.
/// </summary>
public sealed class Calculator : MonoBehaviour, ICalculator
{
    /// <summary>
    /// The card is the one just added; it is null after a removal, a clear or a recheck caused by
    /// the opponent.
    /// </summary>
    public static EventEx.Type<Calculator, List<CombiInfo>, Card?> onChangedCombiInfos;
    public static EventEx.Type<Calculator, CombiInfo> onAddNewCombi;

    public EventEx.Type<Calculator> onUpdatedCombiInfo;
    public List<Combination> m_lstCombinations = new();
    public List<Combination> m_lstEnemyRelatedCombinations = new();
    public CardGroup? m_enemyGroup;
    public UserDeck? m_enemyDeck;
    public CardGroup? m_group;
    public int m_iScore;
    public List<CombiInfo> m_lstCombiInfos = new();
    public List<CombiInfo> m_lstCombiBySelf = new();
    public List<CombiInfo> m_lstCombiByEnemy = new();

    static Calculator() => Runtime.Booting += () =>
    {
        onChangedCombiInfos = default;
        onAddNewCombi = default;
    };

    public int score => m_iScore;
    public List<CombiInfo> combiInfos => m_lstCombiInfos;
    public CardGroup? group => m_group;
    public List<Card>? cards => m_group?.cards;

    public int bakMultiplier => CombiInfoExtension.BakMultiplier(m_lstCombiInfos);

    public CombiInfo? GetCombiInfo(string szName)
    {
        foreach (var info in m_lstCombiInfos)
            if (info.name == szName) return info;
        return null;
    }

    public void ClearCombies()
    {
        m_iScore = 0;
        m_lstCombiInfos.Clear();
        m_lstCombiBySelf.Clear();
        m_lstCombiByEnemy.Clear();
        // Raised after the lists are emptied, so an opponent's calculator rechecks its baks and
        // warnings against the cleared state.
        onChangedCombiInfos.Call(this, m_lstCombiInfos, null);
    }

    protected override void Awake()
    {
        // A group assigned beforehand is kept; the component lookup is only the fallback.
        m_group ??= GetComponent<CardGroup>();
        onAddCard = OnAddCard;
        onDelCard = OnDelCard;
        onChanged = OnChangedCombiInfos;
        CardGroup.onAddCard.Add(onAddCard);
        CardGroup.onDelCard.Add(onDelCard);
        onChangedCombiInfos.Add(onChanged);
    }

    /// <summary>
    /// Kept in fields so that OnDestroy hands Delete the same delegates Awake added. The events are
    /// static and would otherwise go on calling a destroyed calculator.
    /// </summary>
    EventEx.On<CardGroup, Card>? onAddCard, onDelCard;
    EventEx.On<Calculator, List<CombiInfo>, Card?>? onChanged;

    protected override void OnDestroy()
    {
        CardGroup.onAddCard.Delete(onAddCard);
        CardGroup.onDelCard.Delete(onDelCard);
        onChangedCombiInfos.Delete(onChanged);
    }

    public void OnAddCard(CardGroup newGroup, Card? newCard)
    {
        // The event is raised for every group, so those of other groups are ignored here.
        if (m_group is null || m_group != newGroup) return;
        // Both refreshes run before the test below. Joining them in one || expression would skip
        // the enemy list whenever the own list had changed.
        bool selfChanged = RefreshCombiInfos(ref m_lstCombiBySelf, CheckCombinations(m_lstCombinations, m_group.cards, newCard, null));
        bool enemyChanged = RefreshCombiInfos(ref m_lstCombiByEnemy, CheckCombinations(m_lstEnemyRelatedCombinations, m_group.cards, newCard, m_enemyDeck));
        if (selfChanged || enemyChanged) UpdateCombiInfos(newCard);
    }

    public void OnDelCard(CardGroup newGroup, Card newCard) => OnAddCard(newGroup, null);

    public void OnChangedCombiInfos(Calculator newCalculator, List<CombiInfo> newCombiInfos, Card? newCard)
    {
        // Lets through only the calculator of the opposing group. The null test on m_enemyGroup
        // matters because two null groups would compare equal.
        if (m_group is null || newCalculator is null || newCalculator.m_group != m_enemyGroup || m_enemyGroup is null) return;
        if (RefreshCombiInfos(ref m_lstCombiByEnemy, CheckCombinations(m_lstEnemyRelatedCombinations, m_group.cards, null, m_enemyDeck)))
            UpdateCombiInfos(null);
    }

    public List<CombiInfo>? CheckCombinations(List<Combination>? lstCombinations, List<Card>? lstCards, Card? newCard, UserDeck? enemyDeck)
    {
        if (lstCombinations is null || lstCards is null) return null;
        var result = new List<CombiInfo>();
        foreach (var rule in lstCombinations)
        {
            var info = rule?.GetCombiInfo(lstCards, enemyDeck);
            if (info is null) continue;
            result.Add(info);
            // m_lstCombiInfos still holds the previous results here, so a name counts as new only
            // if it was absent before this recount. A set going from warning to made is announced
            // again, since the two have different names.
            if (GetCombiInfo(info.name) is null) onAddNewCombi.Call(this, info);
        }
        return result;
    }

    /// <summary>Replaces the old list when the new one differs; true when something changed.</summary>
    public static bool RefreshCombiInfos(ref List<CombiInfo> oldInfos, List<CombiInfo>? newInfos)
    {
        // No result list, from missing rules or cards, counts as an empty one.
        if (newInfos is null)
        {
            if (oldInfos.Count == 0) return false;
            oldInfos.Clear();
            return true;
        }
        // With equal counts, order is ignored and the infos' own Equals decides. Going from 3 to 4
        // animals leaves the score at 0 but still differs, because count results also compare
        // their card count.
        if (oldInfos.Count == newInfos.Count)
        {
            bool same = true;
            foreach (var info in oldInfos)
                if (!CombiInfoExtension.IsContainEqualInfo(newInfos, info)) { same = false; break; }
            if (same) return false;
        }
        oldInfos = newInfos;
        return true;
    }

    public void UpdateCombiInfos(Card? newCard)
    {
        m_iScore = 0;
        // A new list is built, so a list handed out by an earlier announcement is not altered by
        // this one.
        m_lstCombiInfos = new List<CombiInfo>();
        foreach (var info in m_lstCombiBySelf) { m_lstCombiInfos.Add(info); m_iScore += info.score; }
        foreach (var info in m_lstCombiByEnemy) { m_lstCombiInfos.Add(info); m_iScore += info.score; }
        // Events come after the totals are complete, so handlers can read score and GetCombiInfo.
        onUpdatedCombiInfo.Call(this);
        onChangedCombiInfos.Call(this, m_lstCombiInfos, newCard);
    }
}
