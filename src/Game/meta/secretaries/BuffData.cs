using Kestrin;

namespace Dalmoria;

/// <summary>One buff rule of a secretary's ability: its kind, its value at level 1 and what each further level adds.</summary>
public sealed class BuffData
{
    BUFF_TYPE m_eBuffType = BUFF_TYPE.NONE;
    float m_fValueBase;
    float m_fValueIncrease;

    public BUFF_TYPE buffType => m_eBuffType;
    public float valueBase => m_fValueBase;
    public float valueIncrease => m_fValueIncrease;

    /// <summary>The value at a level: the base up to level 1, then the increase for each level above it.</summary>
    public float GetEffectValue(int argLevel) => argLevel <= 0 ? m_fValueBase : m_fValueBase + m_fValueIncrease * (argLevel - 1);

    /// <summary>Binds the columns prefix + "_TYPE", "_VALUE_BASE" and "_VALUE_INCREASE" of a parsed table.</summary>
    public sealed class Parser
    {
        CSVData? m_csvData;
        int m_iColBuffType;
        int m_iColBaseValue;
        int m_iColIncreaseValue;

        Parser() { }

        /// <summary>A parser over the three buff columns; null when one is missing.</summary>
        public static Parser? CreateParser(CSVData? csvData, string szPrefix)
        {
            if (csvData is null) return null;
            int type = csvData.GetColumnIndex(szPrefix + "_TYPE");
            int value = csvData.GetColumnIndex(szPrefix + "_VALUE_BASE");
            int inc = csvData.GetColumnIndex(szPrefix + "_VALUE_INCREASE");
            if (type == 0 || value == 0 || inc == 0) return null;
            return new Parser { m_csvData = csvData, m_iColBuffType = type, m_iColBaseValue = value, m_iColIncreaseValue = inc };
        }

        /// <summary>The buff of one line; null when its type is -1 or empty (the row has no such ability).</summary>
        public BuffData? ParseCsvData(int iRow)
        {
            var csv = m_csvData;
            if (csv is null) return null;
            var type = (BUFF_TYPE)csv.GetInt(iRow, m_iColBuffType, (int)BUFF_TYPE.NONE, true);
            if (type == BUFF_TYPE.NONE) return null;
            return new BuffData
            {
                m_eBuffType = type,
                m_fValueBase = csv.GetFloat(iRow, m_iColBaseValue, 0, true),
                m_fValueIncrease = csv.GetFloat(iRow, m_iColIncreaseValue, 0, true),
            };
        }
    }
}
