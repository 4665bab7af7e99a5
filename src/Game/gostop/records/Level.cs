/*
 * Level rows are parsed from CSV text into a static dictionary, together with the highest level
 * seen. LoadLevelData must run before the lookups; until then they return null. GetLevel answers
 * only for rows in the table, while GetLevelNoLimit also builds a row for levels past its end.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A row of the level table: the level and its bet per point. Levels past the table bet 10,000 per level.</summary>
public sealed class Level
{
    public const int BET_MONEY_MULTIPLIER_OVER_LEVEL = 10000;

    static Dictionary<int, Level> s_dicLevels = new();
    static int s_iMaxLevel;
    static Level? s_maxLevel;

    public readonly int m_iLevel;
    public readonly int m_iBetMoney;

    /// <summary>
    /// Clears the static table at each boot, so no rows carry over from an earlier run.
    /// </summary>
    static Level() => Runtime.Booting += () =>
    {
        s_dicLevels = new Dictionary<int, Level>();
        s_iMaxLevel = 0;
        s_maxLevel = null;
    };

    public Level(int iLevel, int iBetMoney)
    {
        m_iLevel = iLevel;
        m_iBetMoney = iBetMoney;
    }

    public int no => m_iLevel;
    public int betMoney => m_iBetMoney;
    public bool isOverMaxLevel => m_iLevel > s_iMaxLevel;
    public static int maxLevel => s_iMaxLevel;
    public static Level? maxLevelRow => s_maxLevel;
    public static IReadOnlyDictionary<int, Level> levels => s_dicLevels;

    public static bool LoadLevelData(string text) => ParseTable(text, out s_dicLevels);

    public static bool ParseTable(string text, out Dictionary<int, Level> table)
    {
        table = new Dictionary<int, Level>();
        var csv = new CSVData();
        if (!csv.ParseCSV(text)) return false;
        int colLevel = csv.GetColumnIndex("LEVEL");
        int colBet = csv.GetColumnIndex("BET");
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            try
            {
                var row = new Level(csv.GetInt(line, colLevel, 0, true), csv.GetInt(line, colBet, 0, true));
                // Add throws on a repeated level, so the first row stays and the later one is
                // logged. It runs before the maximum is updated, so a rejected row never becomes
                // the top row.
                table.Add(row.no, row);
                if (row.no > s_iMaxLevel)
                {
                    s_iMaxLevel = row.no;
                    s_maxLevel = row;
                }
            }
            catch (ArgumentException e)
            {
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "load row failed. table = [{0}], row = [{1}]\nerror = {2}", text, line, e.Message));
            }
        }
        return true;
    }

    public static Level? GetLevel(int iLevel) => s_dicLevels.TryGetValue(iLevel, out var row) ? row : null;

    public static Level? GetLevelNoLimit(int iLevel)
    {
        // A gap inside the table still gives null, as does an empty table.
        if (iLevel <= s_iMaxLevel || s_dicLevels.Count == 0) return GetLevel(iLevel);
        // With a table ending at 50, level 60 bets 600,000. Level 214,749 would bet 2,147,490,000,
        // which is over the int range and is clamped.
        long bet = (long)iLevel * BET_MONEY_MULTIPLIER_OVER_LEVEL;
        return new Level(iLevel, SaturatingMath.ClampToInt(bet));
    }

    public override string ToString() => $"Level({m_iLevel}, {m_iBetMoney})";
}
