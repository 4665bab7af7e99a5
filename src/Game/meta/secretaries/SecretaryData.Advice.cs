using Kestrin;

namespace Dalmoria;

public sealed partial class SecretaryData
{
    /// <summary>
    /// A secretary's advice lines by kind. The first set any load makes is the default, spoken
    /// for every kind a secretary has no line of her own for.
    /// </summary>
    public sealed class Advice
    {
        /// <summary>The moments a secretary can speak about, in the order of the table's advice columns.</summary>
        public enum KIND
        {
            NONE = -1,
            LOGIN_HELLO = 0,
            HIRED_HELLO = 1,
            FULL_ACOUNT_NOTICE = 2,
            IDLE_TALK = 3,
            ENEMY_COMBINATION_WARN = 4,
            ENEMY_SCORE_WARN = 5,
            ENEMY_GO_WARN = 6,
            ENEMY_CLEAR_FORE_WARN = 7,
            SEIZURE_NOTICE = 8,
            WINNERS_TIP_NOTICE = 9,
            SUPER_BET_NOTICE = 10,
            ULTRA_SUPER_BET_NOTICE = 11,
            WIN_CHEERS = 12,
            WIN_BUY_BUILDING = 13,
            WIN_SHARE = 14,
            LOSE_SIGH = 15,
            LOSE_ROULETTE = 16,
            UPGRADE_PEOPLE_ADVICE = 17,
            UPGRADE_MANAGER_ADVICE = 18,
            BUY_BUILDING_ADVICE = 19,
            ATTENDANCE_REWARD_PROMO = 20,
            ROULETTE_REWARD_PROMO = 21,
            BUFF_REWARD_PROMO = 22,
            SKIN_PROMO = 23,
            COUNT = 24,
        }

        readonly Dictionary<KIND, string> m_dicMessages = new();

        static Advice? s_defaultAdvice;

        internal static void ResetDefault() => s_defaultAdvice = null;

        public string? GetMessage(KIND argKind) => m_dicMessages.GetValueOrDefault(argKind);

        /// <summary>The default line of a kind; empty without a default or a line.</summary>
        public static string GetDefaultAdvice(KIND argKind) => s_defaultAdvice?.GetMessage(argKind) ?? "";

        /// <summary>Reads the 24 advice cells that stand side by side from ADVICE_LOGIN_HELLO.</summary>
        public sealed class Parser
        {
            CSVData? m_csvData;
            int m_iColLoginHello;

            Parser() { }

            /// <summary>A parser from the first advice column; null when the table has none.</summary>
            public static Parser? CreateParser(CSVData? csvData, string szPrefix)
            {
                if (csvData is null) return null;
                int first = csvData.GetColumnIndex(szPrefix + nameof(KIND.LOGIN_HELLO));
                return first == 0 ? null : new Parser { m_csvData = csvData, m_iColLoginHello = first };
            }

            /// <summary>The lines of one row; null when none of its cells is filled.</summary>
            public Advice? ParseCsvData(int iRow)
            {
                if (m_csvData is null) return null;
                var advice = new Advice();
                for (int k = 0; k < (int)KIND.COUNT; k++)
                {
                    string? text = m_csvData.GetString(iRow, m_iColLoginHello + k);
                    if (!string.IsNullOrEmpty(text)) advice.m_dicMessages[(KIND)k] = text;
                }
                if (advice.m_dicMessages.Count == 0) return null;
                s_defaultAdvice ??= advice;
                return advice;
            }
        }
    }
}
