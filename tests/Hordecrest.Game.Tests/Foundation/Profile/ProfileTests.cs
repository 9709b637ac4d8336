/*
 * Checks the player's profile: its defaults, what survives a kill, score and point rules, and how
 * damaged stored values are replaced. Tests seed the store with Stored, change the profile through
 * GameInit, and often compare two snapshots from Describe, which turns the profile into one string
 * per value. Stored is also used by the migration and timer tests.
 */
using System.Collections;

namespace Hordecrest.Game.Tests.Foundation;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so every test runs between the creation of this
    /// object and its disposal.
    /// </summary>
    private readonly GermanLocale locale = new();

    public void Dispose() => locale.Dispose();

    private static GameInit Profile => GameInit.It;

    [Fact]
    public void ANewPlayerStartsWithFullEnergyAndOnePoint()
    {
        using var game = GameRun.InMainMenu();

        Assert.Equal((1, 0, 0, 1), (Profile.playerLevel, Profile.GemCount, (int)Profile.GoldCount, Profile.kingLevel));
        Assert.Equal((GameConst.EnargyPointMax, 1), (Profile.EnargyPointCount, Profile.EnchantmentPointCount));
        Assert.All(Profile.soldierLevels, level => Assert.Equal(1, level));
        Assert.Equal(EquipConfig.It.Rows.Select(equip => equip.ID), Profile.getedEquipDatas.Keys);
        Assert.Empty(game.Log.Errors.Concat(game.Log.Warnings));
    }

    [Fact]
    public void EveryChangeSurvivesAKill()
    {
        using var game = GameRun.InMainMenu();
        var equip = EquipConfig.It.Rows[3];
        // Taken before the changes, so that the end of the test can prove each value really moved.
        var fresh = Describe();

        Profile.ChangeGold(BigInteger.Pow(10, 30));
        Profile.ChangeGemCount(77);
        // One more than level 1 needs, so that level, highest level and score all change.
        Profile.ChangeScore(LevelConfig.It.GetData(1).up_score + 1);
        Profile.AddSoldierLevel(2);
        // A new player's energy is already full, so without canOverMax the count would stay as it
        // is.
        Profile.ChangeEnargyPointCount(9, canOverMax: true);
        Profile.ChangeEnchantmentPointCount(5);
        // Spending some points again makes the remaining count differ from the total ever gained.
        Profile.ChangeEnchantmentPointCount(-2);
        Profile.ChangeEnchantmentOpenState(row: 2, col: 1, true);
        Profile.AddSpellChipCount(7, 4);
        // This writes the field directly, so BattleItemChangedSave has to follow to store it. The
        // spell was gained one step earlier, as a slot with an unowned spell is cleared on load.
        Profile.currentUseItems.y = 7;
        Profile.BattleItemChangedSave();
        Profile.ChangeEquipDataCount(equip.ID, 1, 3);
        Profile.ChangeSelectEquip(equip.soldierID, equip.ID);
        Profile.ChangeChestBoxCount(3, 2);
        Profile.ChangeSoldierLockTime(5, 600);
        Profile.ChangeStateTimer(GameInit.GoldBlessing, 60);
        Profile.SetSuccessionCount(3, 1);
        Profile.ChangeLevelAwardFlag(GameInit.TopLevel, 1);
        Profile.ChangeRankListAwardFlag(99);
        Profile.ChangeAllGoldAddGift();
        Profile.ChangeOfflineGoldAddGift();
        Profile.ChangeGoldVIP();
        Profile.ChangeGemVIP();
        Profile.SetTodayVipIsAward();
        Profile.AddTodayWinGemAwardCount();
        (Profile.gameSetting.MusicIsOn, Profile.gameSetting.viewOnIndex) = (false, GameSetting.HighQuality);
        Profile.SettingSave();
        game.RunFrames();
        var changed = Describe();

        game.Restart(kill: true);

        // Each value must differ from its default, or its survival would prove nothing. A value
        // added to Describe therefore needs a change in this test too.
        Assert.All(fresh.Zip(changed), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(changed, Describe());
        Assert.Equal(RenderQuality.High, RenderScene.Quality);
    }

    [Theory]
    [InlineData(1, 0, 250, "2,150,100 3,50,200 3,50,200")]
    [InlineData(2, 10, -30, "1,80,100 1,80,100")]
    [InlineData(1, 40, -500, "1,0,100")]
    [InlineData(73, 0, 9999, "73,500,500")]
    public void AScoreChangeAnnouncesEachLevelItPasses(int level, int score, int change, string expected)
    {
        var levels = new[] { (1, 100), (2, 100), (3, 200), (73, 500) }
            .Select(row => $$"""{"ID": {{row.Item1}}, "up_score": {{row.Item2}}}""");
        var setup = Stored((ProfileKeys.Level, level), (ProfileKeys.Score, score), (ProfileKeys.HighestLevel, level));
        using var game = GameRun.Launch(setup.WithTable("LevelConfig", TestTable.Like("LevelConfig", [.. levels])));
        var announced = new List<string>();
        Profile.LevelChange += (newLevel, newScore, goal) => announced.Add($"{newLevel},{newScore},{goal}");

        Profile.ChangeScore(change);

        Assert.Equal(expected, string.Join(' ', announced));
        // The highest level reached does not fall when a loss of score lowers the current one.
        Assert.Equal(Math.Max(level, Profile.playerLevel), Profile.getedMaxLevel);
    }

    [Fact]
    public void AResetGivesBackEveryPointEverGained()
    {
        using var game = GameRun.Launch();
        Profile.ChangeEnchantmentPointCount(4);
        Profile.ChangeEnchantmentPointCount(-3);
        Profile.ChangeEnchantmentOpenState(2, 1, true);
        // Opening the same cell again must not raise kingLevel a second time. Row 2, column 1
        // lands at index 7, as 2 * 3 + 1 does with three cells to a row.
        Profile.ChangeEnchantmentOpenState(2, 1, true);
        Assert.Equal((2, true), (Profile.kingLevel, Profile.EnchantmentStateDatas[7]));

        Profile.ResetEnchantmentPoint();

        // The player began with 1 point and gained 4, so 5 come back although 3 were spent.
        Assert.Equal((1, 5), (Profile.kingLevel, Profile.EnchantmentPointCount));
        Assert.DoesNotContain(true, Profile.EnchantmentStateDatas);
    }

    [Fact]
    public void WhatTheTablesDoNotKnowIsDroppedOnLoad()
    {
        using var game = GameRun.Launch(Stored(
            (ProfileKeys.Spells, "999&1&0|7&2&3"),
            (ProfileKeys.SpellSlots, "999|4|7"),
            (ProfileKeys.ChosenEquipment, "1|1|999|0|0")));

        // Spell 999 is dropped. In the slots, 999 and 4, which has no stored record, become 0
        // while 7 keeps its place. Equipment 1 is chosen twice, and only the first choice stays.
        Assert.Equal([new(7, 2, 3)], Profile.getedItems.Values);
        Assert.Equal(new Int3(0, 0, 7), Profile.currentUseItems);
        Assert.Equal([1, 0, 0, 0, 0], Profile.selectEquipIDs);
    }

    [Theory]
    [InlineData(ProfileKeys.Gold, "12e")]
    [InlineData(ProfileKeys.Level, "text")]
    [InlineData(ProfileKeys.Level, -4)]
    [InlineData(ProfileKeys.Quality, 7)]
    [InlineData(ProfileKeys.SoldierLevels, "3|x|2")]
    [InlineData(ProfileKeys.LevelAwards, "junk")]
    [InlineData(ProfileKeys.Spells, "7&x&1")]
    [InlineData(ProfileKeys.SpellSlots, "")]
    [InlineData(ProfileKeys.Equipment, "1&0&0|1&5&5")]
    [InlineData(ProfileKeys.EnchantmentCells, "True|False")]
    [InlineData(ProfileKeys.Gold, "-7")]
    [InlineData(ProfileKeys.Gems, -7)]
    [InlineData(ProfileKeys.Energy, int.MaxValue)]
    [InlineData(ProfileKeys.SoldierLevels, "5000|0|-7|1|1")]
    [InlineData(ProfileKeys.Equipment, "1&5000&-7")]
    [InlineData(ProfileKeys.TalentWaits, "0|0|0|0|0|0|0")]
    [InlineData(ProfileKeys.Boosts, "jinbizhufu=99999999999")]
    public void AMalformedValueIsSetAsideAndReadsAsItsDefault(string key, object value)
    {
        string[] defaults;
        // The defaults come from a complete run of their own, which is disposed before the next
        // begins because GameInit.It serves one run at a time.
        using (GameRun.InMainMenu())
            defaults = Describe();

        using var game = GameRun.InMainMenu(Stored((key, value)));

        // Comparing the whole profile also shows that one bad value leaves the others alone.
        Assert.Equal(defaults, Describe());
        Assert.Equal($"{value}", game.Store.GetString(StoredValue.BackupKey(key)));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AValueReadEveryFrameIsSetAsideOnce()
    {
        using var game = GameRun.InMainMenu(Stored(("A timer", "text"), ("A list", "1|x")));

        // Three reads of each key may warn only once, so two warnings are expected for the two
        // keys.
        for (int read = 0; read < 3; read++)
        {
            Assert.Equal(5, StoredValue.Moment("A timer", 5));
            Assert.Equal([9], StoredValue.Parsed("A list", text => ConvertTools.ParseList(text, Invariant.ParseInt), [9]));
        }

        Assert.Equal(2, game.Log.Warnings.Count(warning => warning.Contains("A timer") || warning.Contains("A list")));
        // The bad moment is overwritten with its default and the bad list is removed, so later
        // reads no longer meet the broken text.
        Assert.Equal((5, false), (game.Store.GetInt("A timer"), game.Store.HasKey("A list")));
        Assert.Equal(("text", "1|x"), (game.Store.GetString("A timer-backup"), game.Store.GetString("A list-backup")));
    }

    [Fact]
    public void OneBadRecordDoesNotCostTheOthers()
    {
        // The second record has an unreadable field and the third is one field short; the good
        // records on both sides of them remain.
        using var game = GameRun.Launch(Stored((ProfileKeys.Spells, "1&2&3|4&?&0|7&5|11&1&9")));
        Assert.Equal([1, 11], Profile.getedItems.Keys);
    }

    /// <summary>
    /// Builds a setup whose Profile callback writes the given pairs into the store. An int goes
    /// through SetInt and anything else is cast to string, so a value of another type throws
    /// InvalidCastException when the callback runs.
    /// </summary>
    internal static GameRunSetup Stored(params (string Key, object Value)[] values) => new()
    {
        Profile = store =>
        {
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    store.SetInt(key, number);
                else
                    store.SetString(key, (string)value);
            }
        },
    };

    /// <summary>
    /// Snapshots are compared position by position, so the order of the values has to stay the same
    /// between calls. Collections are joined into text because arrays would otherwise print only
    /// their type name and hide a change of content.
    /// </summary>
    private static string[] Describe()
    {
        var it = Profile;
        object[] values =
        [
            it.GoldCount, it.GemCount, it.playerLevel, it.playerScore, it.getedMaxLevel, it.soldierLevels, it.EnargyPointCount,
            it.EnchantmentPointCount, it.EnchantmentPointTotalCount, it.EnchantmentStateDatas, it.kingLevel, it.getedItems,
            it.currentUseItems, it.getedEquipDatas, it.selectEquipIDs, it.ChestBoxCounts, it.SoldierLockTime, it.StateTimers,
            it.SuccessionCount, it.FailionCount, it.LevelAwardFlags, it.RankListAwardFlags, it.AllGoldAddGift,
            it.OfflineGoldAddGift,
            it.IsGoldVip, it.IsGemVip, it.GoldVipExpireTime, it.GemVipExpireTime, it.TodayVipIsAward(), it.TodayWinGemAwardCount,
            it.gameSetting.MusicIsOn, it.gameSetting.viewOnIndex,
        ];
        return [.. values.Select(value => value is IEnumerable list ? string.Join(' ', list.Cast<object>()) : $"{value}")];
    }
}
