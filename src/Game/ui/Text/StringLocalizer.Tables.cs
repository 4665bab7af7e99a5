using System.Globalization;

namespace Kestrin;

public sealed partial class StringLocalizer
{
    /// <summary>
    /// Loads the string table of a language. The first line of an ID wins; an empty text shows
    /// the ID; a text equal to its ID is not stored. A line without the language's cell is logged
    /// and skipped. False, with the table left empty, when the text does not parse.
    /// </summary>
    public static bool ParseTable(string? csv, LANGUAGE language)
    {
        var table = new Dictionary<string, string>();
        s_dicLocalStrings = table;
        // An empty table shows the IDs, which are the game's Korean texts: numbers follow them.
        s_loadedLanguage = LANGUAGE.KOREAN;
        int keyCol = 0, textCol = 0;
        bool parsed = CSVData.LoadTable(csv,
            t =>
            {
                keyCol = t.GetColumnIndex(KEY_COL_NAME);
                textCol = t.GetColumnIndex(ColName(language));
            },
            (t, line) =>
            {
                var id = t.GetString(line, keyCol);
                if (string.IsNullOrEmpty(id) || table.ContainsKey(id)) return;
                var cell = t.GetString(line, textCol) ?? throw new FormatException($"no {ColName(language)} cell");
                var text = ParseEscape(cell.Length == 0 ? id : cell);
                if (text != id) table.Add(id, text);
            });
        if (parsed) s_loadedLanguage = language;
        return parsed;
    }

    /// <summary>Loads the banned words of a language in table order; like the string table, a list that does not parse leaves none.</summary>
    public static bool ParseBannedWord(string? csv, LANGUAGE language)
    {
        var words = new List<string>();
        s_lstBannedWords = words;
        int col = 0;
        return CSVData.LoadTable(csv,
            t => col = t.GetColumnIndex(ColName(language)),
            (t, line) =>
            {
                var cell = t.GetString(line, col) ?? throw new FormatException($"no {ColName(language)} cell");
                if (cell.Length > 0) words.Add(ParseEscape(cell));
            });
    }

    /// <summary>The text with each banned word masked by as many '*' as it has characters, case ignored (the same under any system culture).</summary>
    public static string FilterBannedWord(string text)
    {
        var compare = CultureInfo.InvariantCulture.CompareInfo;
        foreach (var word in s_lstBannedWords)
        {
            // A word made only of the mask character would find itself in its own mask for ever.
            if (word.Length == 0 || word.All(c => c == SUBSTITION_CHAR)) continue;
            int at;
            while ((at = compare.IndexOf(text.AsSpan(), word.AsSpan(), CompareOptions.IgnoreCase, out int matched)) >= 0)
                text = string.Concat(text.AsSpan(0, at), GetReplaceWord(word.Length), text.AsSpan(at + matched));
        }
        return text;
    }

    public static string GetReplaceWord(int length) => new(SUBSTITION_CHAR, Math.Max(0, length));

    /// <summary>The text with each backslash-n pair made a line break.</summary>
    public static string ParseEscape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}
