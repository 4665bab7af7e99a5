/*
 * Drives turns and whole games by stepping the rig's host, with the tests in the player's place.
 * The tap, shake and ppeok tests start from AtPlayersThrow; the full games switch on auto play and
 * either answer the board's questions through its events or leave them open. Requests go in
 * through the static PlayManager and PlayBoard, and results are read from the hand, the player and
 * the events raised.
 */
using Xunit;

namespace Dalmoria.Tests.GoStop;

/// <summary>
/// PlayManager and PlayBoard hold static state, and xUnit does not run tests of one collection in
/// parallel, so no other test of this collection changes that state midway.
/// </summary>
[Collection("engine")]
public sealed class TurnTests
{
    /// <summary>
    /// Returns a rig in a running game at the point where a tap counts: the status says it is the
    /// player's turn and the board is waiting for a throw. Shake confirmation is on, so a card
    /// marked SHAKE asks before it leaves the hand.
    /// </summary>
    static GoStopRig AtPlayersThrow()
    {
        var rig = new GoStopRig();
        PlayManager.bonesPeeCount.Value = 0;
        PlayManager.confirmShake.Value = true;
        PlayManager.SetNewEnemy(Level.GetLevel(1), 1000000);
        Assert.True(PlayManager.ReqReadyGame());
        Assert.True(rig.Host.StepUntil(() => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && rig.Board.isAwaitingThrow, 3000));
        return rig;
    }

    [Fact]
    public void TwoTapsInOneFrameThrowOneCard()
    {
        var rig = AtPlayersThrow();
        var hand = rig.Board.playerHand!;
        int before = hand.cardCount;
        // Cards marked SHAKE are passed over because a tap on one asks a question instead of
        // throwing.
        var first = hand.cards.First(c => c.guideState != Card.GUIDE_STATE.SHAKE);
        var second = hand.cards.Last(c => c.guideState != Card.GUIDE_STATE.SHAKE && c != first);
        first.OnClickCard();
        second.OnClickCard();
        // The host is not stepped between the taps, so the first throw must close the turn within
        // its own call.
        Assert.Equal(before - 1, hand.cardCount);
        Assert.Contains(second, hand.cards);
        Assert.DoesNotContain(first, hand.cards);
    }

    [Fact]
    public void WhileAShakeIsAskedNothingElseThrowsAndTheAnswerThrowsTheAskedCard()
    {
        var rig = AtPlayersThrow();
        var hand = rig.Board.playerHand!;
        var asked = hand.cards[0];
        var other = hand.cards[1];
        asked.SetGuideState(Card.GUIDE_STATE.SHAKE);
        int questions = 0;
        PlayBoard.onChoiceShake.Add(_ => questions++);
        asked.OnClickCard();
        asked.OnClickCard();
        other.OnClickCard();
        PlayBoard.SetAutoPlay(true);
        // Tapping the asked card again, tapping another and turning on auto play all leave the one
        // question open and the ten cards in hand.
        Assert.Equal(1, questions);
        Assert.Equal(10, hand.cardCount);
        Assert.True(rig.Board.isAwaitingThrow);

        PlayManager.ReqThrowCard(asked);
        Assert.DoesNotContain(asked, hand.cards);
        PlayManager.ReqThrowCard(other);
        Assert.Contains(other, hand.cards);
        // The question was answered with a plain throw and without ReqShake, so no shake is
        // counted.
        Assert.Equal(0, rig.Player.shakeCount);
    }

    [Fact]
    public void AShakeCountsOnceAndItsAnnouncementThrowsTheCard()
    {
        var rig = AtPlayersThrow();
        var hand = rig.Board.playerHand!;
        var card = hand.cards[0];
        card.SetGuideState(Card.GUIDE_STATE.SHAKE);
        var alerts = new List<Card>();
        PlayBoard.onAlertShake.Add((h, c) => alerts.Add(c));
        PlayManager.ReqShake(card);
        PlayManager.ReqShake(card);
        PlayManager.ReqShake(hand.cards[1]);
        // The repeat and the request for another card are both ignored once the first shake is
        // accepted.
        Assert.Equal(1, rig.Player.shakeCount);
        Assert.Equal([card], alerts);
        // The handler here only records the alert, so the card stays in hand until this request
        // throws it.
        PlayManager.ReqThrowCard(card);
        Assert.DoesNotContain(card, hand.cards);
    }

    [Fact]
    public void AGameRunsToOneOutcomeWithNobodyAtTheTableButTheComputer()
    {
        var rig = new GoStopRig();
        PlayBoard.SetAutoPlay(true);
        int outcomes = 0;
        PlayBoard.onPlayerWin.Add(_ => outcomes++);
        PlayBoard.onPlayerLose.Add(_ => outcomes++);
        PlayBoard.onDraw.Add(_ => outcomes++);
        // This handler and those below answer within the event itself, so the game never waits for
        // a person.
        PlayBoard.onChoiceGoStop.Add((mine, other, go, stop) => stop());
        PlayBoard.onAskCardChoice.Add(cards => PlayBoard.OnSelectCard(cards[0]));
        PlayBoard.onChoiceCardType.Add(card => { card.SetType(Card.TYPE.MUNG); PlayManager.ReqSelectCardType(card); });
        PlayBoard.onChongtong.Add((info, player, confirm) => confirm(true));
        PlayBoard.onAlertShake.Add((hand, card) => PlayManager.ReqThrowCard(card));
        Assert.True(PlayManager.ReqReadyGame());
        Assert.True(rig.Host.StepUntil(() => PlayBoard.isFinishPlay, 20000));
        // Ten further steps give a second outcome the chance to show before the count is checked.
        rig.Host.Step(10);
        Assert.Equal(1, outcomes);
    }

    [Fact]
    public void WithNobodyAnsweringAQuestionThePlayerStillStopsAndGamesEnd()
    {
        var rig = new GoStopRig();
        PlayManager.SetNewEnemy(Level.GetLevel(1), 1_000_000_000);
        PlayManager.AddPlayerMoney(1_000_000_000, "test");
        int outcomes = 0, playerWins = 0;
        PlayBoard.onPlayerWin.Add(_ => { outcomes++; playerWins++; });
        PlayBoard.onPlayerLose.Add(_ => outcomes++);
        PlayBoard.onDraw.Add(_ => outcomes++);
        // Plays at most six games and stops at the player's first win; losses and draws only lead
        // to another game.
        for (int game = 0; game < 6 && playerWins == 0; game++)
        {
            PlayBoard.SetAutoPlay(true);
            // The way into the next game depends on how the last one ended: a draw is confirmed on
            // the board, a decided game is finished, and only the first is readied directly.
            if (PlayBoard.currentStatus.value == PlayBoard.STATUS.DRAW) rig.Board.OnConfirmDraw();
            else if (game == 0) Assert.True(PlayManager.ReqReadyGame());
            else PlayManager.ReqFinishGame();
            Assert.True(rig.Host.StepUntil(() => outcomes > game, 20000), $"game {game + 1} did not end");
        }
        Assert.True(playerWins > 0);
    }

    [Fact]
    public void AThirdPpeokRecordsItsResultBeforeTheNextGameIsReadied()
    {
        var rig = AtPlayersThrow();
        var list = PlayManager.superBetStatus;
        list.Clear();
        list.AddRange([true, false, true, false]);
        int offered = 0;
        PlayManager.onSuperBet.Add((m, factor) => offered = m);
        rig.Board.m_bWaitingConfirm = true;
        PlayManager.ReqThreeShit();
        // Two results in the list are already true, so this ppeok makes three and the offer is the
        // multiplier for 3.
        Assert.Equal(PlayManager.GetSuperBetMultiplier(3), offered);
        Assert.Equal([true, false, true, false, true], list);
    }
}
