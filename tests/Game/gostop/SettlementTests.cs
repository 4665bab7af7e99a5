/*
 * Checks how a finished game moves money and what it leaves in the records, the draw count and the
 * super bet list. Playing sets up the holdings, SevenPoints gives one side a winning hand, and
 * setting currentStatus decides whose win a stop request settles. Money, status and the result
 * list are static members of PlayManager and PlayBoard, so each test begins with a new rig and
 * sets the values it relies on. The last theory calls the prize formula directly.
 */
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class SettlementTests
{
    /// <summary>A game in play with the player at a level of bet 100 and chosen holdings.</summary>
    static GoStopRig Playing(long money, long purse, int nagari = 0, int superBet = 1)
    {
        var rig = new GoStopRig();
        PlayManager.SetNewEnemy(Level.GetLevel(1), purse);
        // AddPlayerMoney adds to what is there, so the difference is passed to land exactly on the
        // wanted amount.
        PlayManager.AddPlayerMoney(money - PlayManager.playerMoney.Value, "test");
        for (int i = 0; i < nagari; i++) PlayBoard.s_iNagariCount.Value++;
        PlayBoard.s_iSuperBet.Value = superBet;
        return rig;
    }

    /// <summary>
    /// Four brights for 4 points and the red ribbons for 3.
    /// </summary>
    static void SevenPoints(UserDeck deck) => GoStopRig.Capture(deck, 100, 300, 800, 1100, 102, 202, 302);

    [Fact]
    public void APlainWinPaysPointsAtTheBetCappedByThePurse()
    {
        var rig = Playing(money: 5000, purse: 100000);
        int wins = PlayManager.playRecord.totalWin;
        SevenPoints(rig.Player);
        // The loser gets a bright, an animal and a pee so that no bak multiplies the 7 x 100.
        GoStopRig.Capture(rig.Enemy, 1200, 1001, 103);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        ResultInfo? result = null;
        PlayBoard.onPlayerWin.Add(r => result = r);
        PlayManager.ReqStopPlay(true);
        Assert.Equal(PlayBoard.STATUS.WIN, PlayBoard.currentStatus.value);
        Assert.Equal(700, result!.Value.earnMoeny);
        Assert.Equal(5700, PlayManager.playerMoney.Value);
        Assert.Equal(99300, PlayManager.enemyMoney.Value);
        Assert.Equal(wins + 1, PlayManager.playRecord.totalWin);
        Assert.Equal([true], PlayManager.superBetStatus);

        // The same win against a purse of 300 pays 300 and leaves the enemy at 0, never below.
        var capped = Playing(money: 5000, purse: 300);
        SevenPoints(capped.Player);
        GoStopRig.Capture(capped.Enemy, 1200, 1001, 103);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        PlayManager.ReqStopPlay(true);
        Assert.Equal(5300, PlayManager.playerMoney.Value);
        Assert.Equal(0, PlayManager.enemyMoney.Value);
    }

    [Fact]
    public void AGameIsSettledOnceHoweverOftenAStopIsAsked()
    {
        var rig = Playing(money: 5000, purse: 100000);
        var record = PlayManager.playRecord;
        int wins = record.totalWin, losses = record.totalLose;
        SevenPoints(rig.Player);
        GoStopRig.Capture(rig.Enemy, 1200, 1001, 103);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        int results = 0;
        PlayBoard.onPlayerWin.Add(_ => results++);
        PlayBoard.onPlayerLose.Add(_ => results++);
        // Two stop answers before the first settles, then a third ppeok request on the ended game.
        rig.Board.YellStop();
        rig.Board.YellStop();
        // Raised by hand so that the board is waiting for a confirmation although the game is
        // already won. The request must still add no result and move no money.
        rig.Board.m_bWaitingConfirm = true;
        PlayManager.ReqThreeShit();
        Assert.Equal(1, results);
        Assert.Equal(PlayBoard.STATUS.WIN, PlayBoard.currentStatus.value);
        Assert.Equal(5700, PlayManager.playerMoney.Value);
        Assert.Equal(99300, PlayManager.enemyMoney.Value);
        Assert.Equal((wins + 1, losses), (record.totalWin, record.totalLose));
        Assert.Equal([true], PlayManager.superBetStatus);
    }

    [Fact]
    public void DrawsAndTheSuperBetMultiplyTheStakeAndALossTakesAtMostTheMoney()
    {
        var rig = Playing(money: 10000, purse: 100000, nagari: 2, superBet: 5);
        long lossBefore = PlayManager.playRecord.totalLossMoney;
        // Two draws double the stake twice, and the super bet of 5 makes that 4 x 5 = 20.
        Assert.Equal(20, PlayBoard.totalBetMultiplier);
        SevenPoints(rig.Enemy);
        GoStopRig.Capture(rig.Player, 1200, 1001, 103);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.ENEMY_TURN;
        ResultInfo? result = null;
        PlayBoard.onPlayerLose.Add(r => result = r);
        PlayManager.ReqStopPlay(true);
        Assert.Equal(PlayBoard.STATUS.LOSE, PlayBoard.currentStatus.value);
        Assert.Equal(7, result!.Value.score);
        Assert.Equal(20, result.Value.multiplier);
        Assert.Equal(10000, result.Value.earnMoeny);
        Assert.Equal(0, PlayManager.playerMoney.Value);
        Assert.Equal(110000, PlayManager.enemyMoney.Value);
        // The full loss is 7 x 20 x 100 = 14000. The player can pay only 10000, yet the record
        // keeps the uncapped sum.
        Assert.Equal(lossBefore + 14000, PlayManager.playRecord.totalLossMoney);
    }

    [Fact]
    public void AFirstPpeokPaysSevenPointsWithoutMultipliers()
    {
        var rig = Playing(money: 5000, purse: 100000);
        Assert.True(PlayManager.ReqReadyGame());
        // A first ppeok belongs to a running game, so the deal is stepped through until the player
        // may throw, with a limit of 2000 steps.
        Assert.True(rig.Host.StepUntil(() => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && rig.Board.isAwaitingThrow, 2000));
        // Set after the deal to show that they are ignored: the pay stays 7 x 100 and not 14000.
        PlayBoard.s_iNagariCount.Value = 2;
        PlayBoard.s_iSuperBet.Value = 5;
        long shown = 0;
        // The handler confirms at once, in place of the player closing the notice.
        PlayBoard.onFirstShit.Add((money, confirm) => { shown = money; confirm(); });
        PlayManager.ReqFirstShit();
        Assert.Equal(700, shown);
        Assert.Equal(5700, PlayManager.playerMoney.Value);
        Assert.Equal(99300, PlayManager.enemyMoney.Value);
    }

    [Fact]
    public void APurseLeftEmptyIsSettledByTheLevelUpAtTheNextReady()
    {
        var rig = Playing(money: 5000, purse: 0);
        Level? to = null;
        // The handler does not call confirm, so the checks below show that level and purse have
        // changed without waiting for it.
        PlayManager.onChangedLevel.Add((from, next, confirm) => to = next);
        Assert.True(PlayManager.ReqReadyGame());
        Assert.Equal(2, to!.no);
        Assert.Equal(2, PlayManager.userLevel.Value);
        // The new opponent brings at least a hundred bets of the new level.
        Assert.True(PlayManager.enemyMoney.Value >= 100 * Level.GetLevel(2)!.betMoney);
    }

    [Fact]
    public void TheSixthResultEmptiesTheListAndFiveOfferTheSuperBet()
    {
        var rig = Playing(money: 100000, purse: 1000000);
        int offered = 0;
        PlayManager.onSuperBet.Add((m, factor) => offered = m);
        for (int i = 0; i < 5; i++)
        {
            PlayBoard.currentStatus.value = i < 3 ? PlayBoard.STATUS.PLAYER_TURN : PlayBoard.STATUS.ENEMY_TURN;
            SevenPoints(i < 3 ? rig.Player : rig.Enemy);
            PlayManager.ReqStopPlay(true);
            // Both decks are emptied, or the next captures would pile onto the old ones and change
            // the score.
            rig.Player.InitDeck();
            rig.Enemy.InitDeck();
        }
        Assert.Equal(5, PlayManager.superBetStatus.Count);
        // Three wins and two losses offer a factor of 5.
        PlayManager.ProcSuperBet();
        Assert.Equal(5, offered);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        // The sixth result clears the list instead of joining it, so a new run of five must build
        // up.
        SevenPoints(rig.Player);
        PlayManager.ReqStopPlay(true);
        Assert.Empty(PlayManager.superBetStatus);
    }

    [Fact]
    public void TheSuperBetOfferAndItsVideoAreLoggedAndTheVideoRaisesTheBetTenfold()
    {
        var rig = Playing(money: 100000, purse: 1000000);
        int offered = 0;
        PlayManager.onSuperBet.Add((m, factor) => offered = m);
        // Two wins and three losses offer 4, one less than in the test above.
        PlayManager.superBetStatus.AddRange([true, true, false, false, false]);
        PlayManager.ProcSuperBet();
        Assert.Equal(4, offered);
        PlayManager.OnMultiSuperBet();
        Assert.Equal(40, PlayBoard.superBetMultiplier.Value);
        // Passing puts the bet back to the offered 4, even after the tenfold raise.
        PlayManager.OnPassSuperBet();
        Assert.Equal(4, PlayBoard.superBetMultiplier.Value);
        foreach (var line in new[] { "PlayManager.ProcSuperBet()", "PlayManager.OnMultiSuperBet()", "PlayManager.OnPassSuperBet()" })
            lock (rig.Host.LogLines)
                Assert.Contains(rig.Host.LogLines, l => l.level == Kestrin.Engine.LogLevel.Info && l.text == line);
    }

    /// <summary>
    /// The product is raised by the buff, then capped by the purse: 700 x 1.25 = 875 is cut to 800.
    /// A buff of 0.05f yields 734 rather than 735, since in single precision 1 + 0.05 lies just
    /// below 1.05 and the fraction is dropped. The fifth case outgrows an int, and the last would
    /// overflow a long and stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData(100, 7, 1, 0f, 1000000, 700)]
    [InlineData(100, 7, 1, 0.05f, 1000000, 734)]
    [InlineData(100, 7, 1, 0.25f, 800, 800)]
    [InlineData(100, 10, 8, 0.25f, 1000000, 10000)]
    [InlineData(1000000, 65, 1 << 20, 0f, long.MaxValue, 68157440000000)]
    [InlineData(long.MaxValue / 2, 65, 1 << 30, 0f, long.MaxValue, long.MaxValue)]
    public void ThePrizeIsRaisedByTheBuffBeforeTheCapAndNeverWraps(long bet, int score, int multiplier, float buff, long purse, long expected)
    {
        Assert.Equal(expected, Settlement.WinAmount(bet, score, multiplier, buff, purse));
    }
}
