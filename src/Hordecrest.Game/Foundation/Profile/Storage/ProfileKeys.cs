/*
 * Gives loading, saving and migration one shared spelling for each stored entry. The text is what
 * lies in the player's store, so a constant can be renamed freely, but a changed text makes the
 * old value unreachable and the entry reads as its default.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The names under which the profile is stored. Saved games depend on every one of them.</summary>
public static class ProfileKeys
{
    /// <summary>
    /// BaseDataSave writes this key and the next three together, and OldSaveMigration fills them
    /// from the four lines of the old base data. Level and score are stored as integers, gold and
    /// the soldier levels as text.
    /// </summary>
    public const string Level = "GameData-playerLevel";
    public const string Score = "GameData-playerScore";
    public const string Gold = "GameData-GoldCount";
    public const string SoldierLevels = "GameData-SoldierLevels";
    public const string Music = "GameSetting-music";
    public const string Sound = "GameSetting-sound";
    public const string Quality = "GameSetting-view";
    public const string LevelAwards = "LevelAwardFlagList";
    public const string AdditionalAwards = "LevelAdditionalAwardFlags";
    public const string AdditionalAwardsOpen = "LevelAdditionalAwardIsOpen";
    /// <summary>
    /// Saves of 0.x used this key, SpellSlots and Equipment too, which is why the migration empties
    /// all three.
    /// </summary>
    public const string Spells = "CurrentUnlockItems";
    public const string SpellSlots = "CurrentSelectedItems";
    public const string HighestLevel = "GetedMaxLevel";
    public const string WinStreak = "SuccessionCount";
    public const string LossStreak = "FailionCount";
    public const string EnchantmentPoints = "EnchantmentPointCount";
    public const string EnchantmentPointsTotal = "EnchantmentPointTotalCount";
    public const string EnchantmentCells = "EnchantmentStateDatas";
    public const string EnchantmentsEverOpened = "TechnologyUpLevelCount";
    public const string Gems = "GemCount";
    public const string ChosenEquipment = "selectEquipIDs";
    public const string Chests = "ChestBoxCounts";
    public const string Equipment = "getedEquipDatas";
    public const string TalentWaits = "SoldierLockTime";
    public const string Boosts = "StateTimers";
    public const string Energy = "EnargyPointCount";
    public const string EnergyMoment = "enargyAddTimer";
    public const string AllGoldGift = "AllGoldAddGift";
    public const string OfflineGoldGift = "OfflineGoldAddGift";
    public const string GoldCardEnd = "GoldVipExpireTime";
    public const string GemCardEnd = "GemVipExpireTime";
    public const string LastCardClaim = "LastGetVipAwardTime";
    public const string WinGemsToday = "TodayWinGemAwardCount";
    public const string LeaderboardAwards = "RankListAwardFlags";
    public const string FirstStartToday = "TodayFirstUpLineTime";
    /// <summary>
    /// GameInit.SaveTime writes this moment. Without it OffLineTime falls back to the current time
    /// and so gives 0.
    /// </summary>
    public const string OfflineMoment = "OffLineTime";
    public const string GuideStep = "CurrentGuideStep";
    public const string PlayerName = "LocalPlayerName";
    public const string TeamColor = "ColorPicked";

    /// <summary>
    /// Soldier types count from 1, so type 3 gives LockTelent_Soldier3. The spelling is part of the
    /// stored key and must stay.
    /// </summary>
    public static string TalentState(int soldierType) => "LockTelent_Soldier" + soldierType.ToText();
}
