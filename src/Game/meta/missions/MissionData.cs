using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One daily mission of the mission table: what the player must do (a goal kind, a count and, for
/// high-score wins, a threshold), the mission shown before it, its texts and its reward. The rows
/// live in the keyed table by id and, per goal kind, in table order.
/// </summary>
public sealed class MissionData : BaseData<int, MissionData>
{
    /// <summary>What counts toward a mission.</summary>
    public enum GOAL
    {
        NONE = 0,
        /// <summary>+1 for every game the player wins or loses.</summary>
        PLAY_GOSTOP = 100,
        WIN_GOSTOP = 101,
        /// <summary>+1 for every win whose total score reaches the row's condition.</summary>
        WIN_SCORE_GOSTOP = 102,
        /// <summary>+ the steps of every tenant, interior or manager upgrade.</summary>
        UPGRADE_BUILDING = 200,
        /// <summary>Set to the whole minutes of focus today.</summary>
        CONNECTING_DURATION = 800,
        /// <summary>Set to the number of missions rewarded today.</summary>
        CLEAR_DAILY_MISSION = 900,
    }

    public int m_iMissionID;
    public int m_iPrevMissionID;
    public string m_szMissionName = "";
    public string m_szDescription = "";
    public GOAL m_eGoal;
    public int m_iGoalCondition;
    public int m_iGoalCount;
    public RewardData? m_rewardData;

    static Dictionary<GOAL, List<MissionData>> s_dicGoalList = new();

    static MissionData() => Runtime.Booting += () => s_dicGoalList = new();

    public int ID => m_iMissionID;
    public int prevMissionID => m_iPrevMissionID;
    public string name => m_szMissionName;
    public string description => m_szDescription;
    public GOAL goal => m_eGoal;
    public int goalCondition => m_iGoalCondition;
    public int goalCount => m_iGoalCount;
    public RewardData? rewardData => m_rewardData;

    public static bool LoadData(string text) => LoadData(text, ParseCsvTable);

    /// <summary>The rows of one goal kind in table order, or none.</summary>
    public static List<MissionData>? GetMissionList(GOAL goal) => s_dicGoalList.GetValueOrDefault(goal);

    /// <summary>
    /// Reads the table into the keyed table and the goal lists, both rebuilt from scratch, so that a
    /// table read again (the scene made anew) holds each row once; a repeated id replaces the
    /// earlier row in both. False when the text does not parse or a reward column is missing.
    /// </summary>
    public static bool ParseCsvTable(string text)
    {
        var csv = new CSVData();
        if (!csv.ParseCSV(text)) return false;
        var rewards = RewardData.Parser.CreateParser(csv);
        if (rewards is null) return false;
        int colId = csv.GetColumnIndex("ID");
        int colPrev = csv.GetColumnIndex("PREV_MISSION");
        int colName = csv.GetColumnIndex("NAME");
        int colDesc = csv.GetColumnIndex("DESC");
        int colGoal = csv.GetColumnIndex("GOAL");
        int colCondition = csv.GetColumnIndex("GOAL_CONDITION");
        int colCount = csv.GetColumnIndex("GOAL_COUNT");

        dictionary.Clear();
        s_dicGoalList = new Dictionary<GOAL, List<MissionData>>();
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            try
            {
                var row = new MissionData
                {
                    m_iMissionID = csv.GetInt(line, colId, 0, true),
                    m_iPrevMissionID = csv.GetInt(line, colPrev, 0, true),
                    m_szMissionName = csv.GetString(line, colName) ?? "",
                    m_szDescription = csv.GetString(line, colDesc) ?? "",
                    m_eGoal = (GOAL)csv.GetInt(line, colGoal, 0, true),
                    m_iGoalCondition = csv.GetInt(line, colCondition, 0, true),
                    m_iGoalCount = csv.GetInt(line, colCount, 0, true),
                    m_rewardData = rewards.ParseCsvData(line),
                };
                dictionary[row.ID] = row;
            }
            catch (Exception e)
            {
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "load row failed. table = [{0}], row = [{1}]\nerror = {2}", text, line, e.Message));
            }
        }
        foreach (var row in dictionary.Values)
        {
            if (!s_dicGoalList.TryGetValue(row.goal, out var list)) s_dicGoalList[row.goal] = list = new List<MissionData>();
            list.Add(row);
        }
        return true;
    }
}
