using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The attendance rewards of one row of the level-reward table: for each weekday, Monday first,
/// that day's money and the row's extra day reward, and for the full week its money and extra
/// reward. The rows are keyed by their lowest level, in table order.
/// </summary>
public sealed class AttendanceReward : BaseData<int, AttendanceReward>
{
    public const string DAY_EXTRA_PREFIX = "ATTENDANCE_DAY_EXTRA_";
    public const string FULL_EXTRA_PREFIX = "ATTENDANCE_FULL_EXTRA_";

    public int m_iLevel;
    public List<List<RewardData>> m_dayRewards = new();
    public List<RewardData> m_fullRewards = new();

    public int level => m_iLevel;
    public IReadOnlyList<List<RewardData>> dayRewards => m_dayRewards;
    public List<RewardData> fullRewards => m_fullRewards;

    public static bool LoadData(string text) => LoadData(text, ParseCsvTable);

    /// <summary>The list of a day, Monday 0 to Sunday 6; none outside that.</summary>
    public List<RewardData>? GetDayReward(int dayIndex) => dayIndex >= 0 && dayIndex < m_dayRewards.Count ? m_dayRewards[dayIndex] : null;

    /// <summary>The row in force at a level: the last of the leading rows whose level is at or below it; none when the first row is above.</summary>
    public static AttendanceReward? GetLevel(int level)
    {
        AttendanceReward? found = null;
        foreach (var row in dictionary.Values)
        {
            if (row.level > level) break;
            found = row;
        }
        return found;
    }

    /// <summary>Reads the attendance columns; false, keeping the rows as they were, when the text does not parse or an extra-reward column is missing.</summary>
    public static bool ParseCsvTable(string text)
    {
        var csv = new CSVData();
        if (!csv.ParseCSV(text)) return false;
        var dayExtra = RewardData.Parser.CreateParser(csv, DAY_EXTRA_PREFIX);
        var fullExtra = RewardData.Parser.CreateParser(csv, FULL_EXTRA_PREFIX);
        if (dayExtra is null || fullExtra is null) return false;
        int colLevel = csv.GetColumnIndex("LEVEL");
        int colDay1 = csv.GetColumnIndex("ATTENDANCE_DAY1_REWARD");
        int colFull = csv.GetColumnIndex("ATTENDANCE_FULL_REWARD");
        dictionary.Clear();
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            try
            {
                var extra = dayExtra.ParseCsvData(line);
                var row = new AttendanceReward { m_iLevel = csv.GetInt(line, colLevel, 0, true) };
                for (int day = 0; day < AttendanceRecord.DAYS_PER_WEEK; day++)
                {
                    var list = new List<RewardData>();
                    AddMoney(list, csv.GetLong(line, colDay1 + day, 0, true));
                    if (extra is not null) list.Add(extra);
                    row.m_dayRewards.Add(list);
                }
                AddMoney(row.m_fullRewards, csv.GetLong(line, colFull, 0, true));
                if (fullExtra.ParseCsvData(line) is { } full) row.m_fullRewards.Add(full);
                dictionary[row.level] = row;
            }
            catch (Exception e)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "load row failed. table = [{0}], row = [{1}]\nerror = {2}", text, line, e.Message));
            }
        }
        return true;
    }

    static void AddMoney(List<RewardData> list, long money)
    {
        if (money > 0) list.Add(new RewardData(CURRENCY_TYPE.MONEY, money));
    }
}
