/*
 * Loads level tables into LottoRewardPicker and checks how rows are parsed, chosen by level and
 * rejected. Small tables from LottoRig.Table cover blank cells, repeated levels and a failed
 * parse, and the last test reads the game's own table. The loaded rows are static, so each test
 * loads its table before looking up a level. Errors counts matching log lines, which shows whether
 * a problem was reported.
 */
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Roulette;

[Collection("engine")]
public sealed class LottoRewardPickerTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public LottoRewardPickerTests() => m_host.Boot();

    public void Dispose() => LottoRig.TryDelete(m_host.DataDirectory);

    int Errors(string containing)
    {
        lock (m_host.LogLines) return m_host.LogLines.Count(l => l.level == LogLevel.Error && l.text.Contains(containing, StringComparison.Ordinal));
    }

    [Fact]
    public void RowsReadEightEntriesByColumnPairsAndTheRowInForceIsTheLastAtOrBelowTheLevel()
    {
        // The replacement blanks the first ratio cell of the level 1 row, which must read as
        // weight 0 without a CSV error.
        string table = LottoRig.Table((1, [1, 2, 3, 4, 5, 6, 7, 8]), (10, LottoRig.Same(100)), (20, LottoRig.Same(200)))
            .Replace("\r\n1,1,1,", "\r\n1,1,,", StringComparison.Ordinal);
        Assert.True(LottoRewardPicker.LoadLevelData(table));

        var first = LottoRewardPicker.GetLevel(1)!;
        Assert.Equal([1L, 2, 3, 4, 5, 6, 7, 8], first.listValues!.Select(v => v!.value));
        Assert.Equal([0f, 1, 1, 1, 1, 1, 1, 1], first.listValues!.Select(v => v!.proportion));
        // Level 15 lies between rows 10 and 20 and takes row 10; 999 is past the last row and
        // takes 20; 0 is below the first and has no row.
        Assert.Equal(10, LottoRewardPicker.GetLevel(15)!.level);
        Assert.Equal(20, LottoRewardPicker.GetLevel(999)!.level);
        Assert.Null(LottoRewardPicker.GetLevel(0));
        Assert.Equal(0, Errors("CSVData"));
    }

    [Fact]
    public void ARepeatedLevelKeepsTheFirstRowAndLogsTheDroppedOneAndAFailedParseLeavesNoRows()
    {
        // The load still succeeds with a repeated level: the row worth 50 stays and the one worth
        // 99 is dropped with one logged error.
        Assert.True(LottoRewardPicker.LoadLevelData(LottoRig.Table((5, LottoRig.Same(50)), (5, LottoRig.Same(99)))));
        Assert.Equal(50, LottoRewardPicker.GetLevel(5)!.GetValue(7));
        Assert.Equal(1, Errors("load row failed"));

        Assert.False(LottoRewardPicker.LoadLevelData(""));
        // The level 5 row from the load before must be gone too, so a failed load leaves no stale
        // prizes.
        Assert.Null(LottoRewardPicker.GetLevel(5));
    }

    [Fact]
    public void TheShippedTableHasAnAscendingRowFromLevelOneWithEightPositiveEntries()
    {
        Assert.True(LottoRewardPicker.LoadLevelData(GameTables.Read(LottoManager.TABLE_FILE)!));
        var rows = LottoRewardPicker.levels.Values.ToList();
        // Starting at level 1 matters because a level below the first row gets no row at all.
        Assert.Equal(1, rows[0].level);
        Assert.Equal(rows.Select(r => r.level).Order(), rows.Select(r => r.level));
        Assert.All(rows, r => Assert.All(r.listValues!, v => Assert.True(v!.value > 0 && v.proportion > 0)));
        Assert.All(rows, r => Assert.Equal(LottoRewardPicker.ITEM_MAX_COUNT, r.listValues!.Count));
        Assert.Equal(0, Errors(""));
    }
}
