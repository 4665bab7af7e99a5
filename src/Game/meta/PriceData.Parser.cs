using Kestrin;

namespace Dalmoria;

public sealed partial class PriceData
{
    /// <summary>Binds one price column group (prefix + "_TYPE", "_BASE", "_INCREASE", "_MULT") of a parsed table.</summary>
    public sealed class Parser
    {
        // Column 0 is a table's ID, so 0 marks a column the group does not have.
        CSVData? m_csvData;
        int m_iColPriceType;
        int m_iColBasePrice;
        int m_iColIncPrice;
        int m_iColMultPrice;
        CURRENCY_TYPE m_eCurrency = CURRENCY_TYPE.NONE;

        Parser() { }

        /// <summary>A parser over the base, increase and multiplier columns with a fixed currency; null when a column is missing.</summary>
        public static Parser? CreateParser(CSVData? csvData, string szPrefix, CURRENCY_TYPE argType)
        {
            if (csvData is null) return null;
            if (!Find(csvData, szPrefix + "_BASE", out int iBase) || !Find(csvData, szPrefix + "_INCREASE", out int iInc)
                || !Find(csvData, szPrefix + "_MULT", out int iMult)) return null;
            return new Parser { m_csvData = csvData, m_iColBasePrice = iBase, m_iColIncPrice = iInc, m_iColMultPrice = iMult, m_eCurrency = argType };
        }

        /// <summary>A parser over the currency, base, increase and multiplier columns; null when a column is missing.</summary>
        public static Parser? CreateParser(CSVData? csvData, string szPrefix)
        {
            if (csvData is null) return null;
            if (!Find(csvData, szPrefix + "_TYPE", out int iType) || !Find(csvData, szPrefix + "_BASE", out int iBase)
                || !Find(csvData, szPrefix + "_INCREASE", out int iInc) || !Find(csvData, szPrefix + "_MULT", out int iMult)) return null;
            return new Parser { m_csvData = csvData, m_iColPriceType = iType, m_iColBasePrice = iBase, m_iColIncPrice = iInc, m_iColMultPrice = iMult };
        }

        /// <summary>A parser over the currency and base columns only: the same price at every step.</summary>
        public static Parser? CreateParserFixedPrice(CSVData? csvData, string szPrefix)
        {
            if (csvData is null) return null;
            if (!Find(csvData, szPrefix + "_TYPE", out int iType) || !Find(csvData, szPrefix + "_BASE", out int iBase)) return null;
            return new Parser { m_csvData = csvData, m_iColPriceType = iType, m_iColBasePrice = iBase };
        }

        static bool Find(CSVData csvData, string szColName, out int iCol)
        {
            iCol = csvData.GetColumnIndex(szColName);
            return iCol != 0;
        }

        /// <summary>The price record of one line, or null for a line outside the table.</summary>
        public PriceData? ParseCsvData(int iRow)
        {
            var csv = m_csvData;
            if (csv is null || iRow < 0 || iRow >= csv.GetLineCount) return null;
            var type = m_iColPriceType != 0 ? (CURRENCY_TYPE)csv.GetInt(iRow, m_iColPriceType, 0, true) : m_eCurrency;
            long basePrice = csv.GetLong(iRow, m_iColBasePrice, 0, true);
            long inc = m_iColIncPrice != 0 ? csv.GetLong(iRow, m_iColIncPrice, 0, true) : 0;
            float mult = m_iColMultPrice != 0 ? csv.GetFloat(iRow, m_iColMultPrice, 0, true) : 0;
            return new PriceData(type, basePrice, inc, mult);
        }
    }
}
