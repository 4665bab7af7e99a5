/*
 * Checks the shipped building and theme tables as data, so a bad edit to a table or a missing
 * picture fails here and not in play. Each test boots a host first, because reading tables and
 * finding art depend on the running engine, then parses the real text and compares it with the
 * string table and the files in the art folder. Loaded buildings land in the static BuildingData,
 * which the theme test fills again for itself. Both tests end by requiring that no error was
 * logged on the way.
 */
using Dalmoria.Tests.Core;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

/// <summary>The shipped building and theme tables against each other, the string table and the art.</summary>
[Collection("engine")]
public sealed class ShippedLandTablesTests
{
    /// <summary>
    /// Splitting at "\n" leaves an empty last piece, which the range drops: "A\r\nB\r\n" gives
    /// "A\r", "B\r" and "". A bare "\n" or a blank line inside the table fails.
    /// </summary>
    static void AssertWellFormed(string text)
    {
        Assert.EndsWith("\r\n", text);
        Assert.All(text.Split('\n')[..^1], line =>
        {
            Assert.EndsWith("\r", line);
            Assert.NotEqual("\r", line);
        });
    }

    static string ArtFile(string name) => Path.Combine(Runtime.Current.Host.AssetDirectory, "art", "land", name + ".svg");

    [Fact]
    public void EveryBuildingTypeIsPricedOpensInOrderAndHasItsPictures()
    {
        var host = TestHost.Boot();
        string text = GameTables.Read(GameTables.BUILDINGS)!;
        AssertWellFormed(text);
        Assert.True(BuildingData.LoadBuildingData(text));
        var rows = BuildingData.buildings.Values.ToList();
        Assert.Equal(24, rows.Count);
        // The split yields one piece per row plus the header and the empty tail, so 24 rows need
        // 26 pieces. A row lost in loading makes the two counts differ.
        Assert.Equal(text.Split('\n').Length - 2, rows.Count);
        Assert.Equal(rows.Count, rows.Select(r => r.name).Distinct().Count());
        Assert.Equal(1, rows[0].openLevel);
        for (int i = 1; i < rows.Count; i++) Assert.True(rows[i].openLevel >= rows[i - 1].openLevel, $"row {rows[i].ID} opens before the row above it");
        // Theme IDs have to run from 1 to the highest without a gap.
        Assert.Equal(Enumerable.Range(1, rows.Max(r => r.themeID)), rows.Select(r => r.themeID).Distinct().Order());
        foreach (var row in rows)
        {
            string at = $"building {row.ID}";
            Assert.True(row.ID > 0 && row.name.Length > 0, at);
            Assert.True(row.buyTime > 0 && row.buyMaxAmount > 0 && row.peopleMaxAmount > 0 && row.peopleBaseIncome > 0, at);
            Assert.True(row.buyPrice!.basePrice > row.buyPrice.upgradeIncrease && row.GetBuyPrice(0) > 0, at);
            // Steps run from 0 to buyMaxAmount - 1, one for each purchase, and the price must rise
            // strictly. A type that can be bought once has only step 0 and skips the loop.
            for (int step = 1; step < row.buyMaxAmount; step++) Assert.True(row.GetBuyPrice(step) > row.GetBuyPrice(step - 1), at);
            Assert.True(row.GetPeopleUpPrice(1) > 0, at);
            Assert.Equal(CURRENCY_TYPE.MONEY, row.managerPrice!.priceType);
            Assert.True(row.managerMaxGrade > 0 && row.managerUpBonus > 0 && row.GetManagerUpPrice(0) > 0, at);
            Assert.InRange(row.interiorPrice!.priceType, CURRENCY_TYPE.MONEY, CURRENCY_TYPE.GEM);
        }
        // Each theme is bought through before the next one opens wide: its first type opens after the previous theme's first.
        var themeLevels = rows.Select(r => r.themeID).Distinct().Select(BuildingData.GetThemeLevelLimit).ToList();
        // Themes stand in the order of their first building row, so the list must already be
        // sorted. Equal limits pass; a fall does not.
        Assert.Equal(themeLevels.Order(), themeLevels);

        // Every type has a view on the map, or it would earn nothing, with every picture its art has.
        var holder = new SceneObject("Templates");
        holder.SetActive(false);
        // ToDictionary throws if two models carry the same building ID, so this also proves the
        // IDs unique.
        var models = LandViews.BuildModels(holder.transform, text).ToDictionary(m => m.buildingID);
        var csv = new CSVData();
        Assert.True(csv.ParseCSV(text));
        int colArt = csv.GetColumnIndex("ART"), colId = csv.GetColumnIndex("ID");
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            string art = csv.GetString(line, colArt)!;
            Assert.True(File.Exists(ArtFile(art)), art);
            // The plain picture counts as one, then suffixes _2 to _9 are tried until the first
            // gap: with _2, _3 and _5 present the result is 3, and the model must hold exactly
            // that many images.
            int variations = 1 + Enumerable.Range(2, 8).TakeWhile(i => File.Exists(ArtFile($"{art}_{i}"))).Count();
            Assert.True(models.TryGetValue(csv.GetInt(line, colId), out var model), art);
            Assert.Equal(variations, model.m_imgBuildings.Length);
            Assert.NotNull(model.buildingSprite);
        }
        Assert.Equal(0, host.Count(LogLevel.Error, ""));
    }

    [Fact]
    public void EveryThemeHasARowANameInBothLanguagesAndABackdrop()
    {
        var host = TestHost.Boot();
        BuildingData.LoadBuildingData(GameTables.Read(GameTables.BUILDINGS)!);
        string text = GameTables.Read(GameTables.THEMES)!;
        AssertWellFormed(text);
        var csv = new CSVData();
        Assert.True(csv.ParseCSV(text));
        int colId = csv.GetColumnIndex("ID"), colName = csv.GetColumnIndex("NAME"), colArt = csv.GetColumnIndex("ART");
        // Lines with fewer than three cells, such as the empty tail, are left out. A key that
        // occurs twice makes ToDictionary throw.
        var strings = GameTables.Read("strings.csv")!.Split("\r\n").Select(l => l.Split(',')).Where(c => c.Length >= 3).ToDictionary(c => c[0], c => c);
        var ids = new List<int>();
        for (int line = 1; line < csv.GetLineCount; line++)
        {
            int id = csv.GetInt(line, colId);
            string name = csv.GetString(line, colName)!;
            ids.Add(id);
            Assert.NotNull(BuildingData.GetBuildingList(id));
            // A theme's name is itself the string key and must equal the first language's text;
            // the second language only has to be filled in.
            Assert.True(strings.TryGetValue(name, out var row) && row[1] == name && row[2].Length > 0, name);
            foreach (var layer in new[] { "_sky", "_ground" })
                Assert.True(File.Exists(ArtFile(csv.GetString(line, colArt) + layer)), name + layer);
        }
        Assert.True(ids.Count >= 4);
        Assert.Equal(Enumerable.Range(1, ids.Count), ids);
        Assert.Equal("서울", csv.GetString(1, colName));
        // Every theme row was found to have a building list, so equal counts also rule out a
        // building whose theme has no row.
        Assert.Equal(ids.Count, BuildingData.buildings.Values.Select(r => r.themeID).Distinct().Count());
        Assert.Equal(0, host.Count(LogLevel.Error, ""));
    }
}
