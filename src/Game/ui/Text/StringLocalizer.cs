using System.Globalization;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// The localiser, one for the whole run: loads the string table (and the banned words) of the
/// current language, keeps the language as a plain preference (chosen on the first run from the
/// system language), switches it on request and raises <see cref="onLanguage"/> once the new
/// table is loaded. Korean reads the Korean column; every other language the English one.
/// </summary>
public sealed partial class StringLocalizer : PersistentSingleton<StringLocalizer>
{
    public enum LANGUAGE { NONE = -1, KOREAN = 0, ENGLISH = 1, CHINESE_SIMPLIFIED = 2, CHINESE_TRADITIONAL = 3, JAPANESE = 4 }

    public static readonly string[] LANGUAGE_NAMES = ["한국어", "ENGLISH", "简体中文", "繁體中文", "日本語"];
    public static readonly string[] LANGUAGE_TAG = ["ko-KR", "en-US", "zh-CN", "zh-TW", "ja-JP"];

    /// <summary>The culture of each language's tag; the invariant culture where the system cannot make it.</summary>
    public static readonly CultureInfo[] LANGUAGE_CULTURE = LANGUAGE_TAG.Select(MakeCulture).ToArray();

    public const string PREFS_KEY_LANGUAGE = "PREFS_KEY_LANGUAGE";
    public const string KEY_COL_NAME = "KEY_TEXT";
    public const string KOREAN_COL_NAME = "TEXT_KOR";
    public const string ENGLISH_COL_NAME = "TEXT_ENG";
    public const string CHINESE_SIMPLIFIED_COL_NAME = "TEXT_CHI_CAN";
    public const string CHINESE_TRADITIONAL_COL_NAME = "TEXT_CHI_BUN";
    public const string JAPANESE_COL_NAME = "TEXT_JAP";
    public const char SUBSTITION_CHAR = '*';

    /// <summary>The shipped string table, under the asset folder.</summary>
    public const string STRING_TABLE_PATH = "tables/strings.csv";

    /// <summary>A text font of one language: texts take its weight while that language is current.</summary>
    public sealed class Option
    {
        public LANGUAGE m_eLanguage = LANGUAGE.NONE;
        public FontWeight? m_font;
        public LANGUAGE language => m_eLanguage;
        public FontWeight? font => m_font;
    }

    static Dictionary<string, string> s_dicLocalStrings = new();
    static LANGUAGE s_loadedLanguage = LANGUAGE.KOREAN;
    static List<string> s_lstBannedWords = new();
    public static EventEx.Type<LANGUAGE> onLanguage;

    static StringLocalizer() => Runtime.Booting += () =>
    {
        s_dicLocalStrings = new();
        s_loadedLanguage = LANGUAGE.KOREAN;
        s_lstBannedWords = new();
        currentDefaultFont = null;
        onLanguage = default;
    };

    /// <summary>The string table as CSV text.</summary>
    public string? m_textAsset;
    public readonly List<Option> m_lstLangOptions = new();

    /// <summary>The banned-word table as CSV text, optional.</summary>
    public string? m_textBannedWord;

    /// <summary>The font of the loaded language, or none.</summary>
    public static FontWeight? currentDefaultFont { get; set; }

    /// <summary>The shipped string table's text, read from the host's asset folder; none when it is missing.</summary>
    public static string? ReadShippedTable()
    {
        var path = Path.Combine(Runtime.Current.Host.AssetDirectory, STRING_TABLE_PATH);
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException e)
        {
            Log.Error($"StringLocalizer : {path} : {e.Message}");
            return null;
        }
    }

    static IPreferenceStore prefs => PlatformServices.Current.Preferences;

    /// <summary>The stored language; on the first run Korean on a Korean system and English elsewhere, stored at once.</summary>
    public static LANGUAGE currentLanguage
    {
        get
        {
            int stored = prefs.GetInt(PREFS_KEY_LANGUAGE, -1);
            if (stored >= 0) return (LANGUAGE)stored;
            var chosen = Application.systemLanguage.StartsWith("ko", StringComparison.OrdinalIgnoreCase) ? LANGUAGE.KOREAN : LANGUAGE.ENGLISH;
            prefs.SetInt(PREFS_KEY_LANGUAGE, (int)chosen);
            return chosen;
        }
        set
        {
            if ((int)value == prefs.GetInt(PREFS_KEY_LANGUAGE, -1)) return;
            var localizer = Instance;
            if (localizer is null || !localizer.LoadLocalString(value)) return;
            prefs.SetInt(PREFS_KEY_LANGUAGE, (int)value);
            onLanguage.Call(value);
        }
    }

    /// <summary>
    /// The language whose table is loaded: what the shown texts are written in. Korean before any
    /// load, since the game's own Korean texts are their own IDs.
    /// </summary>
    public static LANGUAGE loadedLanguage => s_loadedLanguage;

    /// <summary>True while the loaded table is the English column (every language but Korean).</summary>
    public static bool isEnglishLoaded => s_loadedLanguage != LANGUAGE.KOREAN;

    /// <summary>
    /// The text of an ID in the loaded language, or the ID itself. An ID that holds line breaks
    /// (a text of the game used as its own ID) is found as the table writes it, with backslash-n.
    /// </summary>
    public static string GetLocalizedString(string? textID)
    {
        if (string.IsNullOrEmpty(textID)) return textID ?? "";
        if (s_dicLocalStrings.TryGetValue(textID, out var text)) return text;
        if (textID.Contains('\n') && s_dicLocalStrings.TryGetValue(textID.Replace("\n", "\\n", StringComparison.Ordinal), out text)) return text;
        return textID;
    }

    public static string GetLanguageName(LANGUAGE language) =>
        (int)language >= 0 && (int)language < LANGUAGE_NAMES.Length ? LANGUAGE_NAMES[(int)language] : "";

    public static string? GetLanguageTag(LANGUAGE language) =>
        (int)language >= 0 && (int)language < LANGUAGE_TAG.Length ? LANGUAGE_TAG[(int)language] : null;

    /// <summary>The culture of a language; none when out of range.</summary>
    public static CultureInfo? GetLanguageCultureInfo(LANGUAGE language) =>
        (int)language >= 0 && (int)language < LANGUAGE_CULTURE.Length ? LANGUAGE_CULTURE[(int)language] : null;

    // Not every system can make every culture (a build with invariant globalization makes none).
    static CultureInfo MakeCulture(string tag)
    {
        try
        {
            return CultureInfo.GetCultureInfo(tag);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    public static CultureInfo? currentCultureInfo => GetLanguageCultureInfo(currentLanguage);

    public static string ColName(LANGUAGE language) => language == LANGUAGE.KOREAN ? KOREAN_COL_NAME : ENGLISH_COL_NAME;

    /// <summary>Loads table, font and banned words of a language; false without a table or when it does not parse.</summary>
    public bool LoadLocalString(LANGUAGE language)
    {
        if (m_textAsset is null || !ParseTable(m_textAsset, language)) return false;
        currentDefaultFont = GetOption(language)?.font;
        if (m_textBannedWord is not null) ParseBannedWord(m_textBannedWord, language);
        return true;
    }

    public Option? GetOption(LANGUAGE language) => m_lstLangOptions.FirstOrDefault(o => o.m_eLanguage == language);

    protected override void OnAwake()
    {
        var language = currentLanguage;
        if (LoadLocalString(language)) onLanguage.Call(language);
    }
}
