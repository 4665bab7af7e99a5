/*
 * Purse multipliers for new opponents are held in rows sorted by starting level, each row applying
 * until the next one begins. LoadTableData parses the CSV text into the static table, and GetData
 * finds the row for a level. The inherited picker reaches a row's entries through listValues.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A row of the opponent-purse table: from its level on, a weighted pick of purse multipliers.</summary>
public sealed class RandomBaseMoney : RandomPick<int, BaseMoney>
{
    const int PAIRS = 4;

    static SortedDictionary<int, RandomBaseMoney> s_dicData = new();

    public int m_iLevel;
    public List<BaseMoney?>? m_lstBetMoney = new();

    static RandomBaseMoney() => Runtime.Booting += () => s_dicData = new SortedDictionary<int, RandomBaseMoney>();

    public int level => m_iLevel;
    public static IReadOnlyDictionary<int, RandomBaseMoney> table => s_dicData;

    public override List<BaseMoney?>? listValues
    {
        get => m_lstBetMoney;
        set => m_lstBetMoney = value;
    }

    /// <summary>The same row with only the entries that can be drawn (outside data is not trusted).</summary>
    public RandomBaseMoney Sanitized()
    {
        // The copy gets its own list, so this row keeps its entries; a null list becomes an empty
        // one.
        var row = new RandomBaseMoney { m_iLevel = m_iLevel };
        if (m_lstBetMoney is not null)
            foreach (var entry in m_lstBetMoney)
                if (entry is not null && entry.isValid) row.m_lstBetMoney!.Add(entry);
        return row;
    }

    /// <summary>
    /// The static field is the out argument, so the old rows are gone even when parsing returns
    /// false.
    /// </summary>
    public static bool LoadTableData(string text) => ParseTable(text, out s_dicData);

    public static bool ParseTable(string text, out SortedDictionary<int, RandomBaseMoney> table)
    {
        table = new SortedDictionary<int, RandomBaseMoney>();
        var csv = new CSVData();
        if (!csv.ParseCSV(text)) return false;
        int colLevel = csv.GetColumnIndex("LEVEL");
        // Only the first column of each group is looked up by name; the other three must follow it
        // directly, in the same order for weights and multipliers.
        int colWeight = csv.GetColumnIndex("PROPORTION_1");
        int colMultiplier = csv.GetColumnIndex("MULTIPLIER_1");
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            try
            {
                var row = new RandomBaseMoney { m_iLevel = csv.GetInt(line, colLevel, 0, true) };
                for (int k = 0; k < PAIRS; k++)
                {
                    float weight = csv.GetFloat(line, colWeight + k, 0, true);
                    // Written as a negated comparison so that NaN is skipped too.
                    if (!(weight > 0) || !float.IsFinite(weight)) continue;
                    float multiplier = csv.GetFloat(line, colMultiplier + k, 0, true);
                    // Fractions are cut off: 2.9 becomes 2, and 0.5 becomes 0 and is dropped
                    // below. As a float, int.MaxValue rounds up to 2,147,483,648, hence the cast
                    // to long and the second clamp.
                    int m = float.IsFinite(multiplier) ? SaturatingMath.ClampToInt((long)Math.Clamp(multiplier, int.MinValue, int.MaxValue)) : 0;
                    if (m >= 1) row.m_lstBetMoney!.Add(new BaseMoney(weight, m));
                }
                // A row left without entries is still added and covers its levels; a repeated
                // level throws and is logged.
                table.Add(row.m_iLevel, row);
            }
            catch (ArgumentException e)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "load row failed. table = [{0}], row = [{1}]\nerror = {2}", text, line, e.Message));
            }
        }
        return true;
    }

    /// <summary>The row with the greatest level at or below <paramref name="iLevel"/>, or none.</summary>
    public static RandomBaseMoney? GetData(int iLevel)
    {
        RandomBaseMoney? found = null;
        foreach (var (lv, row) in s_dicData)
        {
            // Keys ascend, so the search can stop here. With rows at 1, 10 and 20, level 15 gets
            // row 10 and level 0 gets null.
            if (lv > iLevel) break;
            found = row;
        }
        return found;
    }
}
