using Kestrin;

namespace Dalmoria;

public sealed partial class SecretaryData
{
    /// <summary>One ability of a secretary: its place in her row, its buff, its highest level and its upgrade price rule.</summary>
    public sealed class Ability
    {
        int m_iIndex;
        BuffData? m_buffData;
        int m_iMaxLevel;
        PriceData? m_priceData;

        public int index => m_iIndex;
        public BuffData? buffData => m_buffData;
        public int maxLevel => m_iMaxLevel;
        public PriceData? priceData => m_priceData;
        public BUFF_TYPE buffType => m_buffData?.buffType ?? BUFF_TYPE.NONE;

        /// <summary>Binds the columns of one ability group ("ABILITY_1", "ABILITY_2").</summary>
        public sealed class Parser
        {
            CSVData? m_csvData;
            int m_iColMaxLevel;
            BuffData.Parser? m_parserBuff;
            PriceData.Parser? m_parserPrice;

            Parser() { }

            /// <summary>A parser over the group's maximum, buff and price columns; null when any is missing.</summary>
            public static Parser? CreateParser(CSVData? csvData, string szPrefix)
            {
                if (csvData is null) return null;
                int maxLevel = csvData.GetColumnIndex(szPrefix + "_MAX_LEVEL");
                if (maxLevel == 0)
                {
                    Kestrin.Engine.Log.Error($"SecretaryData.Ability.Parser.CreateParser({szPrefix}) - MAX_LEVEL column failed");
                    return null;
                }
                var buff = BuffData.Parser.CreateParser(csvData, szPrefix);
                var price = PriceData.Parser.CreateParser(csvData, szPrefix + "_PRICE");
                if (buff is null || price is null) return null;
                return new Parser { m_csvData = csvData, m_iColMaxLevel = maxLevel, m_parserBuff = buff, m_parserPrice = price };
            }

            /// <summary>The ability of one line at list position <paramref name="argIndex"/>; null when the line has none.</summary>
            public Ability? ParseCsvData(int iRow, int argIndex)
            {
                var buff = m_parserBuff?.ParseCsvData(iRow);
                if (buff is null || m_csvData is null) return null;
                return new Ability
                {
                    m_iIndex = argIndex,
                    m_buffData = buff,
                    m_iMaxLevel = m_csvData.GetInt(iRow, m_iColMaxLevel, 0, true),
                    m_priceData = m_parserPrice?.ParseCsvData(iRow),
                };
            }
        }
    }
}
