using Kestrin;

namespace Dalmoria;

public sealed partial class RewardData
{
    /// <summary>Reads rewards from the prefix + "REWARD_TYPE" and prefix + "REWARD_AMOUNT" columns of a parsed table.</summary>
    public sealed class Parser
    {
        // Column 0 is a table's ID, so 0 marks a column the table does not have.
        CSVData? m_csvData;
        int m_iColType;
        int m_iColAmount;

        Parser() { }

        public static Parser? CreateParser(CSVData? csvData) => CreateParser(csvData, "");

        /// <summary>A parser over the two reward columns of <paramref name="szPrefix"/>; null for no table or a missing column.</summary>
        public static Parser? CreateParser(CSVData? csvData, string szPrefix)
        {
            if (csvData is null) return null;
            int iType = csvData.GetColumnIndex(szPrefix + "REWARD_TYPE");
            if (iType == 0) return null;
            int iAmount = csvData.GetColumnIndex(szPrefix + "REWARD_AMOUNT");
            if (iAmount == 0) return null;
            return new Parser { m_csvData = csvData, m_iColType = iType, m_iColAmount = iAmount };
        }

        /// <summary>The reward of one line: an empty type cell reads as money, an empty amount as 0; null outside the table.</summary>
        public RewardData? ParseCsvData(int iRow)
        {
            var csv = m_csvData;
            if (csv is null || iRow < 0 || iRow >= csv.GetLineCount) return null;
            var type = (CURRENCY_TYPE)csv.GetInt(iRow, m_iColType, 0, true);
            long amount = csv.GetLong(iRow, m_iColAmount, 0, true);
            return new RewardData(type, amount);
        }
    }
}
