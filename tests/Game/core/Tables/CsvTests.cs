using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class CsvTests
{
    /// <summary>
    /// One trailing comma adds no field, but a trailing carriage return adds an empty one. Outer
    /// quotes are removed while doubled quotes inside stay doubled, and a field of just two quotes
    /// is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("a,,b", new[] { "a", "", "b" })]
    [InlineData(",b", new[] { "", "b" })]
    [InlineData("a,b,", new[] { "a", "b" })]
    [InlineData("a,b\r", new[] { "a", "b", "" })]
    [InlineData(" a , b", new[] { " a ", " b" })]
    [InlineData("\"x,\"\"y\"\"\",z", new[] { "x,\"\"y\"\"", "z" })]
    [InlineData("\"\"", new[] { "\"\"" })]
    public void LinesSplitIntoFields(string line, string[] fields) => Assert.Equal(fields, CSVReader.SplitCsvLine(line));

    [Fact]
    public void GridUndoesDoubledQuotesAndLeavesShortLinesAbsent()
    {
        var grid = CSVReader.SplitCsvGrid("\"x,\"\"y\"\"\",\"\",c\r\nd\r\n");
        // The first line has three fields plus the empty one from its carriage return, so the
        // width is 4. The text after the last newline counts as a third, empty line.
        Assert.Equal((4, 3), (grid.GetLength(0), grid.GetLength(1)));
        // The second cell was two quotes in the text; undoubling turns it into a single quote, not
        // into an empty string.
        Assert.Equal(["x,\"y\"", "\"", "c", ""], Enumerable.Range(0, 4).Select(x => grid[x, 0]));
        Assert.Equal("d", grid[0, 1]);
        Assert.Null(grid[2, 1]);
    }

    /// <summary>
    /// The last grid column gets no header. With \r\n that is the empty extra column, so H2 is
    /// mapped; with \n alone it is H2 itself. The line count leaves out whatever follows the last
    /// newline, so the fourth case keeps only its header line.
    /// </summary>
    [Theory]
    [InlineData("H1,H2\r\n1,2\r\n", true, 2, "2")]
    [InlineData("\uFEFFH1,H2\r\n1,2\r\n", true, 2, "2")]
    [InlineData("H1,H2\n1,2\n", false, 2, "1")]
    [InlineData("H1,H2\r\n1,2\r", true, 1, null)]
    public void HeadersMapAllButTheLastGridColumn(string text, bool h2Mapped, int lineCount, string? h2OfRow1)
    {
        var host = TestHost.Boot();
        var table = new CSVData();
        Assert.True(table.ParseCSV(text));
        Assert.Equal(lineCount, table.GetLineCount);
        Assert.Equal(h2Mapped, table.TryParseColumnIndex("H2", out _));
        var rows = new List<string?>();
        CSVData.LoadTable(text, null, (t, line) => rows.Add(t.GetString(line, "H2")));
        // An unmapped name still reads a cell: in the case without carriage returns, asking for H2
        // gives "1", the value in column 0.
        Assert.Equal(h2OfRow1 is null ? [] : [h2OfRow1], rows);
        Assert.Equal(h2Mapped ? 0 : 2, host.Count(LogLevel.Error, "CSVData GetColumnIndex failed. table = [], ColName = [H2]"));
    }

    [Fact]
    public void EmptyTextAndRepeatedHeadersDoNotParse()
    {
        var host = TestHost.Boot();
        Assert.False(new CSVData().ParseCSV(""));
        Assert.False(new CSVData().ParseCSV(null));
        Assert.False(new CSVData().ParseCSV("A,A\r\n"));
        // The second A, at column 1, is rejected as a repeat, and that makes the whole parse fail.
        Assert.Equal(1, host.Count(LogLevel.Error, "load column failed. col(1) = [A]"));
        Assert.False(CSVData.LoadTable("", null, (_, _) => throw new InvalidOperationException()));
    }

    [Fact]
    public void CellsReadAsNumbersWithDefaultsAndLoggedFailures()
    {
        var host = TestHost.Boot();
        var table = new CSVData();
        table.ParseCSV("N,F,B\r\n 42 ,\"1,234.5\",TRUE\r\nx,,maybe\r\n7\r\n");
        Assert.Equal(42, table.GetInt(1, "N"));
        Assert.Equal(1234.5f, table.GetFloat(1, "F"));
        Assert.True(table.GetBool(1, "B"));
        // The cell holds "x". The default -1 is returned, but the failure is logged even with true
        // as the last argument.
        Assert.Equal(-1L, table.GetLong(2, 0, -1, true));
        Assert.Equal(9f, table.GetFloat(2, 1, 9, true));
        Assert.Equal(9f, table.GetFloat(3, 1, 9, true));
        // The cell is empty and the last argument is false, so the default 5 comes with a logged
        // error.
        Assert.Equal(5, table.GetInt(3, 1, 5, false));
        Assert.False(table.GetBool(2, "B"));
        Assert.Equal(1, host.Count(LogLevel.Error, "CSVData GetLong failed. table = [], ColIndex = [0], LineIndex = [2]"));
        Assert.Equal(1, host.Count(LogLevel.Error, "CSVData GetInt failed. table = [], ColIndex = [1], LineIndex = [3]"));
        Assert.Equal(1, host.Count(LogLevel.Error, "CSVData GetBool failed. table = [], ColName = [B], LineIndex = [2]"));
        // Defaults cover bad cells only; a line beyond the grid throws.
        Assert.Throws<IndexOutOfRangeException>(() => table.GetString(9, 0));
    }

    [Fact]
    public void LoadingSkipsOnlyTheFailingLine()
    {
        var host = TestHost.Boot();
        var path = Path.Combine(host.DataDirectory, "levels.csv");
        File.WriteAllText(path, "ID,NAME\r\n1,one\r\n1,dup\r\n2,two\r\n");
        int cId = -1;
        var seen = new Dictionary<int, string?>();
        var text = File.ReadAllText(path);
        // The first callback runs before any row, so cId is set when rows use it. Dictionary.Add
        // throws on the repeated ID 1; that row is logged and skipped, 2 is still loaded, and the
        // result stays true.
        Assert.True(CSVData.LoadTable(text, t => cId = t.GetColumnIndex("ID"), (t, line) => seen.Add(t.GetInt(line, cId, 0, true), t.GetString(line, "NAME"))));
        Assert.Equal(new Dictionary<int, string?> { [1] = "one", [2] = "two" }, seen);
        Assert.Equal(1, host.Count(LogLevel.Error, "load row failed. table = [ID,NAME"));
        // Row numbers in the log count the header as 0, so the repeated row is 2.
        Assert.Equal(1, host.Count(LogLevel.Error, "row = [2]\nerror = "));

        var fromFile = new CSVData(path);
        fromFile.GetColumnIndex("MISSING");
        // A table built from a path carries that path as its name in the log.
        Assert.Equal(1, host.Count(LogLevel.Error, $"table = [{path}], ColName = [MISSING]"));
        _ = new CSVData(Path.Combine(host.DataDirectory, "absent.csv"));
        // A missing file is logged by the constructor and does not throw.
        Assert.Equal(1, host.Count(LogLevel.Error, "Error :" + Path.Combine(host.DataDirectory, "absent.csv") + ", "));
    }

    sealed class Reward : BaseData<int, Reward>
    {
        public int amount;
        public static bool Load(string text) => LoadData(text, csv => CSVData.LoadTable(csv, null, (t, line) =>
            dictionary.Add(t.GetInt(line, "DAY"), new Reward { amount = t.GetInt(line, "AMOUNT") })));
    }

    sealed class Grade(int level) : ILevelData
    {
        public int level { get; } = level;
    }

    [Fact]
    public void RecordTablesKeepOrderAndLevelsTakeTheFirstGreater()
    {
        TestHost.Boot();
        Assert.True(Reward.Load("DAY,AMOUNT\r\n3,30\r\n1,10\r\n2,20\r\n"));
        // Keys come back in the order of the text, not sorted.
        Assert.Equal([3, 1, 2], Reward.dictionary.Keys);
        Assert.Equal(10, Reward.GetData(1)!.amount);
        Assert.Null(Reward.GetData(9));
        Assert.False(BaseData<int, Reward>.LoadData("x", null));
        TestHost.Boot();
        // The record table is static; booting a new host empties it, so records do not leak into
        // the next test.
        Assert.Empty(Reward.dictionary);

        var grades = new LevelData<Grade>();
        Assert.Null(grades.GetData(1));
        grades.m_data.AddRange([new Grade(5), new Grade(10), new Grade(20)]);
        // Takes the first entry whose level is greater than the one asked for: 3 gives 5, 5 gives
        // 10 because equal is not enough, and 19 gives 20. Above every entry, 25 falls back to the
        // last.
        Assert.Equal([5, 10, 20, 20], new[] { 3, 5, 19, 25 }.Select(l => grades.GetData(l)!.level));
    }
}
