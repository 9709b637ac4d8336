/*
 * Checks the rules that the game's tables apply to their rows: soldier growth and talents, chests,
 * spells, equipment, languages and team colours. Each test hosts small tables of its own, mostly
 * through TestTable.Like, so the expected numbers follow from the rows written beside them and not
 * from the real files. Lookups then go through each table's `It`, which reads from the current
 * host.
 */
using Currency = Hordecrest.Game.Foundation.ShopConfig.CurrencyType;
using UnlockState = Hordecrest.Game.Foundation.SoldierSperLevelConfig.UnlockState;

namespace Hordecrest.Game.Tests.Foundation;

public sealed class TableRuleTests : IDisposable
{
    private readonly GermanLocale locale = new();

    public void Dispose() => locale.Dispose();

    private const string Soldiers = "SoldierConfig";
    private const string Talents = "SoldierSperLevel";

    [Theory]
    [InlineData(100, "1.1", 1, 100)]
    [InlineData(100, "1.1", 2, 110)]
    [InlineData(100, "1.1", 13, 313)]
    [InlineData(100, "1.1", 14, 690)]
    [InlineData(100, "1.1", 27, 4767)]
    [InlineData(250, "1.05", 2, 262)]
    public void SoldiersGrowEveryLevelAndLeapEveryThirteenth(int baseValue, string growth, int level, long expected)
    {
        var row = $$"""{"ID": 50, "HP": {{baseValue}}, "Damage": {{baseValue}}, "developP": {{growth}}, "perTenDevelepP": 2}""";
        using var host = TestTable.HostWith((Soldiers, TestTable.Like(Soldiers, row)));

        var soldier = SoldierConfig1.It.GetData(50, level, UnlockState.none);
        Assert.Equal((expected, expected), (soldier.HP, soldier.Damage));
    }

    [Fact]
    public void TalentsApplyInOrderOnceUnlocked()
    {
        // The nine unlock levels belong to d1 to d9 in order. In a cell such as "1|5|2|0.1", the
        // third number tells whether the fourth is a share (2) or a plain amount (1).
        using var host = TestTable.HostWith(
            (Soldiers, TestTable.Like(Soldiers, """
                {"ID": 1, "Damage": 100, "developP": 1, "perTenDevelepP": 1, "TalentUnlockLevels": "5|10|15|16|17|18|19|20|21"}
                """)),
            (Talents, TestTable.Like(Talents, """
                {"soldierID": 1, "d1": "1|5|2|0.1", "d2": "1|5|1|-20", "d3": "1|11|2|0.5", "d4": "1|10|2|0.5", "d5": "2|8|9",
                 "d6": "1|11|2|0.5", "d7": 0, "d8": "1|14|1|1", "d9": "1|10|1|0.25", "d9_1": "1|12|1|0.5", "icon3": 33}
                """)));
        static SoldierConfig1.SoldierData At(int level, UnlockState state = UnlockState.none) =>
            SoldierConfig1.It.GetData(1, level, state);

        // At level 5 damage grows by a tenth to 110, and at level 10 it loses 20 to make 90; the
        // other order would give 88. With `locking`, the talent reached at exactly this level does
        // not count yet.
        Assert.Equal([100, 110, 110, 90], new[] { At(4), At(5), At(10, UnlockState.locking), At(10) }.Select(row => row.Damage));
        // The talent for level 16 raises critP by half, but half of zero is still zero.
        Assert.Equal((4f, 0f, 0f), (At(20).critHurt, At(20).critP, At(20).bounceP));
        // Both cells of the ninth talent, d9 and d9_1, take effect together at level 21.
        Assert.Equal((0.25f, 0.5f), (At(21).critP, At(21).bounceP));
        Assert.Equal([8, 9], At(17).SkillTypes);
        // From level 12 the next unlock is at 15. That is the third talent, with icon 33 and index
        // 2; after the last unlock the result is the default.
        Assert.Equal(new(15, 33, 0.8f, 2), SoldierSperLevelConfig.It.GetNextLevel(1, 12));
        Assert.Equal(default, SoldierSperLevelConfig.It.GetNextLevel(1, 21));
    }

    [Fact]
    public void NumberedColumnsLandInTheirPlaces()
    {
        using var host = TestTable.HostWith(
            ("LevelConfig", TestTable.Like("LevelConfig", """{"ID": 1, "Soldier5EquipmentLevels": "3|4"}""")),
            ("WildConfig", TestTable.Like("WildConfig",
                """{"Soldier2Count1": 21, "Soldier2Count2": 22, "Soldier2Count3": 23}""")));

        var levels = LevelConfig.It.GetData(1).equipLevelData;
        // Soldier 5's values start at index 12, which matches (5 - 1) * 3, and places without a
        // value stay 0.
        Assert.Equal([3, 4, 0, 0, 0], Enumerable.Range(12, 5).Select(index => levels[index]));
        Assert.Equal(
            [21, 22, 23], WildConfig.It.Rows[0].soldierTypeAddProbabilities[1].numAndProbabilities.Select(size => size.Count));
    }

    [Fact]
    public void EnchantmentColumnsSkipEmptyCells()
    {
        var row = new EnchantmentUIConfig.RowData { Datas = [0, 12, 15] };
        Assert.Equal((2, 1), (row.ValidDataCount(), row.IndexToValidIndex(2)));
        // Only the cells at 1 and 2 are filled, so valid indexes 0 and 1 lead there, and one past
        // the end stays on the last.
        Assert.Equal([1, 2, 2], Enumerable.Range(0, 3).Select(index => row.ValidIndexToIndex(index)));
    }

    [Fact]
    public void AChestIsTheLastRowBeforeTheFirstThatIsOutOfReach()
    {
        // At level 7 the search stops at rank 10, so the rank 3 row behind it is never reached and
        // 5 wins. The order of the rows therefore matters.
        var rows = new[] { 2, 5, 10, 3 }.Select(rank => $$"""{"ID": {{rank}}, "Quality": 2, "Rank": {{rank}}}""");
        using var host = TestTable.HostWith(("ChestBoxConfig", TestTable.Like("ChestBoxConfig", [.. rows])));

        Assert.Equal(5, ChestBoxConfig.It.GetBox(playerlevel: 7, quality: 2)!.Rank);
        Assert.All([ChestBoxConfig.It.GetBox(1, 2), ChestBoxConfig.It.GetBox(7, 3)], Assert.Null);
    }

    [Fact]
    public void ChestDropsFollowTheirWeights()
    {
        // In a drop code the tens choose the currency and the units the second field of the drop,
        // so 22 is SpellShip 2 and 41 is Gem 1.
        using var host = TestTable.HostWith(("ChestDropData", """
            [{"ID": 1, "DropTypes": "11|22|41", "DropCounts": "1|5|9", "DropWeights": "0|75|25"},
             {"ID": 2, "DropTypes": "31|13", "DropCounts": "2|3", "DropWeights": "0|0"}]
            """));
        var chest = new ChestBoxConfig.ChestBox(1, 0, 0, 1, 1, AllGetDropDataIDs: [1, 2], [], 0);

        var counts =
            Enumerable.Range(0, 2000).SelectMany(_ => ChestBoxConfig.OpenChestBox(chest)).CountBy(drop => drop).ToDictionary();

        Assert.Equal(3, counts.Count);
        // Of 2000 draws, 1500 are expected here and 500 for the gems. The margin of 80 is about
        // four standard deviations, so a chance failure is very rare.
        Assert.InRange(counts[new(Currency.SpellShip, 2, 5, 0)], 1420, 1580);
        Assert.InRange(counts[new(Currency.Gem, 1, 9, 0)], 420, 580);
        // When all weights are zero the first entry drops each time, so this count is exact.
        Assert.Equal(2000, counts[new(Currency.EnchantmentPoint, 1, 2, 0)]);
    }

    [Theory]
    [InlineData("1|5")]
    [InlineData("")]
    public void ATalentCellWithoutItsNumbersFailsItsRow(string cell)
    {
        using var host = TestTable.HostWith((Talents, TestTable.Like(Talents,
            """{"soldierID": 1}""", $$"""{"soldierID": 2, "d4": "{{cell}}"}""", """{"soldierID": 3}""")));

        // The bad row ends the table, so the good row 3 is lost with it and both ids read as
        // zeros.
        Assert.Equal(1, SoldierSperLevelConfig.It.Length);
        Assert.Equal([0, 0], new[] { 2, 3 }.Select(id => SoldierSperLevelConfig.It.GetData(id).soldierID));
    }

    [Fact]
    public void LookupsTakeTheFirstMatchAndFallBackToZeros()
    {
        using var host = TestTable.HostWith(("SpellLevelData", TestTable.Like("SpellLevelData",
            """{"ID": 1, "SpellID": 4, "SpellLevel": 2, "EffectType": 3}""",
            """{"ID": 2, "SpellID": 4, "SpellLevel": 2, "EffectType": 5}""")));
        var equip = new EquipConfig.Equip { DescIDs = [70, 71, 72] };
        var unknownCode = new ChestDropDataConfig.ChestDropData(1, DropTypes: [55], DropCounts: [3], DropWeights: [1]);

        Assert.Equal(1, SpellLevelDataConfig.It.GetLevelData(4, 2).ID);
        Assert.Equal(default, SpellLevelDataConfig.It.GetLevelData(4, 3).EffectType);
        // An index past either end is held to the nearest description: 7 gives the last and -1 the
        // first.
        Assert.Equal([72, 70, 71], new[] { 7, -1, 1 }.Select(equip.descID));
        // Tens of 5 match no currency and give None, while the units and the count are kept.
        Assert.Equal(new(Currency.None, 5, 3, 0), ChestBoxConfig.RandomChestDropData(unknownCode));
        // One field too few gives the default record instead of an error.
        Assert.Equal(default, ItemConfig.LocalItemData.Parse("3&2"));
        Assert.Equal(new(3, 2, 5), EquipConfig.LocalEquipData.Parse(new EquipConfig.LocalEquipData(3, 2, 5).ToString()));
    }

    [Fact]
    public void TheLanguageFollowsTheDeviceUntilThePlayerChooses()
    {
        using var host = TestTable.HostWith(("Language", """[{"ID": 1, "ChineseSimplified": "上|下~", "English": "up|~down"}]"""));
        var announced = new List<SystemLanguage>();
        LanguageConfig.LanguageChangeEvent += announced.Add;

        LanguageConfig.InitLanguage("de");
        // A bar becomes a line break, and in English a tilde becomes a space, while Chinese keeps
        // it. The device language "de" falls back to English, and an unknown id reads as empty
        // text.
        Assert.Equal(("up\n down", ""), (LanguageConfig.Get(1), LanguageConfig.Get(2)));
        LanguageConfig.InitLanguage("zh");
        Assert.Equal("上\n下~", LanguageConfig.Get(1));

        LanguageConfig.NextLanguage();
        // The choice made through NextLanguage now outweighs the device's language.
        LanguageConfig.InitLanguage("zh");
        Assert.Equal(SystemLanguage.English, LanguageConfig.CurrentLanguage);
        LanguageConfig.NextLanguage();
        // Only the two calls to NextLanguage are announced; InitLanguage raises no event.
        Assert.Equal([SystemLanguage.English, SystemLanguage.ChineseSimplified], announced);
    }

    [Fact]
    public void ThePickedColourChangesPlacesWithThePlayers()
    {
        using var host = TestTable.HostWith();
        var expected = BattleConfig.It.TeamColors.Select(color => color.ColorFor3D).ToArray();
        (expected[0], expected[5]) = (expected[5], expected[0]);

        BattleConfig.SetMyTeamColor(3);
        // The second pick starts from the table's order again, so colour 3 is back in its place
        // and only the first and the sixth have changed places.
        BattleConfig.SetMyTeamColor(5);

        Assert.Equal(expected, Enumerable.Range(1, 12).Select(BattleConfig.GetTeamColor));
        // Teams 1 to 12 have colours of their own; the numbers beyond get the wild colour in the
        // world and white in the UI.
        Assert.Equal(
            (BattleConfig.It.WildColor, Color.White), (BattleConfig.GetTeamColor(29), BattleConfig.GetTeamColorForUI(18)));
    }
}
