using System.Globalization;
using Kestrin;

namespace Dalmoria;

public static partial class Defines
{
    public static partial class Text
    {
        static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

        /// <summary>The score alone below a multiplier of 2, else the product with its parts.</summary>
        public static string GetScore(int iScore, int iMultiplier)
        {
            if (iMultiplier < 2) return iScore.ToString(SCORE_TO_STRING, Invariant);
            long total = (long)iScore * iMultiplier;
            return string.Format(Invariant, SCORE_MULTI_FORMAT, total, iScore, iMultiplier);
        }

        public static string GetMoneyText(long newMoney) => newMoney.ToStringKorean() + CURRENCY;

        public static string GetMoneyShortText(long newMoney) => newMoney.ToStringKoreanShort(false, 3) + CURRENCY;

        public static string GetEarnMoney(long iMoney)
        {
            if (iMoney > 0) return "+" + GetMoneyText(iMoney);
            if (iMoney < 0) return "-" + GetMoneyText(iMoney == long.MinValue ? long.MaxValue : -iMoney);
            return "0" + CURRENCY;
        }

        public static string GetBetMoney(long iBetMoney) => string.Format(Invariant, "{0} {1}{2}", SCORE, iBetMoney.ToStringKorean(), CURRENCY);

        public static string GetBetMultiDescription(int iNagariCount, int iSuperBet)
        {
            string text = "";
            if (iNagariCount > 0)
                text = string.Format(Invariant, "나가리 {0}번({1}배)", iNagariCount, PlayBoard.CalcNagariMultiplier(iNagariCount));
            if (iSuperBet >= 2)
                text = text.Attach(string.Format(Invariant, "대박판({0}배)", iSuperBet), DELIMETER_COMMA);
            return text;
        }

        public static string GetRecordText(int iWin, int iLose) => string.Format(Invariant, "{0}승 {1}패", iWin, iLose);

        public static string GetWinRate(int iWin, int iLose)
        {
            int games = iWin + iLose;
            float rate = games == 0 ? 0f : iWin / (float)games;
            return rate.ToString("0.##%", Invariant);
        }

        public static string GetWinStreakText(int iWinStreak) =>
            iWinStreak < 2 ? "연승 없음" : iWinStreak.ToString("0연승", Invariant);

        public static string GetRentalIncome(long iRentalIncome) =>
            string.Format(Invariant, "+{0}{1}/{2}", iRentalIncome.ToStringKorean(), CURRENCY, INCOME_INTERVAL);

        public static string GetRentalIncomePerHour(long iRentalIncomeSecond) =>
            string.Format(Invariant, "+{0}{1}/{2}", (iRentalIncomeSecond * SECONDS_PER_HOUR).ToStringKorean(), CURRENCY, INCOME_HOUR_INTERVAL);

        public static string GetRentalIncomePerDay(long iRentalIncomeSecond) =>
            string.Format(Invariant, "+{0}{1}/{2}", (iRentalIncomeSecond * SECONDS_PER_DAY).ToStringKorean(), CURRENCY, INCOME_DAY_INTERVAL);

        /// <summary>The wait before the next construction video, on a new line.</summary>
        public static string GetBuildAccelRemainSeconds(int iRemainSecs) =>
            string.Format(Invariant, "\n(광고대기 {0})", iRemainSecs.FromSecondsToText(TimeFormat.DefaultHours));

        const long SECONDS_PER_HOUR = Time.SECONDS_PER_HOUR;
        const long SECONDS_PER_DAY = Time.SECONDS_PER_DAY;

        /// <summary>The extras of a captured deck: goes, bombs, shakes and ppeoks, each with its factor.</summary>
        public static string GetExtraCombiDescription(int iGoCount, int iShakeCount, int iBombCount, int iShitCount)
        {
            string text = "";
            if (iGoCount >= 3)
                text = string.Format(Invariant, "{0}고({0}점, {1}배)", iGoCount, UserDeck.CalcGoMultiplier(iGoCount));
            else if (iGoCount > 0)
                text = string.Format(Invariant, "{0}고({0}점)", iGoCount);
            if (iBombCount > 0)
                text = text.Attach(string.Format(Invariant, "{0}폭탄({1}배)", iBombCount, 1L << Math.Min(iBombCount, 62)), DELIMETER_COMMA);
            if (iShakeCount > 0)
                text = text.Attach(string.Format(Invariant, "{0}흔듬({1}배)", iShakeCount, 1L << Math.Min(iShakeCount, 62)), DELIMETER_COMMA);
            if (iShitCount > 0)
                text = text.Attach(string.Format(Invariant, "{0}뻑", iShitCount), DELIMETER_COMMA);
            return text;
        }
    }
}
