namespace Dalmoria;

/// <summary>The round combination: four cards of one month at the first round (chongtong).</summary>
public sealed class CombiRound : Combination
{
    public int m_iScore;
    public readonly EventBoard m_onStartRound = new();
    public List<Card>? m_lstCards;

    public CombiRound(string szName, int iScore) : base(szName) => m_iScore = iScore;

    public override int score => m_iScore;

    public override CombiInfo? Info => m_lstCards is null ? null : new CombiInfo(name, score, m_lstCards);

    public override CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck) => Info;

    public CombiInfo? OnStartRound(PlayBoard? board)
    {
        m_onStartRound.Invoke(board);
        return Info;
    }

    /// <summary>The player's check: four of a month in hand, or on one slot when the player moves first.</summary>
    public void CheckChongtong(PlayBoard? board)
    {
        m_lstCards = null;
        if (board is null || board.roundNo != 1) return;
        var cards = GetChongtong(board.playerHand);
        if (cards is null && board.isPlayerFirst) cards = GetChongtong(board.openSpaces);
        if (cards is null) return;
        m_lstCards = cards;
        PlayBoard.ReqChongtong(Info, true);
    }

    /// <summary>The computer's check: four of a month on one slot when the computer moves first.</summary>
    public void CheckChongtongEnemy(PlayBoard? board)
    {
        m_lstCards = null;
        if (board is null || board.roundNo != 1 || board.isPlayerFirst) return;
        var cards = GetChongtong(board.openSpaces);
        if (cards is null) return;
        m_lstCards = cards;
        PlayBoard.ReqChongtong(Info, false);
    }

    public static List<Card>? GetChongtong(UserHand? userHand)
    {
        if (userHand is null) return null;
        var byMonth = new Dictionary<int, List<Card>>();
        foreach (var c in userHand.cards)
        {
            if (!byMonth.TryGetValue(c.number, out var list)) byMonth[c.number] = list = new List<Card>();
            list.Add(c);
            if (list.Count == 4) return list;
        }
        return null;
    }

    public static List<Card>? GetChongtong(List<CardOpenSpace>? openSpaces)
    {
        if (openSpaces is null) return null;
        foreach (var s in openSpaces)
            if (s is not null && s.cardNoCount >= 4) return s.cards;
        return null;
    }
}
