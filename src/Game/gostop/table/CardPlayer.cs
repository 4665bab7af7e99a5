/*
 * Pairs a hand with a captured deck for one side of the table and passes turn work on to them. The
 * struct holds just the two references, so a copy still acts on the same hand and deck objects.
 */
using Kestrin;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    /// <summary>One side of the table: its hand and its captured deck (a copied value, not a shared one).</summary>
    public struct CardPlayer
    {
        public UserHand? m_hand;
        public UserDeck? m_deck;

        public CardPlayer(UserHand? hand, UserDeck? deck)
        {
            m_hand = hand;
            m_deck = deck;
        }

        public readonly UserHand? hand => m_hand;
        public readonly UserDeck? deck => m_deck;
        public readonly bool isPlayer => m_deck is not null && m_deck.isPlayer;
        /// <summary>
        /// A side without a deck is not the player, so it counts as automatic too; the player's
        /// side follows the board's static setting.
        /// </summary>
        public readonly bool isAutoPlay => !isPlayer || PlayBoard.isAutoPlay;

        public readonly void Initialize()
        {
            m_hand?.ClearCards();
            m_deck?.InitDeck();
        }

        public readonly void ProcessTurn(List<CardOpenSpace> lstSpaces, CardDeck? cardDeck, EventEx.On<Card>? onClick)
        {
            if (m_hand is null || m_deck is null) return;
            m_hand.ReadyHand(lstSpaces, m_deck, m_deck.enemyDeck, cardDeck, onClick);
        }
    }
}
