/*
 * Takes the place of the popups and the player's finger, so that games run unattended. Execute
 * calls Listen once, before the user data is loaded; its handlers answer through Later, and
 * StepFrame runs the answers when they fall due, then calls SimulatePlayer and steps the host.
 * OnStartPlay takes the baseline of a game, and Outcome closes it, directly for a draw or through
 * OnResult for a win. Every random choice draws from m_random, so adding or reordering a draw
 * changes what a given seed plays.
 */
using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria.Checks;

public sealed partial class Soak
{
    /// <summary>Stand-ins for every popup and screen: each answers after a frame or two with a random legal choice.</summary>
    void Listen()
    {
        PlayBoard.onStartPlay.Add(OnStartPlay);
        PlayBoard.currentStatus.AddObserver(OnStatus);
        PlayBoard.onPlayScreenEffects.Add(done => Later(() => done()));
        // The choice is drawn when the queued answer runs, not when the question comes.
        PlayBoard.onChoiceGoStop.Add((mine, other, go, stop) => Later(() => (Chance(0.5) ? go : stop)()));
        PlayBoard.onAskCardChoice.Add(cards =>
        {
            // Needs at least one card on offer; an empty list would fail at the index.
            var pick = cards[m_random.Next(cards.Count)];
            Later(() => PlayBoard.OnSelectCard(pick));
        });
        PlayBoard.onChoiceCardType.Add(card => Later(() =>
        {
            // The request takes only the card, so the chosen type must be set on it first.
            card.SetType(Chance(0.5) ? Card.TYPE.MUNG : Card.TYPE.PEE_DOUBLE);
            PlayManager.ReqSelectCardType(card);
        }));
        PlayBoard.onChoiceShake.Add(card =>
        {
            bool yes = Chance(0.7);
            Later(() =>
            {
                if (yes) PlayManager.ReqShake(card);
                else PlayManager.ReqThrowCard(card);
            });
        });
        PlayBoard.onAlertShake.Add((hand, card) =>
        {
            Count("shake");
            Later(() => PlayManager.ReqThrowCard(card), 3);
        });
        PlayBoard.onChongtong.Add((info, playerWins, confirm) =>
        {
            Count(playerWins ? "chongtong (player)" : "chongtong (computer)");
            // Drawn now so that a declined win can be counted before the answer is queued.
            bool stop = Chance(0.5);
            if (playerWins && !stop) Count("chongtong declined");
            Later(() => confirm(stop));
        });
        PlayBoard.onDraw.Add(confirm =>
        {
            // Must precede the test below: Outcome raises m_gamesDone, which sessionEnding reads.
            // After the session's last game the draw is left unconfirmed.
            Outcome("draw");
            if (!sessionEnding) Later(() => confirm());
        });
        PlayBoard.onFirstShit.Add((money, confirm) =>
        {
            Count("first ppeok");
            Later(() => confirm());
        });
        PlayBoard.onThreeShit.Add((money, confirm) =>
        {
            // Only an event is counted here; OnResult records the outcome and leaves it to this
            // confirm to move the game on.
            Count("third ppeok");
            if (!sessionEnding) Later(() => confirm());
        });
        PlayBoard.onCleanBoard.Add(() => Count("sweep"));
        PlayBoard.onGo.Add(_ => Count("go"));
        PlayBoard.onPlayerWin.Add(result => OnResult(result, playerWin: true));
        PlayBoard.onPlayerLose.Add(result => OnResult(result, playerWin: false));
        PlayManager.onSuperBet.Add((m, factor) =>
        {
            Count("super bet");
            bool multi = Chance(0.3);
            if (multi) Count("super bet x10");
            Later(() =>
            {
                if (multi) PlayManager.OnMultiSuperBet();
                else PlayManager.OnPassSuperBet();
            });
        });
        PlayManager.onChangedLevel.Add((from, to, confirm) =>
        {
            Count("level-up");
            // A level-up must climb exactly one step, such as 11 to 12, with both levels known.
            if (to is null || from is null || to.no != from.no + 1) Violation($"level-up from {from} to {to}");
            Later(() => confirm());
        });
        PlayManager.onUserBankruptcy.Add(() =>
        {
            Count("bankruptcy");
            // Ends PlaySession's loop, after which a new session can give the player fresh money.
            m_sessionOver = true;
        });
    }

    void OnStartPlay()
    {
        m_inGame = true;
        // Reset only here, so a second outcome is caught at any time before the next game starts.
        m_outcomes = 0;
        m_gameStartFrame = Time.frameCount;
        // Money only passes between the two sides during a game, so Outcome expects this same sum.
        m_moneyAtStart = PlayManager.playerMoney.Value + PlayManager.enemyMoney.Value;
        if (PlayBoard.isNagari) Count("after draw");
    }

    void OnStatus(PlayBoard.STATUS status)
    {
        if (status is PlayBoard.STATUS.PLAYER_TURN or PlayBoard.STATUS.ENEMY_TURN) CheckTurnStart();
    }

    void Outcome(string ending)
    {
        m_outcomes++;
        if (m_outcomes > 1) Violation($"a second outcome ({ending}) in one game");
        Ending(ending);
        long now = PlayManager.playerMoney.Value + PlayManager.enemyMoney.Value;
        if (now != m_moneyAtStart) Violation($"money plus purse changed in a game: {m_moneyAtStart} -> {now} ({ending})");
        // Until the next start this stops the simulated taps and the hang check.
        m_inGame = false;
        m_gamesDone++;
        if (PlayBoard.superBetMultiplier.Value > 1) Count("super bet game");
    }

    void OnResult(ResultInfo result, bool playerWin)
    {
        var winner = playerWin ? m_board.playerDeck! : m_board.enemyDeck!;
        var loser = playerWin ? m_board.enemyDeck! : m_board.playerDeck!;
        // The order decides: a third ppeok wins over any combination, and a missing or empty
        // combination list falls through to a stop, told apart by whether the winner's hand is
        // empty.
        string ending = result.isNoStop ? "third ppeok" : winner.GetDeckCombiInfos() is { Count: > 0 } ? "chongtong" : winner.hand is { cardCount: 0 } ? "stop, last card" : "stop";
        Outcome((playerWin ? "player " : "computer ") + ending);
        if (result.isPlayerWin != playerWin) Violation("result side differs from the event");
        CheckSettlement(result, winner, loser, ending);
        // Count ignores zero, so games without bombs add nothing to the report.
        Count("bomb", winner.bombCount + loser.bombCount);
        Count("ppeok made", winner.shitCount.Value + loser.shitCount.Value);
        if (!result.isNoStop)
        {
            foreach (var bak in new[] { GoStopRules.PEE_BAK, GoStopRules.MUNG_BAK, GoStopRules.GWANG_BAK })
                if (loser.GetCombiInfo(bak) is CombiBakInfo) Count(bak);
            if (loser.goCount.Value > 0) Count(Defines.Text.GO_BAK);
        }
        // A third ppeok goes on through its own confirm, and the session's last result is left
        // standing.
        if (result.isNoStop || sessionEnding) return;
        Later(() => PlayManager.ReqFinishGame(), 3);
    }

    /// <summary>Counts the card effects the turns play (kiss, double, ppeok, own ppeok); shows nothing.</summary>
    sealed class EffectCounter(Soak soak) : ICardEffects
    {
        public IEnumerator? PlayEffect(Card card, UICardEffectManager.TYPE eType, float fDuration)
        {
            if (eType != UICardEffectManager.TYPE.LANDING) soak.Count(eType.ToString().ToLowerInvariant());
            return null;
        }
    }

    /// <summary>The player's hand: taps a card while a throw is awaited, and now and then a stray tap or an auto-play switch.</summary>
    void SimulatePlayer()
    {
        if (!m_inGame) return;
        // On average one switch in 250 frames of play.
        if (Chance(0.004)) PlayBoard.SetAutoPlay(!PlayBoard.isAutoPlay);
        var hand = m_board.playerHand;
        if (hand is null || hand.cardCount == 0) return;
        bool playersTurn = PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN;
        bool awaited = playersTurn && m_board.isAwaitingThrow && !PlayBoard.isAutoPlay;
        // The first draw is made only while a throw is awaited. The 1% draw also lets taps land
        // out of turn or during auto-play.
        if ((awaited && Chance(0.5)) || Chance(0.01))
            hand.cards[m_random.Next(hand.cardCount)].OnClickCard();
    }
}
