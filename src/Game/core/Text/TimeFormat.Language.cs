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
}
