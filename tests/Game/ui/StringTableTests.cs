/*
 * Checks StringLocalizer from parsing a table to the texts shown on screen, along with the
 * banned-word filter, the weekday ids and the shipped string table. Most tests feed in the small
 * table below, whose rows each hold a special case, and look ids up through static methods. The
 * others add a localiser to the rig, which picks the language, stores it in the preferences and
 * reports it to the onLanguage observers. The table and the language are static state, so a test
 * parses or loads what it needs before it reads.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class StringTableTests
{
    /// <summary>
    /// Covers a repeated id, empty cells, a text equal to its id, line breaks written as a
    /// backslash and an n, a format, a row with no text cells and a row with no id. The row after
    /// the faulty ones shows that parsing carries on to the end.
    /// </summary>
    const string Table =
        "KEY_TEXT,TEXT_KOR,TEXT_ENG\r\n" +
        "TXT_A,가,A\r\n" +
        "TXT_A,두 번째,second\r\n" +
        "TXT_EMPTY,,\r\n" +
        "TXT_SAME,TXT_SAME,TXT_SAME\r\n" +
        "TXT_TWO,윗줄\\n아랫줄,top\\nbottom\r\n" +
        "TXT_FMT,[{0}],<{0}>\r\n" +
        "TXT_SHORT\r\n" +
        ",빈 ID,empty id\r\n" +
        "TXT_LAST,끝,end\r\n";

    [Fact]
    public void TheFirstLineOfAnIdWinsAndMissingTextsShowTheId()
    {
        using var rig = new UiRig();
        Assert.True(StringLocalizer.ParseTable(Table, StringLocalizer.LANGUAGE.KOREAN));
        Assert.Equal("가", StringLocalizer.GetLocalizedString("TXT_A"));
        // An empty text falls back to its id, so a missing translation is visible on screen
        // instead of blank.
        Assert.Equal("TXT_EMPTY", StringLocalizer.GetLocalizedString("TXT_EMPTY"));
        Assert.Equal("TXT_SAME", StringLocalizer.GetLocalizedString("TXT_SAME"));
        Assert.Equal("윗줄\n아랫줄", StringLocalizer.GetLocalizedString("TXT_TWO"));
        Assert.Equal("끝", StringLocalizer.GetLocalizedString("TXT_LAST"));
        Assert.Equal("TXT_UNKNOWN", StringLocalizer.GetLocalizedString("TXT_UNKNOWN"));
        Assert.Equal("TXT_SHORT", StringLocalizer.GetLocalizedString("TXT_SHORT"));
        Assert.Equal(0, rig.Count(LogLevel.Error, "load row failed."));

        // The short line has a Korean cell (empty) but no English one.
        Assert.True(StringLocalizer.ParseTable(Table, StringLocalizer.LANGUAGE.JAPANESE));
        // Japanese has no column of its own and reads the English one.
        Assert.Equal("A", StringLocalizer.GetLocalizedString("TXT_A"));
        Assert.Equal("end", StringLocalizer.GetLocalizedString("TXT_LAST"));
        Assert.Equal(1, rig.Count(LogLevel.Error, "load row failed. table = [KEY_TEXT,"));

        // A table without the language's column shows the IDs; one that does not parse empties the table.
        Assert.True(StringLocalizer.ParseTable("KEY_TEXT,TEXT_ENG\r\nTXT_A,A\r\n", StringLocalizer.LANGUAGE.KOREAN));
        Assert.Equal("TXT_A", StringLocalizer.GetLocalizedString("TXT_A"));
        StringLocalizer.ParseTable(Table, StringLocalizer.LANGUAGE.KOREAN);
        // The failed parse also discards the table loaded just before; otherwise the lookup below
        // would still return the Korean text.
        Assert.False(StringLocalizer.ParseTable("", StringLocalizer.LANGUAGE.KOREAN));
        Assert.Equal("TXT_A", StringLocalizer.GetLocalizedString("TXT_A"));
        // An English table that does not parse shows the Korean IDs, so numbers stay in their Korean form.
        Assert.True(StringLocalizer.ParseTable(Table, StringLocalizer.LANGUAGE.ENGLISH));
        Assert.True(StringLocalizer.isEnglishLoaded);
        Assert.False(StringLocalizer.ParseTable("", StringLocalizer.LANGUAGE.ENGLISH));
        Assert.False(StringLocalizer.isEnglishLoaded);
    }

    [Theory]
    [InlineData("ko", StringLocalizer.LANGUAGE.KOREAN, "가")]
    [InlineData("en", StringLocalizer.LANGUAGE.ENGLISH, "A")]
    [InlineData("ja", StringLocalizer.LANGUAGE.ENGLISH, "A")]
    public void TheFirstRunChoosesKoreanOnlyOnAKoreanSystem(string system, StringLocalizer.LANGUAGE expected, string shown)
    {
        using var rig = new UiRig(system);
        var seen = new List<StringLocalizer.LANGUAGE>();
        // Added before the localiser is created, because the language is chosen and reported while
        // it starts.
        StringLocalizer.onLanguage.Add(seen.Add);
        rig.Localizer(Table);
        // The default of -1 would show up here if the choice had not been stored.
        Assert.Equal((int)expected, rig.Prefs.GetInt(StringLocalizer.PREFS_KEY_LANGUAGE, -1));
        Assert.Equal([expected], seen);
        Assert.Equal(shown, StringLocalizer.GetLocalizedString("TXT_A"));
    }

    [Fact]
    public void SwitchingRewritesBoundTextsOnceAndAStoredLanguageIsKept()
    {
        using var rig = new UiRig("ko");
        rig.Localizer(Table);
        var plain = Label(rig);
        var oneLine = Label(rig);
        var formatted = Label(rig);
        rig.Show();
        plain.SetLocalizedText("TXT_TWO");
        oneLine.SetLocalizedTextOneLine("TXT_TWO");
        formatted.SetLocalizedTextFormat("TXT_A", "TXT_FMT");
        // The calls above bind the ids; the texts are written in the next frame. A language
        // switch, further down, rewrites bound texts at once.
        Assert.Equal("", plain.text);
        rig.Host.Step();
        Assert.Equal("윗줄\n아랫줄", plain.text);
        // The one-line form removes the break without putting a space in its place.
        Assert.Equal("윗줄아랫줄", oneLine.text);
        Assert.Equal("[가]", formatted.text);
        Assert.Equal("TXT_A", formatted.GetTextID());

        int events = 0;
        StringLocalizer.onLanguage.Add(_ => events++);
        // Setting the language already in use raises no event, so texts are not rewritten for
        // nothing.
        StringLocalizer.currentLanguage = StringLocalizer.LANGUAGE.KOREAN;
        Assert.Equal(0, events);
        StringLocalizer.currentLanguage = StringLocalizer.LANGUAGE.JAPANESE;
        Assert.Equal(1, events);
        Assert.Equal(StringLocalizer.LANGUAGE.JAPANESE, StringLocalizer.currentLanguage);
        Assert.Equal("top\nbottom", plain.text);
        Assert.Equal("topbottom", oneLine.text);
        Assert.Equal("<A>", formatted.text);

        formatted.ClearText();
        Assert.Equal("", formatted.text);
        // Clearing also drops the id, so the label is no longer tied to a table entry.
        Assert.Equal("", formatted.GetTextID());
    }

    [Fact]
    public void BannedWordsAreMaskedWhateverTheirCase()
    {
        using var rig = new UiRig();
        StringLocalizer.ParseBannedWord("TEXT_KOR,TEXT_ENG\r\n바보,fool\r\n,***\r\n", StringLocalizer.LANGUAGE.ENGLISH);
        // The mask is as long as the word, four signs for four letters, and the text around it
        // keeps its case.
        Assert.Equal("you **** and ****!", StringLocalizer.FilterBannedWord("you FOOL and fool!"));
        // A list that does not parse leaves no words of the language before it.
        Assert.False(StringLocalizer.ParseBannedWord(null, StringLocalizer.LANGUAGE.KOREAN));
        Assert.Equal("fool", StringLocalizer.FilterBannedWord("fool"));
        Assert.Equal("***", StringLocalizer.GetReplaceWord(3));
    }

    [Fact]
    public void WeekdayIdsAndLanguageNames()
    {
        Assert.Equal("TXT_SUNDAY", Constants.Text.GetDay(0));
        Assert.Equal("TXT_SAT", Constants.Text.GetDayShort(6));
        // Days run from 0 for Sunday to 6 for Saturday; numbers outside that give an empty id
        // instead of an exception.
        Assert.Equal("", Constants.Text.GetDay(7));
        Assert.Equal("", Constants.Text.GetDayShort(-1));
        Assert.Equal("한국어", StringLocalizer.GetLanguageName(StringLocalizer.LANGUAGE.KOREAN));
        Assert.Equal("", StringLocalizer.GetLanguageName(StringLocalizer.LANGUAGE.NONE));
        Assert.Equal("TEXT_ENG", StringLocalizer.ColName(StringLocalizer.LANGUAGE.CHINESE_TRADITIONAL));
        // The two arrays are read with the same language index, so a language added to one must be
        // added to the other.
        Assert.Equal(StringLocalizer.LANGUAGE_TAG.Length, StringLocalizer.LANGUAGE_CULTURE.Length);
        Assert.Same(StringLocalizer.LANGUAGE_CULTURE[4], StringLocalizer.GetLanguageCultureInfo(StringLocalizer.LANGUAGE.JAPANESE));
        Assert.Null(StringLocalizer.GetLanguageCultureInfo(StringLocalizer.LANGUAGE.NONE));
        Assert.Null(StringLocalizer.GetLanguageTag((StringLocalizer.LANGUAGE)5));
    }

    [Fact]
    public void TheShippedTableEndsEveryLineAndHasBothLanguagesForEveryId()
    {
        var path = Path.Combine(HeadlessHost.FindAssets(), "tables", "strings.csv");
        var bytes = File.ReadAllBytes(path);
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        Assert.EndsWith("\r\n", text);
        // With the proper line ends taken out, a line feed that remains is a bare one.
        Assert.DoesNotContain("\n", text.Replace("\r\n", ""));
        var ids = new HashSet<string>();
        var table = new CSVData();
        Assert.True(table.ParseCSV(text));
        for (int line = 1; line < table.GetLineCount; line++)
        {
            var id = table.GetString(line, "KEY_TEXT")!;
            // Add returns false for an id already in the set. The first line of an id wins, so a
            // second one would be ignored without notice.
            Assert.True(ids.Add(id), $"{id} twice");
            Assert.False(string.IsNullOrEmpty(table.GetString(line, "TEXT_KOR")), id);
            Assert.False(string.IsNullOrEmpty(table.GetString(line, "TEXT_ENG")), id);
        }
        // An id missing from the table would appear on screen as it is, so those used for buttons,
        // pause and language are checked by name.
        foreach (var key in new[] { "TXT_OK", "TXT_YES", "TXT_NO", "TXT_RESUME", "TXT_PAUSE_TITLE", "TXT_PAUSE_MESSAGE", "TXT_LANGUAGE_TITLE", "TXT_LANGUAGE_MESSAGE" })
            Assert.Contains(key, ids);
        for (int d = 0; d < 7; d++)
        {
            Assert.Contains(Constants.Text.GetDay(d), ids);
            Assert.Contains(Constants.Text.GetDayShort(d), ids);
        }
    }

    static Text Label(UiRig rig) => new SceneObject("Label", rig.Layer.transform).AddComponent(new Text());
}
