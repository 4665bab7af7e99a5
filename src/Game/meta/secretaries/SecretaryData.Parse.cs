/*
 * Turns the CSV text into the static secretary table and works out the lowest open level on the
 * way. LoadSecretaryData puts a fresh dictionary in place and ParseTable fills that same object.
 * Column parsers are built once from the whole sheet, then each line is read through them. A
 * missing price or ability group ends the load, while a bad row costs only itself.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class SecretaryData
{
    /// <summary>Replaces the table with the rows of a CSV text; false when the text or a required column group is missing.</summary>
    public static bool LoadSecretaryData(string? szCSV)
    {
        var table = new SortedDictionary<int, SecretaryData>();
        // Set before parsing, so a failed load leaves an empty table, not the previous rows.
        s_dicSecretaries = table;
        return ParseTable(szCSV, table);
    }

    static bool ParseTable(string? szCSV, SortedDictionary<int, SecretaryData> output)
    {
        Log.Info("SecretaryData.ParseTable() - Call");
        // -1 stands for no row read yet; OPEN_LEVEL keeps it when the load fails or yields no
        // rows.
        s_iOpenLevel = -1;
        output.Clear();
        var csv = new CSVData();
        if (!csv.ParseCSV(szCSV))
        {
            Log.Error("SecretaryData.ParseTable() - ParseCSV failed!");
            return false;
        }
        var price = PriceData.Parser.CreateParserFixedPrice(csv, "PRICE");
        if (price is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SecretaryData.ParseTable() - price parser failed! {0}", szCSV));
            return false;
        }
        var ability1 = Ability.Parser.CreateParser(csv, "ABILITY_1");
        if (ability1 is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SecretaryData.ParseTable() - ABILITY_1 parser failed! {0}", szCSV));
            return false;
        }
        var ability2 = Ability.Parser.CreateParser(csv, "ABILITY_2");
        if (ability2 is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SecretaryData.ParseTable() - ABILITY_2 parser failed! {0}", szCSV));
            return false;
        }
        // Not checked for null, unlike the parsers above: without advice columns m_advices stays
        // null and GetAdvice falls back to the default lines.
        var advice = Advice.Parser.CreateParser(csv, "ADVICE_");
        int colID = csv.GetColumnIndex("ID"), colName = csv.GetColumnIndex("NAME"), colDesc = csv.GetColumnIndex("DESC");
        int colOpenLevel = csv.GetColumnIndex("OPEN_LEVEL");
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            // Caught per row, so a throwing row is logged and left out while later rows still load
            // and the result stays true.
            try
            {
                int id = csv.GetInt(line, colID, 0, true);
                // 0 marks a row without a usable id; UISecretary also reads 0 as nothing chosen.
                if (id == 0) continue;
                var row = new SecretaryData
                {
                    m_iID = id,
                    m_szName = csv.GetString(line, colName) ?? "",
                    m_szDesc = csv.GetString(line, colDesc) ?? "",
                    m_iOpenLevel = csv.GetInt(line, colOpenLevel, 0, true),
                    m_priceData = price.ParseCsvData(line),
                };
                if (ability1.ParseCsvData(line, row.m_lstAbilities.Count) is { } first) row.m_lstAbilities.Add(first);
                // The count is the position the ability will take: with no first ability, the
                // second lands at 0, not 1.
                if (ability2.ParseCsvData(line, row.m_lstAbilities.Count) is { } second) row.m_lstAbilities.Add(second);
                row.m_advices = advice?.ParseCsvData(line);
                // A repeated id overwrites the earlier row.
                output[id] = row;
                Log.Info(string.Format(CultureInfo.InvariantCulture, "SecretaryData.ParseTable() - OpenLevel {0}", row.m_iOpenLevel));
                // Keeps the minimum: open levels 5, 3, 8 leave 5, then 3, then 3.
                if (s_iOpenLevel < 0 || s_iOpenLevel > row.m_iOpenLevel)
                {
                    s_iOpenLevel = row.m_iOpenLevel;
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "SecretaryData.ParseTable() - OpenLevel Input {0}", s_iOpenLevel));
                }
            }
            catch (Exception e)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "load row failed. table = [{0}], row = [{1}]\nerror = {2}", szCSV, line, e));
            }
        }
        return true;
    }
}
