/*
 * Turns the CSV text of the building table into two static indexes, one of rows by id and one of
 * row lists by theme, which the lookups below read. LoadBuildingData passes the id index itself as
 * the out parameter of ParseTable, while ParseTable fills the theme index directly. Until a load
 * has run, lookups by id or theme return null and theme limits are 0. Both indexes hold the same
 * row objects.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class BuildingData
{
    /// <summary>
    /// Each load and each boot puts a new dictionary here, so a reference taken earlier from
    /// buildings keeps showing the old rows.
    /// </summary>
    static OrderedDictionary<int, BuildingData> s_dicBuildings = new();
    /// <summary>
    /// Cleared in place rather than replaced; the lists inside are made anew by each load, so a
    /// list handed out earlier keeps its old rows.
    /// </summary>
    static readonly Dictionary<int, List<BuildingData>> s_dicThemes = new();

    /// <summary>
    /// Empties both indexes whenever Booting is raised, so no rows carry over from an earlier run.
    /// </summary>
    static BuildingData() => Runtime.Booting += () =>
    {
        s_dicBuildings = new OrderedDictionary<int, BuildingData>();
        s_dicThemes.Clear();
    };

    /// <summary>Every building type by id, in table order.</summary>
    public static OrderedDictionary<int, BuildingData> buildings => s_dicBuildings;

    /// <summary>Reads the building table text into the id and theme indexes; false when it cannot be read.</summary>
    public static bool LoadBuildingData(string szData) => ParseTable(szData, out s_dicBuildings);

    /// <summary>
    /// The theme index is rebuilt whatever dictionary the caller passes, so parsing into another
    /// one still changes the theme lookups.
    /// </summary>
    public static bool ParseTable(string szTableData, out OrderedDictionary<int, BuildingData> outdata)
    {
        // Both indexes are emptied before the text is read: a false result leaves no rows, not the
        // previous ones.
        outdata = new OrderedDictionary<int, BuildingData>();
        s_dicThemes.Clear();
        var csv = new CSVData();
        if (!csv.ParseCSV(szTableData)) return false;
        var priceBuy = PriceData.Parser.CreateParser(csv, "PRICE", CURRENCY_TYPE.MONEY);
        var pricePeople = PriceData.Parser.CreateParser(csv, "PEOPLE_UPGRADE", CURRENCY_TYPE.MONEY);
        var priceInterior = PriceData.Parser.CreateParser(csv, "INTERIOR_UPGRADE");
        var priceManager = PriceData.Parser.CreateParser(csv, "MANAGER_UPGRADE");
        // One missing price parser rejects the whole table, before any row is read.
        if (priceBuy is null || pricePeople is null || priceInterior is null || priceManager is null) return false;

        int colID = csv.GetColumnIndex("ID");
        int colTheme = csv.GetColumnIndex("THEME");
        int colName = csv.GetColumnIndex("NAME");
        int colOpenLevel = csv.GetColumnIndex("OPEN_LEVEL");
        int colBuyTime = csv.GetColumnIndex("BUY_TIME");
        int colBuyMax = csv.GetColumnIndex("BUY_MAX_AMOUNT");
        int colPeopleMax = csv.GetColumnIndex("UPGRADE_MAX_LEVEL");
        int colPeopleIncome = csv.GetColumnIndex("PEOPLE_INCOME");
        int colPeopleMult = csv.GetColumnIndex("PEOPLE_UPGRADE_MULT");
        int colInteriorMax = csv.GetColumnIndex("INTERIOR_MAX_LEVEL");
        int colInteriorIncome = csv.GetColumnIndex("INTERIOR_INCOME");
        int colManagerMax = csv.GetColumnIndex("MANAGER_MAX_LEVEL");
        int colManagerIncome = csv.GetColumnIndex("MANAGER_INCOME");

        for (int line = 1; line < csv.GetLineCount; line++)
        {
            // A row that fails is logged and skipped while the rest still load.
            try
            {
                // The row is built completely before either index is touched, so a value that
                // fails to parse leaves no half-filled entry.
                var row = new BuildingData
                {
                    m_iID = csv.GetInt(line, colID, 0, true),
                    m_iThemeID = csv.GetInt(line, colTheme, 0, true),
                    m_szName = csv.GetString(line, colName) ?? "",
                    m_iOpenLevel = csv.GetInt(line, colOpenLevel, 0, true),
                    m_iBuyTime = csv.GetInt(line, colBuyTime, 0, true),
                    m_iBuyMaxAmount = csv.GetInt(line, colBuyMax, 0, true),
                    m_iPeopleUpgradeMaxLevel = csv.GetInt(line, colPeopleMax, 0, true),
                    m_iPeopleIncome = csv.GetLong(line, colPeopleIncome, 0, true),
                    m_fPeoplePriceMult = csv.GetFloat(line, colPeopleMult, 1f, true),
                    m_iInteriorUpgradeMax = csv.GetInt(line, colInteriorMax, 0, true),
                    m_iInteriorEffect = csv.GetLong(line, colInteriorIncome, 0, true),
                    m_iManagerUpgradeMax = csv.GetInt(line, colManagerMax, 0, true),
                    m_fManagerEffect = csv.GetFloat(line, colManagerIncome, 0, true),
                    m_priceBuy = priceBuy.ParseCsvData(line),
                    m_priceUpgradeInterior = priceInterior.ParseCsvData(line),
                    m_priceUpgradeManager = priceManager.ParseCsvData(line),
                };
                // A later row with the same id replaces the earlier one in this index.
                outdata[row.m_iID] = row;
                // A theme's list is made with its first row, so no listed theme is empty. With
                // opening levels 5 then 8 in a theme, GetThemeLevelLimit gives 5.
                if (!s_dicThemes.TryGetValue(row.m_iThemeID, out var theme)) s_dicThemes.Add(row.m_iThemeID, theme = new List<BuildingData>());
                theme.Add(row);
            }
            catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or FormatException or OverflowException)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "load row failed. table = [{0}], row = [{1}]\nerror = {2}", szTableData, line, e.Message));
            }
        }
        // True means the table was readable, even if some rows were skipped.
        return true;
    }

    public static BuildingData? GetData(int iID) => s_dicBuildings.TryGetValue(iID, out var row) ? row : null;

    /// <summary>The rows of a theme in table order, or none for a theme without rows.</summary>
    public static List<BuildingData>? GetBuildingList(int iTheme) => s_dicThemes.TryGetValue(iTheme, out var rows) ? rows : null;

    /// <summary>The opening level of a theme: that of its first row in table order; 0 for a theme without rows.</summary>
    public static int GetThemeLevelLimit(int iTheme) => GetBuildingList(iTheme) is [var first, ..] ? first.m_iOpenLevel : 0;

}
