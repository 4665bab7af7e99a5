using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The shipped CSV tables of the game, read from the assets folder.</summary>
public static class GameTables
{
    public const string LEVELS = "levels.csv";
    public const string PURSE = "purse.csv";
    public const string BUILDINGS = "buildings.csv";
    public const string THEMES = "themes.csv";
    public const string MISSIONS = "missions.csv";

    /// <summary>The text of a shipped table, or none when the file is missing.</summary>
    public static string? Read(string fileName)
    {
        var path = Path.Combine(Runtime.Current.Host.AssetDirectory, "tables", fileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
