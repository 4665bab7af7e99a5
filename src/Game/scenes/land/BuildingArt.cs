using Kestrin;

namespace Dalmoria;

/// <summary>The art name of each building type as the building table gives it, and each theme's types in table order.</summary>
public sealed class BuildingArt
{
    public readonly Dictionary<int, string> Names = new();
    public readonly SortedDictionary<int, List<int>> Themes = new();

    /// <summary>Reads the table's "ID", "THEME" and "ART" columns; a table without them gives nothing.</summary>
    public static BuildingArt Read(string? table)
    {
        var art = new BuildingArt();
        var csv = new CSVData();
        if (!csv.ParseCSV(table)) return art;
        if (!csv.TryParseColumnIndex("ID", out int colId) || !csv.TryParseColumnIndex("THEME", out int colTheme)
            || !csv.TryParseColumnIndex("ART", out int colArt)) return art;
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            int id = csv.GetInt(line, colId), theme = csv.GetInt(line, colTheme);
            string? name = csv.GetString(line, colArt);
            if (id <= 0 || string.IsNullOrEmpty(name) || art.Names.ContainsKey(id)) continue;
            art.Names[id] = name;
            if (!art.Themes.TryGetValue(theme, out var ids)) art.Themes[theme] = ids = new List<int>();
            ids.Add(id);
        }
        return art;
    }
}
