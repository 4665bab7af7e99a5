using Kestrin;

namespace Dalmoria;

public static partial class Defines
{
    public static partial class Text
    {
        /// <summary>
        /// A text of the game in the loaded language: the game's Korean texts are their own IDs in
        /// the string table, whose English column holds their English form.
        /// </summary>
        public static string L(string korean) => StringLocalizer.GetLocalizedString(korean);

        /// <summary>
        /// A composite format (written in Korean) looked up in the loaded language and filled; its
        /// count marks ("{0|pt|pts}") follow their arguments.
        /// </summary>
        public static string Format(string koreanFormat, params object?[] args) => PluralText.Format(L(koreanFormat), args);

        /// <summary>A count through a number pattern such as "0채" in the loaded language; the pattern's count mark is "{0|one|other}".</summary>
        public static string Count(long value, string koreanPattern) => value.ToString(PluralText.Choose(L(koreanPattern), value), Invariant);

        /// <summary>A count through a number pattern such as "0채" in the loaded language; the pattern's count mark is "{0|one|other}".</summary>
        public static string Count(float value, string koreanPattern) => value.ToString(PluralText.Choose(L(koreanPattern), value), Invariant);

        static bool english => StringLocalizer.isEnglishLoaded;

        /// <summary>A whole amount: Korean four-digit units in Korean (1억2345만), comma groups in English (123,450,000).</summary>
        public static string GetAmount(long value) => english ? value.ToStringWithComma() : value.ToStringKorean();

        /// <summary>An amount cut to its largest unit: 1.2억 in Korean, 123.45M in English.</summary>
        public static string GetAmountShort(long value, bool bCeil, int iPrecision) =>
            english ? new TextFormat(TextFormat.englishShortUnits, iPrecision, bCeil).ToString(value) : value.ToStringKoreanShort(bCeil, iPrecision);

        /// <summary>
        /// Money written beside the coin icon: with the currency in Korean (1만냥), the amount alone in
        /// English (10,000), where the icon stands for the unit that would not fit.
        /// </summary>
        public static string GetMoneyBesideIcon(long money) => english ? GetAmount(money) : GetMoneyText(money);

        /// <summary>Money cut to its largest unit, with the currency.</summary>
        public static string GetMoneyShortText(long newMoney, bool bCeil, int iPrecision) => Format(MONEY_FORMAT, GetAmountShort(newMoney, bCeil, iPrecision));

        /// <summary>A number of gems with their unit.</summary>
        public static string GetGemText(long gems) => Format(GEM_COUNT_FORMAT, gems.ToStringWithComma());

        /// <summary>The day-and-clock countdown layout of the loaded language (6일 23:59:59, 6D 23:59:59).</summary>
        public static TimeFormat DayTimeFormat => TimeFormat.InLoadedLanguage(TimeFormat.KoreanDay);

        /// <summary>The full-text duration layout of the loaded language (1시간 30분, 1h 30m).</summary>
        public static TimeFormat FullTimeFormat => TimeFormat.InLoadedLanguage(TimeFormat.KoreanFullText);
    }
}
