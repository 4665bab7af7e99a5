namespace Kestrin;

public sealed partial class TimeFormat
{
    /// <summary>The full-text layout of a language: Korean for KOREAN, English for every other.</summary>
    public static TimeFormat GetFullFormat(StringLocalizer.LANGUAGE language) =>
        language == StringLocalizer.LANGUAGE.KOREAN ? KoreanFullText : EnglishFullText;

    public static TimeFormat GetFullFormatMilli(StringLocalizer.LANGUAGE language) =>
        language == StringLocalizer.LANGUAGE.KOREAN ? KoreanFullTextMilli : EnglishFullTextMilli;

    /// <summary>The full-text layout of the current language.</summary>
    public static TimeFormat GetFullFormat() => GetFullFormat(StringLocalizer.currentLanguage);

    public static TimeFormat GetFullFormatMilli() => GetFullFormatMilli(StringLocalizer.currentLanguage);

    static readonly TimeFormat s_englishDayMin = new("0D ", "0:", "00:", "00", Unit.DAY, Unit.MINUTE, true);

    /// <summary>
    /// The layout as the loaded texts are written: while English is loaded a Korean preset gives
    /// its English counterpart (6일 0:00:00 becomes 6D 0:00:00); any other layout is itself.
    /// </summary>
    public static TimeFormat InLoadedLanguage(TimeFormat format)
    {
        if (!StringLocalizer.isEnglishLoaded) return format;
        if (format == KoreanFullText) return EnglishFullText;
        if (format == KoreanFullTextMilli) return EnglishFullTextMilli;
        if (format == KoreanDay) return Default;
        if (format == KoreanDayMin) return s_englishDayMin;
        return format;
    }
}
