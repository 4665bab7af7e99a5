using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

public sealed partial class CSVData
{
    /// <summary>
    /// The loading pattern of every table: parse, look up the columns once, then read lines 1 to
    /// <see cref="GetLineCount"/> - 1. A line whose reading fails is logged and skipped; the
    /// others load. False only when the text does not parse.
    /// </summary>
    public static bool LoadTable(string? szCSV, Action<CSVData>? lookUpColumns, Action<CSVData, int> readRow)
    {
        var table = new CSVData();
        if (!table.ParseCSV(szCSV)) return false;
        lookUpColumns?.Invoke(table);
        for (int line = 1; line < table.GetLineCount; line++)
        {
            try
            {
                readRow(table, line);
            }
            catch (Exception e)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "load row failed. table = [{0}], row = [{1}]\nerror = {2}", szCSV, line, e.Message));
            }
        }
        return true;
    }
}
