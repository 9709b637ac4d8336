/*
 * Covers soldier equipment: what an upgrade costs, when it is refused, how the popup lists pieces
 * and how relic bonuses are worded and applied. Holding starts a game on the troops page with one
 * stored piece, and PressUpgrade walks through the popup to the upgrade button. The tests then
 * compare the stored piece and the gems with the text of the row, so data and display are checked
 * together.
 */
using static Hordecrest.Game.Foundation.EquipConfig;
using static Hordecrest.Game.Tests.Menus.TroopsPlay;

namespace Hordecrest.Game.Tests.Menus;

public sealed class EquipmentTests
{
    private const int Spear = 1;
    private const int Shield = 2;

    private static SoldierEquipPopupPanel? Popup => Scene.Find<SoldierEquipPopupPanel>();

    /// <summary>
    /// The first level takes 1 shard and no gems. Going from level 2 to 3 takes 8 shards and 10
    /// gems, so 9 and 10 become 1 and 0. With 9 gems the same step is refused and must not take the
    /// shards either.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 1, 0, 0, " +6.0%")]
    [InlineData(2, 9, 10, 3, 1, 0, " +8.1%")]
    [InlineData(2, 9, 9, 2, 9, 9, " +7.0%")]
    public void AnUpgradeTakesShardsAndGemsOrNothing(
        int level, int shards, int gems, int levelAfter, int shardsAfter, int gemsAfter, string bonus)
    {
        using var game = Holding(new LocalEquipData(Spear, level, shards), gems);
        // Power is read before the upgrade, because a bought level has to raise it.
        var power = Spearman.power;
        Assert.True(Spearman.EquipRedPoint.IsShow);

        var row = PressUpgrade(game, Spear);
        bool bought = levelAfter > level;
        Assert.Equal(new LocalEquipData(Spear, levelAfter, shardsAfter), GameInit.It.getedEquipDatas[Spear]);
        Assert.Equal((gemsAfter, bonus, bought), (GameInit.It.GemCount, row.PropT.Value, Message is null));

        Popup!.Close();
        // The red point goes out once the shards are spent and stays lit when only gems were
        // missing.
        Assert.Equal((bought, !bought), (Spearman.power > power, Spearman.EquipRedPoint.IsShow));
    }

    /// <summary>
    /// One reason for each case: 3 shards are too few at level 1, level 8 is the last, and the
    /// shield is still locked at the default rank of 3. Gems are plentiful throughout, so they
    /// cannot be the cause.
    /// </summary>
    [Theory]
    [InlineData(Spear, 1, 3)]
    [InlineData(Spear, 8, 99)]
    [InlineData(Shield, 0, 99)]
    public void APieceShortOfShardsOrLevelsOrRankIsNotUpgraded(int id, int level, int shards)
    {
        var held = new LocalEquipData(id, level, shards);
        using var game = Holding(held, gems: 500);
        PressUpgrade(game, id);

        // A press on an upgrade that is not available closes the popup, unlike a lack of gems,
        // which leaves it open behind a message.
        Assert.Null(Popup);
        Assert.Equal((held, 500), (GameInit.It.getedEquipDatas[id], GameInit.It.GemCount));
    }

    [Fact]
    public void OneDrawerIsOpenAtATimeAndListsHealthOnceWhileALockNamesItsRank()
    {
        using var game = Holding(new LocalEquipData(Shield, 2, 0), gems: 0, rank: 4);
        game.Press(Spearman.OpenEquipPanelBtn);
        var rows = Popup!.EquipListContent.startEquipItems;
        game.Press(rows[0].ShowUpgradeBtnBtn);
        // Opening the second drawer has to close the first, otherwise Single below finds two open
        // rows.
        game.Press(rows[1].ShowUpgradeBtnBtn);

        var open = Assert.Single(rows, row => row.UpgradeBtnContent.ActiveSelf);
        // The piece may touch health in more than one way, but its amount must appear on a single
        // line.
        Assert.Single(open.EffectT.Value.Split('\n'), line => line.Contains("9.3%"));
        Assert.Equal("Unlocks at Rank 10", rows[2].LockTipsT.Value);
    }

    /// <summary>A relic that adds a plain amount reads as one; one that cuts a factor of 1 reads as the share it cuts.</summary>
    [Theory]
    [InlineData(3, 1, SystemLanguage.English, " +0.04", "Raises everyone's Attack Speed <b>0.04</b>")]
    [InlineData(6, 8, SystemLanguage.ChineseSimplified, " +0.11", "提高全军暴击率 <b>0.11</b>")]
    [InlineData(12, 8, SystemLanguage.English, " +22.6%", "Lowers everyone's Skill Cooldown <b>22.6%</b>")]
    [InlineData(15, 1, SystemLanguage.ChineseSimplified, " +4.0%", "降低全军所受伤害 <b>4.0%</b>")]
    public void ARelicReadsAsTheAmountItGives(int id, int level, SystemLanguage language, string bonus, string line)
    {
        const int RelicRank = 10;
        using var game = Holding(new LocalEquipData(id, level, 0), gems: 0, rank: RelicRank);
        LanguageConfig.UserSetLanguage(language);
        // Soldier IDs count from 1 and the list from 0, hence the subtraction.
        game.Press(Page.soldierUIs[EquipConfig.It.GetData(id).soldierID - 1].OpenEquipPanelBtn);
        var row = Popup!.EquipListContent.startEquipItems.Single(item => item.equip.ID == id);

        Assert.Equal(bonus, row.PropT.Value);
        Assert.Contains(line, row.EffectT.Value, StringComparison.Ordinal);
    }

    /// <summary>Cooldowns and damage taken start at a factor of 1, so a share of it cuts as much as the plain amount did.</summary>
    [Fact]
    public void TheRelicsThatReadAsSharesCutTheirFactorsByThoseShares()
    {
        using var game = GameRun.InMainMenu();
        var stats = SoldierBattleProperty.CreateBase(default);
        var property = default(SoldierProperty);
        // Both relics are applied to the same stats by reference. At level 1 they take 0.08 and
        // 0.04 from factors of 1, giving 0.92 and 0.96; the latter is the 4.0% that relic 15 shows
        // above.
        foreach (int relic in (int[])[12, 15])
            UtinityLogic.ComputeSoldierEquipProp(1, EquipConfig.It.GetData(relic), 1, ref stats, ref property);

        Assert.Equal((0.92f, 0.96f), (stats.SkillCooltimeP, stats.ChangeDamagePer));
    }

    /// <summary>
    /// The piece is stored in the profile before the start, in its own text form, so loading it is
    /// part of every test here. The default rank of 3 keeps the shield locked.
    /// </summary>
    private static GameRun Holding(LocalEquipData held, int gems, int rank = 3) =>
        GameRun.InMainMenu(Profile(
            rank, spearmanLevel: 10, gems: gems, more: store => store.SetString(ProfileKeys.Equipment, held.ToString())))
            .OnTroopsPage();

    /// <summary>
    /// The row's drawer must be opened before its upgrade button can be pressed. The row is
    /// returned so that its text can be read after the press.
    /// </summary>
    private static StartEquipItem PressUpgrade(GameRun game, int id)
    {
        game.Press(Spearman.OpenEquipPanelBtn);
        var row = Popup!.EquipListContent.startEquipItems.Single(item => item.equip.ID == id);
        game.Press(row.ShowUpgradeBtnBtn);
        game.Press(row.UpgradeBtn);
        return row;
    }
}
