/*
 * Runs each CSV file in the assets' tables folder as its own theory case. The raw text is checked
 * first for CRLF endings, blank lines and doubled quotes, then CSVData parses it and must agree on
 * the line count. The host is booted beforehand, and its log must still be empty at the end.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

/// <summary>Every table shipped with the game keeps to the format the reader needs.</summary>
[Collection("engine")]
public class ShippedTablesTests
{
    public static TheoryData<string> Tables()
    {
        var data = new TheoryData<string>();
        foreach (var path in Directory.GetFiles(Path.Combine(HeadlessHost.FindAssets(), "tables"), "*.csv"))
            data.Add(Path.GetFileName(path));
        return data;
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void TableKeepsTheFormat(string file)
    {
        var host = TestHost.Boot();
        var text = File.ReadAllText(Path.Combine(HeadlessHost.FindAssets(), "tables", file));
        Assert.EndsWith("\r\n", text);
        // The closing CRLF is cut off first; left in, the split would end in an empty string and
        // fail the blank-line check.
        var lines = text[..^2].Split("\r\n");
        Assert.All(lines, line => Assert.DoesNotContain('\n', line));
        Assert.All(lines, line => Assert.DoesNotContain('\r', line));
        Assert.DoesNotContain("", lines);
        Assert.DoesNotContain("\"\"", text);

        var table = new CSVData();
        Assert.True(table.ParseCSV(text), "headers are unique and no row is wider than the header");
        Assert.Equal(lines.Length, table.GetLineCount);
        // Rows shorter than the header pass; only wider ones fail.
        int width = CSVReader.SplitCsvLine(lines[0] + "\r").Length;
        Assert.All(lines, line => Assert.True(CSVReader.SplitCsvLine(line + "\r").Length <= width, line));
        Assert.Empty(host.LogLines);
    }
}
