/*
 * Bakes the real tables with small changes and checks both what the game then loads and which
 * mistakes stop the bake. Most changes go through variant-b.json, whose differences apply to
 * variant B alone, so a single cell can be spoilt without rewriting a table. xUnit creates a new
 * instance for each case, so each starts from a fresh workshop.
 */
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tests.Tables;

public sealed class TableBakeTests : IDisposable
{
    private readonly TableWorkshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void OnlyVariantBTakesTheDifferencesAndBothTakeTheTexts()
    {
        workshop.Write("variant-b.json", """{ "WildDifficultyConfig": { "46": { "BasicP": 777 } } }""");
        workshop.Write("text/extra.json", """{ "90001": { "en": "One\nTwo", "zh": "一\n二" } }""");

        // An empty list here also shows that the authored tables pass all the checks when nothing
        // is spoilt.
        Assert.Empty(workshop.Bake());

        using var host = new Host(new HostOptions { Content = workshop.Baked });
        // This has to be read before Init switches to variant B below, which replaces the loaded
        // values.
        Assert.NotEqual(777, WildDifficultyConfig.Whole(TuningId.FirstPlaceGems));
        Assert.Equal("One\nTwo", LanguageConfig.Get(90001, SystemLanguage.English));

        // Loading variant B brings in the changed number. The same text row is then read in the
        // other language, because texts do not differ between variants.
        Assert.Equal(TableLoadResult.Loaded, WildDifficultyConfig.It.Init(TableVariant.B));
        Assert.Equal(TableLoadResult.Loaded, LanguageConfig.It.Init(TableVariant.B));
        Assert.Equal(777, WildDifficultyConfig.Whole(TuningId.FirstPlaceGems));
        Assert.Equal("一\n二", LanguageConfig.Get(90001, SystemLanguage.ChineseSimplified));
    }

    /// <summary>
    /// Each case sets one or two cells of an existing row to values that are well formed but break
    /// a rule of the game, such as a reference to a missing row or a value that another table rules
    /// out. Id 90001 serves as a text that the authored files lack.
    /// </summary>
    [Theory]
    [InlineData("Skill", 11, """ "debuffID": [999] """, "tables/Debuff.json has no row 999")]
    [InlineData("Skill", 12, """ "skillValue": 1 """, "friendly skill")]
    [InlineData("Skill", 20, """ "projectileID": [2] """, "must follow")]
    [InlineData("Skill", 40, """ "effectRange": 1 """, "reach the ground")]
    [InlineData("Debuff", 12, """ "updateInterval": 1 """, "piles up")]
    [InlineData("Summon", 2, """ "ResourceName": "Bonfire" """, "no template Bonfire")]
    [InlineData("Icon", 1121, """ "descID": 90001 """, "text has no row 90001")]
    [InlineData("SoldierConfig", 2, """ "developP": 1.3 """, "64 bits")]
    [InlineData("SoldierConfig", 1, """ "price": 100000 """, "tutorial")]
    [InlineData("SoldierSperLevel", 3, """ "d1": ["changeP", "critP", "PER", 0.1] """, "starts at 0")]
    [InlineData("SoldierSperLevel", 3, """ "d1": ["changeP", "WasHitP", "PER", -0.1] """, "changes nothing")]
    [InlineData("Item", 11, """ "CanManual": true """, "aimed at the ground")]
    [InlineData("Item", 8, """ "Quality": 1 """, "out of chests")]
    [InlineData("SpellLevelData", 703, """ "EffectValue": [10] """, "a spell has none")]
    [InlineData("EquipConfig", 4, """ "IconID": [1204] """, "every level from 0")]
    [InlineData("LevelConfig", 40, """ "AwardArg1": [11, 1, 1, 1, 0] """, "more than three rewards")]
    [InlineData("AIArgConfig", 105, """ "fleeP": 0 """, "never flees")]
    [InlineData("WildDifficultyConfig", 23, """ "BasicP": 99 """, "close the zone")]
    [InlineData("Debuff", 22, """ "rangeValue": "max_hp" """, "cannot change max_hp")]
    [InlineData("Debuff", 22, """ "rangeValue": "damage_per", "HurtType": "PER" """, "starts at 0")]
    [InlineData("Debuff", 1402, """ "HurtType": "PER" """, "a spell casts it")]
    [InlineData("Debuff", 1302, """ "HurtType": "PER" """, "a spell casts it")]
    [InlineData("ShopConfig", 1, """ "ExpandType": ["Money"] """, "give the goods away")]
    [InlineData("ChestBoxConfig", 12, """ "Rank": 1 """, "never reached")]
    [InlineData("EquipBox", 2, """ "NameID": 90001 """, "text has no row 90001")]
    [InlineData("SperShopConfig", 2, """ "EquipShipTypeCount": [9] """, "more different equipment")]
    public void ABrokenRuleFailsTheBakeNamingFileAndRow(string table, int key, string cell, string expected)
    {
        workshop.Write("variant-b.json", $$"""{ "{{table}}": { "{{key}}": { {{cell}} } } }""");

        // One spoilt cell may break several rules, so it is enough that one error fits. That error
        // must blame the table's own file, not variant-b.json, and end with the variant, since
        // variant A is still sound.
        Assert.Contains(workshop.Bake(), error => error.File == $"tables/{table}.json"
            && error.Reason.StartsWith($"row {key}: ", StringComparison.Ordinal)
            && error.Reason.Contains(expected) && error.Reason.EndsWith("(variant b)", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first difference fits the table but gives a row that cannot be loaded, so the table is
    /// blamed. The others name a table, row or column that does not exist, so variant-b.json is
    /// blamed; names are case-sensitive, as cooltime for coolTime shows.
    /// </summary>
    [Theory]
    [InlineData("""{ "Skill": { "12": { "debuffID": [] } } }""", "tables/Skill.json", "\"skillID\":\"12\"")]
    [InlineData("""{ "Skills": {} }""", "variant-b.json", "no table Skills")]
    [InlineData("""{ "Skill": { "9": { "coolTime": 1 } } }""", "variant-b.json", "Skill, row 9: there is no such row")]
    [InlineData("""{ "Skill": { "10": { "cooltime": 1 } } }""", "variant-b.json", "Skill, row 10: it has no cooltime")]
    public void ADifferenceThatCannotBeLoadedFailsTheBake(string differences, string file, string expected)
    {
        workshop.Write("variant-b.json", differences);

        // Exactly one error is expected: a table that cannot be loaded must not set off a string
        // of follow-up faults.
        var error = Assert.Single(workshop.Bake());
        Assert.Equal(file, error.File);
        Assert.Contains(expected, error.Reason);
    }

    /// <summary>
    /// Both languages are required, must not be empty and must have the same placeholders. Keys are
    /// whole numbers and unique over all text files: 65 clashes with text/common.json, and the last
    /// case repeats a key within one file, which must be reported instead of the later entry
    /// silently winning.
    /// </summary>
    [Theory]
    [InlineData(""" "90001": { "en": "Hi" } """, "text 90001: the Chinese text")]
    [InlineData(""" "90001": { "en": "", "zh": "好" } """, "text 90001: the English text")]
    [InlineData(""" "90001": { "en": "Hi {0}", "zh": "好" } """, "text 90001: the two languages' placeholders differ")]
    [InlineData(""" "90001": { "en": "A|B", "zh": "好" } """, "text 90001: the table keeps")]
    [InlineData(""" "hello": { "en": "Hi", "zh": "好" } """, "text hello: a key is a whole number")]
    [InlineData(""" "65": { "en": "Hi", "zh": "好" } """, "text 65: the key is already used in text/common.json")]
    [InlineData(""" "90001": { "en": "A", "zh": "甲" }, "90001": { "en": "B", "zh": "乙" } """, "already used in text/zz.json")]
    public void ABadTextFailsTheBakeNamingFileAndKey(string texts, string expected)
    {
        workshop.Write("text/zz.json", $"{{ {texts} }}");

        var error = Assert.Single(workshop.Bake());
        // When a key is used twice, the blame falls on the file that uses it again, here zz.json.
        Assert.Equal("text/zz.json", error.File);
        Assert.Contains(expected, error.Reason);
    }
}
