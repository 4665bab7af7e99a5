/*
 * Checks the shipped secretary table against the art, the string table and the rules its advice
 * texts must keep. The single test starts a SecretaryRig without a table of its own, then reads
 * the static SecretaryData rows and walks them once in table order. Strings supplies both
 * languages by text key, and the two KIND lists decide which advice is skipped and which must
 * carry an argument.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;
using KIND = Dalmoria.SecretaryData.Advice.KIND;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class SecretaryTableTests
{
    static readonly KIND[] Unspoken = [KIND.IDLE_TALK, KIND.ROULETTE_REWARD_PROMO, KIND.BUFF_REWARD_PROMO, KIND.SKIN_PROMO];

    static readonly KIND[] WithArgument =
    [
        KIND.ENEMY_COMBINATION_WARN, KIND.ENEMY_SCORE_WARN, KIND.WINNERS_TIP_NOTICE, KIND.UPGRADE_PEOPLE_ADVICE,
        KIND.UPGRADE_MANAGER_ADVICE, KIND.BUY_BUILDING_ADVICE, KIND.ATTENDANCE_REWARD_PROMO,
    ];

    static Dictionary<string, (string ko, string en)> Strings()
    {
        var csv = new CSVData();
        Assert.True(csv.ParseCSV(File.ReadAllText(Path.Combine(HeadlessHost.FindAssets(), "tables", "strings.csv"))));
        var map = new Dictionary<string, (string, string)>();
        for (int line = 1; line < csv.GetLineCount; line++)
            map[csv.GetString(line, "KEY_TEXT")!] = (csv.GetString(line, "TEXT_KOR")!, csv.GetString(line, "TEXT_ENG")!);
        return map;
    }

    [Fact]
    public void TheShippedSecretariesAgreeWithTheirArtTheirTextsAndTheRulesOfTheirAdvice()
    {
        using var rig = new SecretaryRig();
        var text = File.ReadAllText(Path.Combine(HeadlessHost.FindAssets(), "tables", SecretaryManager.TABLE));
        Assert.EndsWith("\r\n", text);
        Assert.DoesNotContain("\n", text.Replace("\r\n", ""));
        var rows = SecretaryData.secretaries.Values.ToList();
        Assert.Equal(5, rows.Count);
        Assert.Equal(1000, rows[0].ID);
        Assert.Equal(SecretaryData.OPEN_LEVEL, rows[0].openLevel);
        // ToDictionary throws when two models share a secretary, and the lookup inside the loop
        // throws when a row has no model.
        var models = SecretaryArt.Models().ToDictionary(m => m.secretaryID);
        var strings = Strings();
        // Starting at -1 lets the first row open at level 0.
        int previousLevel = -1;
        foreach (var row in rows)
        {
            Assert.True(row.openLevel > previousLevel, $"{row.ID} opens no later than the one before");
            previousLevel = row.openLevel;
            var model = models[row.ID];
            Assert.NotNull(model.icon);
            Assert.NotNull(model.image);
            Assert.NotNull(model.animImage?.m_spriteBlink);
            Assert.True(row.priceData!.basePrice > 0);
            Assert.InRange(row.abilities.Count, 1, 2);
            foreach (var ability in row.abilities)
            {
                Assert.InRange((int)ability.buffType, 0, 2);
                Assert.True(ability.maxLevel > SecretarySave.ABILITY_START_LEVEL);
                Assert.True(ability.priceData!.GetPrice(1) > 0);
            }
            Assert.Contains(row.name, strings.Keys);
            Assert.Contains(row.description, strings.Keys);
            for (var kind = KIND.LOGIN_HELLO; kind < KIND.COUNT; kind++)
            {
                // GetAdvice falls back to the first secretary's text when a cell is empty, so a
                // gap in a later row would come back with the prefix TXT_SEC_1000_ and fail the
                // prefix check below.
                string id = row.GetAdvice(kind);
                if (Unspoken.Contains(kind))
                    continue;
                // Every secretary speaks every kind in her own words.
                Assert.StartsWith($"TXT_SEC_{row.ID}_", id);
                var (ko, en) = strings[id];
                foreach (var line in new[] { ko, en })
                {
                    // Kinds in WithArgument need exactly one {0} and no other brace; the remaining
                    // spoken kinds must have no brace at all.
                    bool argument = WithArgument.Contains(kind);
                    Assert.Equal(argument, line.Contains("{0}", StringComparison.Ordinal));
                    Assert.Equal(argument ? 1 : 0, line.Count(c => c == '{'));
                    Assert.DoesNotContain("}", line.Replace("{0}", "", StringComparison.Ordinal));
                }
            }
        }
    }
}
