using System.Globalization;
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A parsed CSV table: header names on line 0 mapped to their columns, typed reads of cells, and
/// the loading pattern every table owner follows. Tables end every line, the last too, with a
/// carriage return and a line feed: the grid's last column is never mapped and the last row is
/// read only when a line end follows it.
/// </summary>
public sealed partial class CSVData
{
    readonly Dictionary<string, int> m_dicColIndex = new();
    string?[,] m_szGrid = new string?[0, 0];
    string m_szTablePath = "";
    int m_iLineCount;

    public CSVData() { }

    /// <summary>Reads and parses a file; the path names the table in messages once the parse succeeded.</summary>
    public CSVData(string szTablePath)
    {
        try
        {
            if (ParseCSV(File.ReadAllText(szTablePath))) m_szTablePath = szTablePath;
            else Log.Error($"Error :{szTablePath}");
        }
        catch (Exception e)
        {
            Log.Error($"Error :{szTablePath}, {e.Message}");
        }
    }

    /// <summary>Index of the last line of the grid: the number of lines after splitting, minus 1.</summary>
    public int GetLineCount => m_iLineCount;

    /// <summary>Builds the grid and maps every header but the last column's; false for empty text or a header that cannot be mapped.</summary>
    public bool ParseCSV(string? szCSV)
    {
        if (string.IsNullOrEmpty(szCSV)) return false;
        if (szCSV[0] == '\uFEFF') szCSV = szCSV[1..];
        m_szGrid = CSVReader.SplitCsvGrid(szCSV);
        for (int c = 0; c < m_szGrid.GetLength(0) - 1; c++)
        {
            var header = m_szGrid[c, 0];
            try
            {
                m_dicColIndex.Add(header!, c);
            }
            catch (Exception e)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "load column failed. col({3}) = [{1}]\nerror = {2}", null, header, e.Message, c));
                return false;
            }
        }
        m_iLineCount = m_szGrid.GetLength(1) - 1;
        return true;
    }

    /// <summary>The column of a header name; 0, logged, when the name is not mapped.</summary>
    public int GetColumnIndex(string szColName)
    {
        TryParseColumnIndex(szColName, out int index);
        return index;
    }

    public bool TryParseColumnIndex(string szColName, out int index)
    {
        if (szColName is not null && m_dicColIndex.TryGetValue(szColName, out index)) return true;
        Log.Error($"CSVData GetColumnIndex failed. table = [{m_szTablePath}], ColName = [{szColName}]");
        index = 0;
        return false;
    }

    /// <summary>The cell as stored; none for a cell no field filled. An index outside the grid throws.</summary>
    public string? GetString(int iLineIndex, int iColIndex) => m_szGrid[iColIndex, iLineIndex];

    public string? GetString(int iLineIndex, string szColName) => GetString(iLineIndex, GetColumnIndex(szColName));

    public int GetInt(int iLineIndex, int iColIndex, int iDefault = 0, bool bPassEmpty = false) =>
        GetNumber(iLineIndex, iColIndex, iDefault, bPassEmpty, NumberStyles.Integer, "GetInt");

    public int GetInt(int iLineIndex, string szColName, int iDefault = 0, bool bPassEmpty = false) =>
        GetInt(iLineIndex, GetColumnIndex(szColName), iDefault, bPassEmpty);

    public long GetLong(int iLineIndex, int iColIndex, long iDefault = 0, bool bPassEmpty = false) =>
        GetNumber(iLineIndex, iColIndex, iDefault, bPassEmpty, NumberStyles.Integer, "GetLong");

    public long GetLong(int iLineIndex, string szColName, long iDefault = 0, bool bPassEmpty = false) =>
        GetLong(iLineIndex, GetColumnIndex(szColName), iDefault, bPassEmpty);

    public float GetFloat(int iLineIndex, int iColIndex, float fDefault = 0, bool bPassEmpty = false) =>
        GetNumber(iLineIndex, iColIndex, fDefault, bPassEmpty, NumberStyles.Float | NumberStyles.AllowThousands, "GetFloat");

    public float GetFloat(int iLineIndex, string szColName, float fDefault = 0, bool bPassEmpty = false) =>
        GetFloat(iLineIndex, GetColumnIndex(szColName), fDefault, bPassEmpty);

    /// <summary>true or false in any letter case; anything else is logged and reads false.</summary>
    public bool GetBool(int iLineIndex, string szColName)
    {
        var cell = GetString(iLineIndex, szColName);
        if (bool.TryParse(cell?.Trim(), out bool value)) return value;
        Log.Error($"CSVData GetBool failed. table = [{m_szTablePath}], ColName = [{szColName}], LineIndex = [{iLineIndex}]");
        return false;
    }

    T GetNumber<T>(int line, int column, T fallback, bool passEmpty, NumberStyles styles, string operation) where T : INumberBase<T>
    {
        var cell = GetString(line, column);
        if (passEmpty && string.IsNullOrEmpty(cell)) return fallback;
        if (T.TryParse(cell, styles, CultureInfo.InvariantCulture, out var value)) return value;
        Log.Error($"CSVData {operation} failed. table = [{m_szTablePath}], ColIndex = [{column}], LineIndex = [{line}]");
        return fallback;
    }
}
