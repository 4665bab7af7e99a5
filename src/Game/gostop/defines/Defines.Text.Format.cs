/*
 * Builds the shown texts for scores, money, bets, records, rent and the extras of a captured deck.
 * Format and Count look the Korean pattern up in the loaded language, and whole amounts pass
 * through GetAmount first, so the digit grouping follows the language too. The descriptions made
 * of several parts start empty and gain a part only when its count matters. The win rate alone
 * skips the language lookup.
 */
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
            if (iMultiplier < 2) return Count(iScore, SCORE_TO_STRING);
            // Widened before multiplying, since two int factors such as 100,000 and 100,000 give
            // 10,000,000,000, beyond int.
            long total = (long)iScore * iMultiplier;
            return Format(SCORE_MULTI_FORMAT, total, iScore, iMultiplier);
        }

        public static string GetMoneyText(long newMoney) => Format(MONEY_FORMAT, GetAmount(newMoney));

        public static string GetMoneyShortText(long newMoney) => GetMoneyShortText(newMoney, false, 3);

        public static string GetEarnMoney(long iMoney)
        {
            if (iMoney > 0) return "+" + GetMoneyText(iMoney);
            // The sign is written by hand and the amount passed as positive. Negating
            // long.MinValue overflows back to itself, so long.MaxValue stands in for it.
            if (iMoney < 0) return "-" + GetMoneyText(iMoney == long.MinValue ? long.MaxValue : -iMoney);
            return GetMoneyText(0);
        }

        public static string GetBetMoney(long iBetMoney) => Format(BET_MONEY_FORMAT, GetAmount(iBetMoney));

        public static string GetBetMultiDescription(int iNagariCount, int iSuperBet)
        {
            string text = "";
            if (iNagariCount > 0)
                text = Format(NAGARI_MULTI_FORMAT, iNagariCount, PlayBoard.CalcNagariMultiplier(iNagariCount));
            if (iSuperBet >= 2)
                text = text.Attach(Format(SUPERBET_MULTI_FORMAT, iSuperBet), DELIMETER_COMMA);
            return text;
        }

        public static string GetRecordText(int iWin, int iLose) => Format(RECORD_FORMAT, iWin, iLose);

        public static string GetWinRate(int iWin, int iLose)
        {
            int games = iWin + iLose;
            // The cast keeps the division from being a whole-number one: 1 win and 2 losses show
            // 33.33%. With no games the rate is 0 and nothing is divided by zero.
            float rate = games == 0 ? 0f : iWin / (float)games;
            return rate.ToString("0.##%", Invariant);
        }

        public static string GetWinStreakText(int iWinStreak) =>
            iWinStreak < 2 ? L(NO_WIN_STREAK) : Count(iWinStreak, WIN_STREAK_TO_STRING);

        public static string GetRentalIncome(long iRentalIncome) =>
            Format(RENTAL_INCOME_FORMAT, GetAmount(iRentalIncome));

        /// <summary>
        /// Takes income per second: 10 a second is shown as 36,000 an hour.
        /// </summary>
        public static string GetRentalIncomePerHour(long iRentalIncomeSecond) =>
            Format(RENTAL_INCOME_HOUR_FORMAT, GetAmount(iRentalIncomeSecond * SECONDS_PER_HOUR));

        public static string GetRentalIncomePerDay(long iRentalIncomeSecond) =>
            Format(RENTAL_INCOME_DAY_FORMAT, GetAmount(iRentalIncomeSecond * SECONDS_PER_DAY));

        /// <summary>The wait before the next construction video, on a new line.</summary>
        public static string GetBuildAccelRemainSeconds(int iRemainSecs) =>
            LINE + Format(BUILD_ACCEL_WAIT_FORMAT, iRemainSecs.FromSecondsToText(TimeFormat.DefaultHours));

        const long SECONDS_PER_HOUR = Time.SECONDS_PER_HOUR;
        const long SECONDS_PER_DAY = Time.SECONDS_PER_DAY;

        /// <summary>The extras of a captured deck: goes, bombs, shakes and ppeoks, each with its factor.</summary>
        public static string GetExtraCombiDescription(int iGoCount, int iShakeCount, int iBombCount, int iShitCount)
        {
            string text = "";
            // From the third go the text shows the multiplier; one or two goes show only their
            // count.
            if (iGoCount >= 3)
                text = Format(GO_MULTI_FORMAT, iGoCount, UserDeck.CalcGoMultiplier(iGoCount));
            else if (iGoCount > 0)
                text = Format(GO_COUNT_FORMAT, iGoCount);
            // Each bomb doubles, so 2 bombs show a factor of 4. The cap at 62 keeps the bit below
            // the sign bit and stops the shift count wrapping round at 64.
            if (iBombCount > 0)
                text = text.Attach(Format(BOMB_FORMAT, iBombCount, 1L << Math.Min(iBombCount, 62)), DELIMETER_COMMA);
            if (iShakeCount > 0)
                text = text.Attach(Format(SHAKE_FORMAT, iShakeCount, 1L << Math.Min(iShakeCount, 62)), DELIMETER_COMMA);
            // This part carries its count only, with no factor.
            if (iShitCount > 0)
                text = text.Attach(Format(SHIT_FORMAT, iShitCount), DELIMETER_COMMA);
            return text;
        }
    }
}
