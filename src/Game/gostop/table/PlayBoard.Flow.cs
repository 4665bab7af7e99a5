using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    // A throw is awaited from the hand readied for this turn; one throw per readied hand.
    bool m_bAwaitThrow;
    // The card of a shake that is being asked or announced: until it is thrown nothing else starts.
    Card? m_shakeCard;

    /// <summary>Resets the table, shuffles for the player's level and starts the deal.</summary>
    public void StartPlay(bool bNagari, int iSuperBet)
    {
        EndRoutinesOfEarlierGame();
        isSeeThroughEnemyCards.value = false;
        s_iNagariCount.Value = bNagari ? s_iNagariCount.Value + 1 : 0;
        s_iSuperBet.Value = Math.Max(1, iSuperBet);
        s_iLastWinScore = 0;
        m_iRoundNo = 0;
        m_bWaitingTurn = false;
        m_bWaitingConfirm = false;
        m_bWaitingScreenEffects = false;
        currentStatus.value = STATUS.DISTRIBUTE;
        m_player.Initialize();
        m_enemy.Initialize();
        ClearSpaces();
        ShuffleDeck(PlayManager.userLevel.Value);
        StartCoroutine(CoDistributeCard());
        onStartPlay.Call();
    }

    void EndRoutinesOfEarlierGame()
    {
        s_iGameSerial++;
        StopAllCoroutines();
        PlayTime.SetScale(1f);
        m_bAwaitThrow = false;
        m_shakeCard = null;
        m_bShakeCounted = false;
    }

    /// <summary>
    /// Favours the player up to the advantage level, fading out by that level; above it a plain
    /// shuffle comes with a chance rising to the equal-shuffle share at the equal-shuffle level.
    /// </summary>
    public void ShuffleDeck(int iPlayerLevel)
    {
        if (m_cardDeck is null) return;
        int a = TableTuning.advantageLevel;
        if (iPlayerLevel > a)
        {
            float chance = Progress(iPlayerLevel, a, TableTuning.equalShuffleLevel) * TableTuning.equalShufflePercentMax / 100f;
            if (Rand.value <= chance) m_cardDeck.Shuffle();
            else m_cardDeck.ShufflePlayerAdvantage(m_bPlayerFirst, -1f);
        }
        else
        {
            m_cardDeck.ShufflePlayerAdvantage(m_bPlayerFirst, 1f - Progress(iPlayerLevel, 1, a));
        }
    }

    static float Progress(float x, float lo, float hi) => hi == lo ? 1f : Math.Clamp((x - lo) / Math.Abs(hi - lo), 0f, 1f);

    public void StartRound()
    {
        m_iRoundNo++;
        currentStatus.value = STATUS.START_ROUND;
        var serial = s_iGameSerial;
        m_player.deck?.CheckRound(this);
        if (serial != s_iGameSerial || (m_player.deck?.isWaitGoStop ?? false)) return;
        m_enemy.deck?.CheckRound(this);
        if (serial != s_iGameSerial || (m_enemy.deck?.isWaitGoStop ?? false)) return;
        PlayManager.ReqNextTurn();
    }

    public void NextTurn()
    {
        switch (currentStatus.value)
        {
            case STATUS.START_ROUND:
                if (m_bPlayerFirst) BeginTurn(STATUS.PLAYER_TURN, m_player);
                else BeginTurn(STATUS.ENEMY_TURN, m_enemy);
                break;
            case STATUS.PLAYER_TURN:
                if (m_bPlayerFirst) BeginTurn(STATUS.ENEMY_TURN, m_enemy);
                else PlayManager.ReqStartRound();
                break;
            case STATUS.ENEMY_TURN:
                if (m_bPlayerFirst) PlayManager.ReqStartRound();
                else BeginTurn(STATUS.PLAYER_TURN, m_player);
                break;
        }
    }

    void BeginTurn(STATUS status, CardPlayer side)
    {
        currentStatus.value = status;
        StartTurn(side.hand, side.deck);
    }

    public void StartTurn(UserHand? hand, UserDeck? deck)
    {
        m_bWaitingConfirm = false;
        m_bWaitingTurn = true;
        m_bWaitingScreenEffects = false;
        s_bWaitingCardChoice = true;
        if (hand is not null && hand.cardCount == 0)
        {
            DrawGame();
            return;
        }
        s_currentPlayer = new CardPlayer(hand, deck);
        var serial = s_iGameSerial;
        PlayManager.ReqProcessTurn();
        if (serial != s_iGameSerial) return;
        StartCoroutine(CoWaitThrow());
    }

    public void ProcessTurn()
    {
        var side = s_currentPlayer;
        m_bAwaitThrow = true;
        m_shakeCard = null;
        m_bShakeCounted = false;
        side.ProcessTurn(m_lstCardSpaces, m_cardDeck, side.isPlayer ? PlayManager.ReqThrowCard : null);
    }

    /// <summary>The hand of the current side is readied and its throw has not started yet.</summary>
    public bool isAwaitingThrow => m_bAwaitThrow;

    /// <summary>Whether a throw of this card (none: flip only) may start now.</summary>
    public bool CanThrow(Card? card)
    {
        if (!m_bAwaitThrow || !isPlaying) return false;
        if (m_shakeCard is not null) return card == m_shakeCard;
        return card is null || (s_currentPlayer.hand?.IsInHand(card) ?? false);
    }

    /// <summary>Whether the current side may shake with this card now (once per readied hand).</summary>
    public bool CanShake(Card? card) =>
        card is not null && m_bAwaitThrow && isPlaying && (m_shakeCard is null || m_shakeCard == card)
        && (s_currentPlayer.hand?.IsInHand(card) ?? false);

    /// <summary>Starts the throw of the current side; refused while no throw of this card is awaited.</summary>
    public void ThrowCard(Card? card)
    {
        if (!CanThrow(card)) return;
        m_bAwaitThrow = false;
        m_shakeCard = null;
        StartCoroutine(CoThrowTurn(s_currentPlayer.deck, card));
    }

    /// <summary>The player tapped a card that can shake: ask first, holding the turn on that card.</summary>
    public static void AskShake(Card card)
    {
        var board = instance;
        if (board is null || !board.CanShake(card) || board.m_shakeCard is not null) return;
        board.m_shakeCard = card;
        if (!onChoiceShake.Call(card)) PlayManager.ReqShake(card);
    }

    /// <summary>Records a shake of the current side with this card and announces it; the announcement throws it.</summary>
    public bool Shake(UserDeck deck, Card card)
    {
        if (!CanShake(card) || m_bShakeCounted) return false;
        m_shakeCard = card;
        m_bShakeCounted = true;
        deck.Shake(card.number);
        if (deck.hand is not null && onAlertShake.Call(deck.hand, card)) return true;
        PlayManager.ReqThrowCard(card);
        return true;
    }

    bool m_bShakeCounted;

    public static void SetAutoPlay(bool bAuto)
    {
        if (s_bAutoPlay.Value == bAuto) return;
        s_bAutoPlay.Value = bAuto;
        var board = instance;
        if (!bAuto || board is null || board.m_shakeCard is not null || !board.m_bAwaitThrow) return;
        if (s_currentPlayer.hand is { isShow: true }) PlayManager.ReqProcessTurn();
    }

    public void OnFinishedScreenEffects() => m_bWaitingScreenEffects = false;

    public CardOpenSpace? GetSpace(int iNumber, bool bEmpty)
    {
        foreach (var s in m_lstCardSpaces)
            if (s is not null && s.cardNo == iNumber && !s.isEmpty) return s;
        return bEmpty ? GetEmtpySpace(true) : null;
    }

    public CardOpenSpace? GetEmtpySpace(bool bIncludeTemporary)
    {
        foreach (var s in m_lstCardSpaces)
            if (s is not null && s.isEmpty && (bIncludeTemporary || !s.isTemporarySpace)) return s;
        return null;
    }

    public void ClearSpaces()
    {
        foreach (var s in m_lstCardSpaces) s?.ClearCards(true);
    }

    public Card? PopCard()
    {
        var card = m_cardDeck?.PopCard();
        card?.transform.SetParent(transform);
        return card;
    }

    public Card? PopBombCard() => m_cardDeck?.CreateBombCard();

    public void SeeThroughEnemyCards()
    {
        var hand = m_enemy.hand;
        if (hand is null) return;
        foreach (var c in hand.cards) c.SeeThrough(true);
        isSeeThroughEnemyCards.value = true;
    }

    public void SeeThroughDeckCard() => m_cardDeck?.SeeThrough(true);

    public IEnumerator CoPlayCardEffect(Card? card, CardEffectType eType, float fDuration)
    {
        var effect = card is null || fDuration <= 0 ? null : m_cardEffectManager?.PlayEffect(card, eType, fDuration);
        if (effect is not null) yield return effect;
        else if (fDuration > 0) yield return new WaitForSeconds(fDuration);
    }
}
