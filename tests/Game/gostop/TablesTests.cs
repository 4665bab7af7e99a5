/*
 * Checks the shipped level and purse tables through the game's own lookups, and the purse parser
 * on a hand-written row. Each test builds a GoStopRig before it reads a table, even where the rig
 * is not used again. The level test carries the last row's bet into its check of the formula
 * beyond the table.
 */
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class TablesTests
{
    [Fact]
    public void TheLevelTableRisesFromLevelOneIntoTheFormulaBeyondIt()
    {
        new GoStopRig();
        var text = GameTables.Read(GameTables.LEVELS)!;
        // The piece after the last line feed is left out, so only ended lines must carry the
        // carriage return.
        Assert.All(text.Split('\n')[..^1], line => Assert.EndsWith("\r", line));
        Assert.True(Level.maxLevel >= 100);
        long previous = 0;
        for (int level = 1; level <= Level.maxLevel; level++)
        {
            var row = Level.GetLevel(level);
            Assert.NotNull(row);
            Assert.True(row.betMoney > previous, $"level {level}");
            previous = row.betMoney;
        }
        var beyond = Level.GetLevelNoLimit(Level.maxLevel + 1)!;
        Assert.True(beyond.isOverMaxLevel);
        Assert.True(beyond.betMoney >= previous && beyond.betMoney <= previous * 2);
        Assert.Equal(100, PlayManager.currentBet);
    }

    [Fact]
    public void ThePurseTableGivesEachLevelFromTwoAWeightedRow()
    {
        var rig = new GoStopRig();
        Assert.Null(RandomBaseMoney.GetData(1));
        foreach (int level in new[] { 2, 29, 30, 100, 500 })
        {
            var row = RandomBaseMoney.GetData(level);
            Assert.NotNull(row);
            Assert.All(row.listValues!, e => Assert.True(e!.isValid));
        }
        // Level 1 has no purse row, so its purse is a fixed 10000.
        Assert.Equal(100 * 100, rig.Manager.GetBaseMoney(Level.GetLevel(1)));
        long purse = rig.Manager.GetBaseMoney(Level.GetLevel(2));
        Assert.Contains(purse / Level.GetLevel(2)!.betMoney, new long[] { 100, 150, 200, 300 });
    }

    [Fact]
    public void ABadPurseRowKeepsOnlyDrawableEntries()
    {
        new GoStopRig();
        Assert.True(RandomBaseMoney.ParseTable(
            "LEVEL,PROPORTION_1,PROPORTION_2,PROPORTION_3,PROPORTION_4,MULTIPLIER_1,MULTIPLIER_2,MULTIPLIER_3,MULTIPLIER_4\r\n5,0,-3,10,NaN,100,200,0.5,300\r\n",
            out var table));
        // The row stays under key 5, but its four pairs all drop out: proportions 0, -3 and NaN,
        // and the 10 whose multiplier is 0.5.
        Assert.Empty(table[5].listValues!);
    }
}
