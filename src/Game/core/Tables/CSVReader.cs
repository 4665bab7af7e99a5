using System.Text.RegularExpressions;

namespace Kestrin;

/// <summary>
/// Splits CSV text into a grid of cells [column, line]. Lines break on line feeds only, so a
/// line that ends in a carriage return gets one empty last field; a doubled quote reads as one.
/// </summary>
public static partial class CSVReader
{
    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex FieldPattern();

    public static string?[,] SplitCsvGrid(string csvText)
    {
        var lines = csvText.Split('\n');
        var fields = new string[lines.Length][];
        int width = 0;
        for (int y = 0; y < lines.Length; y++)
        {
            fields[y] = SplitCsvLine(lines[y]);
            width = Math.Max(width, fields[y].Length);
        }
        var grid = new string?[width, lines.Length];
        for (int y = 0; y < lines.Length; y++)
            for (int x = 0; x < fields[y].Length; x++)
                grid[x, y] = fields[y][x].Replace("\"\"", "\"", StringComparison.Ordinal);
        return grid;
    }

    public static string[] SplitCsvLine(string line)
    {
        var matches = FieldPattern().Matches(line);
        var result = new string[matches.Count];
        for (int i = 0; i < matches.Count; i++) result[i] = matches[i].Groups["x"].Value;
        return result;
    }
}
