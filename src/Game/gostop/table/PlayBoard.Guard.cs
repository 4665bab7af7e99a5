using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    // A throw is awaited from the hand readied for this turn; one throw per readied hand.
    bool m_bAwaitThrow;
    // The card of a shake that is being asked or announced: until it is thrown nothing else starts.
    Card? m_shakeCard;

    // The current hand has shaken once; a second shake of the same readied hand is refused.
    bool m_bShakeCounted;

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
        DebugEmpty.LogFormat("ThrowCard(Card = {0})", card?.ToString() ?? "null");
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

    public static void SetAutoPlay(bool bAuto)
    {
        if (s_bAutoPlay.Value == bAuto) return;
        s_bAutoPlay.Value = bAuto;
        var board = instance;
        if (!bAuto || board is null || board.m_shakeCard is not null || !board.m_bAwaitThrow) return;
        if (s_currentPlayer.hand is { isShow: true }) PlayManager.ReqProcessTurn();
    }
}
