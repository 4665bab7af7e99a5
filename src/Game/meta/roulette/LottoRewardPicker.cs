using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One roulette row of the level table: from its <see cref="level"/> on, a spin draws one of its
/// eight money entries by weight. The rows are kept by level in table order.
/// </summary>
public sealed class LottoRewardPicker : RandomPick<long, LottoRewardValue>
{
    public const int ITEM_COL_LENGTH = 2;
    public const int ITEM_MAX_COUNT = 8;

    static OrderedDictionary<int, LottoRewardPicker> s_dicLevels = new();

    public int m_iLevel;
    public List<LottoRewardValue?>? m_lottoRewardValues = new();

    static LottoRewardPicker() => Runtime.Booting += () => s_dicLevels = new OrderedDictionary<int, LottoRewardPicker>();

    public int level => m_iLevel;

    /// <summary>The rows by level, in table order.</summary>
    public static IReadOnlyDictionary<int, LottoRewardPicker> levels => s_dicLevels;

    public override List<LottoRewardValue?>? listValues
    {
        get => m_lottoRewardValues;
        set => m_lottoRewardValues = value;
    }

    protected override IEnumerable<LottoRewardValue?> GetValueEnumerator() => m_lottoRewardValues ?? Enumerable.Empty<LottoRewardValue?>();

    public static bool LoadLevelData(string text) => ParseTable(text, out s_dicLevels);

    /// <summary>Reads the rows; a failed parse leaves no rows, and a repeated level keeps its first row.</summary>
    public static bool ParseTable(string text, out OrderedDictionary<int, LottoRewardPicker> table)
    {
        table = new OrderedDictionary<int, LottoRewardPicker>();
        var csv = new CSVData();
        if (!csv.ParseCSV(text)) return false;
        int colLevel = csv.GetColumnIndex("LEVEL");
        int colMoney = csv.GetColumnIndex("ITEM_1_MONEY");
        int colRatio = csv.GetColumnIndex("ITEM_1_RATIO");
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            try
            {
                var row = new LottoRewardPicker { m_iLevel = csv.GetInt(line, colLevel, 0, true) };
                for (int k = 0; k < ITEM_MAX_COUNT; k++)
                {
                    long money = csv.GetLong(line, colMoney + ITEM_COL_LENGTH * k, 0, true);
                    float weight = csv.GetFloat(line, colRatio + ITEM_COL_LENGTH * k, 0, true);
                    row.m_lottoRewardValues!.Add(new LottoRewardValue(weight, money));
                }
                table.Add(row.m_iLevel, row);
            }
            catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "load row failed. table = [{0}], row = [{1}]\nerror = {2}", text, line, e.Message));
            }
        }
        return true;
    }

    /// <summary>The last row of the leading run of rows at or below <paramref name="level"/>; none before the first row.</summary>
    public static LottoRewardPicker? GetLevel(int level)
    {
        LottoRewardPicker? found = null;
        foreach (var row in s_dicLevels.Values)
        {
            if (row.m_iLevel > level) break;
            found = row;
        }
        return found;
    }
}
