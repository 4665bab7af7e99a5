/*
 * Checks that the texts a player sees have matching English rows in strings.csv and that the
 * formatters compose them properly. ShippedTable loads the rows by ID, while Messages gathers
 * Korean constants by reflection and TableNames reads name columns of other tables; the first test
 * joins these sources and looks each text up. The second test checks the English column by itself.
 * The last two build a UiRig in English, compare composed lines, then switch the static
 * StringLocalizer.currentLanguage and compose the lines again, so the rig and its localizer must
 * be set up before a line is built.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

/// <summary>
/// Every text a player reads has its English form in the string table: the game's own Korean
/// messages (their own IDs), the names in the shipped tables and the table's rows themselves.
/// </summary>
[Collection("engine")]
public partial class EnglishTextsTests
{
    // Korean constants that no player reads: analytics reasons and a preference key.
    static readonly HashSet<string> s_notShown =
    [
        "AttendanceManager.REWARD_REASON", "AttendanceManager.OVERTIME_REWARD_REASON", "GostopCouponManager.REASON",
        "GostopMailManager.REASON_REMOTE", "GostopMailManager.REASON_CLIENT", "MissionManager.REWARD_REASON",
        "UI사행화방지캠페인Popup.PREFS_KEY_NOT_TODAY",
    ];

    // Analytics parameters and values, which are written to the local log only.
    static bool IsAnalytics(Type type) => type == typeof(DerizedaVeraze);

    /// <summary>
    /// Covers the composed syllables (U+AC00 to U+D7A3) and the single letters (U+3131 to U+318E).
    /// One such character anywhere is enough: "점 100냥" matches, "TXT_OK" does not.
    /// </summary>
    [GeneratedRegex(@"[\uAC00-\uD7A3\u3131-\u318E]")]
    private static partial Regex Hangul();

    /// <summary>
    /// Matches just the opening brace and the index, so a format suffix does not count as a
    /// difference: "{0:N0}" and "{0}" both give "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Maps each ID to its Korean and English text. The asserts inside make an unreadable table
    /// fail the calling test instead of giving it an empty dictionary.
    /// </summary>
    static Dictionary<string, (string korean, string english)> ShippedTable()
    {
        var table = new CSVData();
        Assert.True(table.ParseCSV(File.ReadAllText(Path.Combine(HeadlessHost.FindAssets(), "tables", "strings.csv"))));
        var rows = new Dictionary<string, (string, string)>();
        for (int line = 1; line < table.GetLineCount; line++)
            rows.TryAdd(table.GetString(line, "KEY_TEXT")!, (table.GetString(line, "TEXT_KOR")!, table.GetString(line, "TEXT_ENG")!));
        return rows;
    }

    /// <summary>Every Korean string constant of the game, by "Type.FIELD", except those no player reads.</summary>
    static IEnumerable<(string field, string text)> Messages() =>
        from type in typeof(Defines).Assembly.GetTypes()
        where !IsAnalytics(type)
        from f in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        where f.FieldType == typeof(string) && (f.IsLiteral || f.IsInitOnly)
        let text = (string?)f.GetValue(null)
        let name = type.Name + "." + f.Name
        where text is not null && Hangul().IsMatch(text) && !s_notShown.Contains(name)
        select (name, text);

    /// <summary>
    /// Yields the non-empty cells of the columns whose header starts with one of the prefixes, so
    /// "ADVICE_" takes in a whole group of columns. This is an iterator: the file is read and the
    /// asserts run when the caller enumerates it, not at the call.
    /// </summary>
    static IEnumerable<string> TableNames(string file, params string[] prefixes)
    {
        var text = File.ReadAllText(Path.Combine(HeadlessHost.FindAssets(), "tables", file));
        var table = new CSVData();
        Assert.True(table.ParseCSV(text));
        // The header is taken up to the first carriage return, so the table needs CRLF line ends;
        // without one, IndexOf gives -1 and the slice throws. The names are split at plain commas.
        var columns = text[..text.IndexOf('\r')].Split(',').Where(c => prefixes.Any(p => c.StartsWith(p, StringComparison.Ordinal))).ToList();
        // With no matching column the loop would yield nothing and the test would pass unchecked,
        // so a renamed column has to fail here.
        Assert.NotEmpty(columns);
        for (int line = 1; line < table.GetLineCount; line++)
            foreach (var column in columns)
                if (table.GetString(line, column) is { Length: > 0 } cell)
                    yield return cell;
    }

    /// <summary>
    /// Pairs each text with the place it came from, so that a failure names its source. Missing
    /// rows are collected and reported together, while a changed Korean text or a placeholder
    /// mismatch stops the test at once.
    /// </summary>
    [Fact]
    public void EveryMessageAndEveryTableNameHasAnEnglishFormThatFitsItsKoreanOne()
    {
        var rows = ShippedTable();
        var missing = new List<string>();
        var rules = new GoStopRules();
        var names = Messages().Select(m => (m.field, m.text))
            .Concat(new[] { rules.godori, rules.hongdan, rules.cheongdan, rules.chodan }.Select(c => ("warning of " + c.name, c.m_combiWarning!.name)))
            .Concat(TableNames("buildings.csv", "NAME").Select(n => ("buildings.csv", n)))
            .Concat(TableNames("themes.csv", "NAME").Select(n => ("themes.csv", n)))
            .Concat(TableNames("secretaries.csv", "NAME", "DESC", "ADVICE_").Select(n => ("secretaries.csv", n)))
            .Concat(TableNames("missions.csv", "NAME", "DESC").Select(n => ("missions.csv", n)));
        foreach (var (where, text) in names)
        {
            // IDs are looked up with a line break written as the two characters backslash and n,
            // so a real line break in a constant must be turned into that form first.
            string id = text.Replace("\n", "\\n", StringComparison.Ordinal);
            if (!rows.TryGetValue(id, out var row))
            {
                missing.Add($"{where}: {id}");
                continue;
            }
            // A Korean text that is its own ID stays exactly what it was.
            if (Hangul().IsMatch(id)) Assert.Equal(id, row.korean);
            // Both sides are reduced to distinct, sorted indexes, so English may use the arguments
            // in another order or repeat one, but may not drop or add one.
            Assert.Equal(Placeholders(row.korean), Placeholders(row.english));
        }
        Assert.True(missing.Count == 0, "no English for:\n" + string.Join("\n", missing));
    }

    /// <summary>
    /// The number check covers rows whose ID is their own Korean text with exactly one 0 and no
    /// other digit or brace. For 0채, formatting 37 with the English pattern must give a text that
    /// contains "37".
    /// </summary>
    [Fact]
    public void TheEnglishColumnHoldsNoKoreanAndItsNumberPatternsWriteTheirNumber()
    {
        foreach (var (id, (korean, english)) in ShippedTable())
        {
            Assert.False(Hangul().IsMatch(english), $"{id}: {english}");
            // A count mark ({0|pt|pts}) that does not parse would be shown as it is written.
            Assert.DoesNotContain('|', PluralText.Choose(english, 1, 1, 1, 1, 1));
            // The counts 1 and 2 bring out the singular and the plural branch, so a broken mark in
            // either is found.
            Assert.DoesNotContain('|', PluralText.Choose(english, 2, 2, 2, 2, 2));
            // A number pattern (such as 0채) must write the number in English too, not a scientific or percent form.
            if (id == korean && Hangul().IsMatch(korean) && Regex.IsMatch(korean, @"^[^0-9{]*0[^0-9{]*$"))
                foreach (long n in new[] { 1L, 37L })
                    Assert.True(n.ToString(PluralText.Choose(english, n), System.Globalization.CultureInfo.InvariantCulture).Contains(n.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal), $"{id}: {english}");
        }
    }

    [Fact]
    public void ComposedLinesReadInEnglishAndStayAsTheyWereInKorean()
    {
        using var rig = new UiRig("en");
        rig.Localizer();
        // 15:00 UTC is already midnight of the 31st at Korea's UTC+9, yet both expected lists keep
        // the 30th.
        var date = new DateTime(2026, 12, 30, 15, 0, 0, DateTimeKind.Utc);
        // A local function and not a stored array, because each call must format again under the
        // language then set. For example, 93784 seconds are 86400 + 2 x 3600 + 3 x 60 + 4, shown
        // as 1 day and 2:03:04.
        string[] Lines() =>
        [
            Defines.Text.GetMoneyText(123456789), Defines.Text.GetMoneyShortText(123456789), Defines.Text.GetEarnMoney(-2400),
            Defines.Text.GetBetMoney(100), Defines.Text.GetScore(12, 2), Defines.Text.GetRecordText(3, 1), Defines.Text.GetWinStreakText(3),
            Defines.Text.GetExtraCombiDescription(3, 1, 0, 2), Defines.Text.GetBuildAccelRemainSeconds(90),
            93784L.FromSecondsToText(Defines.Text.DayTimeFormat), UI게임제한요청Popup.ShortDate(date),
            StringLocalizer.GetLocalizedString(Defines.Text.RV_LOADING_MESSAGE), UIPriceData.Format(CURRENCY_TYPE.MONEY, 15600, true),
            UIPriceData.Format(CURRENCY_TYPE.MONEY, 300000, false), UIPriceData.Format(CURRENCY_TYPE.MONEY, 1234567, false),
        ];
        // Short amounts are cut, not rounded: 123,456,789 gives 123.456M, where rounding would
        // give 123.457M.
        Assert.Equal(
        [
            "123,456,789 nyang", "123.456M nyang", "-2,400 nyang",
            "100 nyang/pt", "24 pts ( 12 pts x2 )", "3W 1L", "3 in a row",
            "3 Go (3 pts, x2), Shakes: 1 (x2), Ppeok: 2", "\n(video in 01:30)",
            "1D 2:03:04", "Dec 30, 2026",
            "The video is not ready yet.\nPlease try again in a moment.", "15.6K", "300K", "1,234,567",
        ], Lines());

        StringLocalizer.currentLanguage = StringLocalizer.LANGUAGE.KOREAN;
        // Korean amounts group by 만 (10,000) and 억 (100,000,000), so 123456789 splits into 1, 2345
        // and 6789. Cutting applies here as well: 15600 is 1.56만 and shows as 1.5만.
        Assert.Equal(
        [
            "1억2345만6789냥", "1.234억냥", "-2400냥",
            "점 100냥", "24점 ( 12점x2배 )", "3승 1패", "3연승",
            "3고(3점, 2배), 1흔듬(2배), 2뻑", "\n(광고대기 01:30)",
            "1일2:03:04", "2026. 12. 30.",
            Defines.Text.RV_LOADING_MESSAGE, "1.5만냥", "30만냥", "123만4567냥",
        ], Lines());
    }

    [Fact]
    public void EnglishCountsTakeTheSingularForOneAndKoreanCountsStayAsTheyWere()
    {
        using var rig = new UiRig("en");
        rig.Localizer();
        string[] Lines(long n) =>
        [
            Defines.Text.Count(n, Defines.Text.SCORE_TO_STRING), Defines.Text.Count(n, Defines.Text.WIN_COUNT_TO_STRING),
            Defines.Text.Count(n, Defines.Text.BUILDING_PEOPLE_BONUS_COUNT_TO_STRING), Defines.Text.GetGemText(n),
            Defines.Text.GetExtraCombiDescription((int)n, 0, 0, 0), Defines.Text.GetScore((int)n, 1),
            Defines.Text.Format(Defines.Text.NEXT_BUILDING_MESSAGE_FORMAT, "Bakery", n),
        ];
        Assert.Equal(
        [
            "1 pt", "1 win", "+1 person", "1 gem", "1 Go (1 pt)", "1 pt",
            "<color=#a6d8cc>1 more level</color> until the <color=#ffad43>Bakery</color> opens.",
        ], Lines(1));
        Assert.Equal(
        [
            "2 pts", "2 wins", "+2 people", "2 gems", "2 Go (2 pts)", "2 pts",
            "<color=#a6d8cc>2 more levels</color> until the <color=#ffad43>Bakery</color> opens.",
        ], Lines(2));
        // Zero takes the plural form. The slice keeps the first four lines, which are the plain
        // counts.
        Assert.Equal(["0 pts", "0 wins", "+0 people", "0 gems"], Lines(0)[..4]);

        StringLocalizer.currentLanguage = StringLocalizer.LANGUAGE.KOREAN;
        // The building name comes before the level count here and after it in English, though the
        // arguments are passed in the same order.
        Assert.Equal(
        [
            "1점", "1승", "+1명", "1개", "1고(1점)", "1점",
            "<color=#ffad43>Bakery</color> 오픈까지 <color=#a6d8cc>1레벨</color> 남았습니다.",
        ], Lines(1));
    }

    // A count mark names an argument but fills none: the English pattern "0 {0|pt|pts}" has no placeholder.
    static string Placeholders(string text) => string.Join(",", Placeholder().Matches(PluralText.Choose(text)).Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));
}
