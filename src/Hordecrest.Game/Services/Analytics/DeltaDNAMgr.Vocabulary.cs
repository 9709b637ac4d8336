/*
 * Defines the fixed words that events use for currencies, reasons and stores. EventParameter.Text
 * turns a member into its name, so renaming one, even to correct its spelling, changes the
 * reported data, while its number does not appear in that text. Some members also steer code: the
 * transaction and currency types together choose a sound, and TransactionServer decides how a
 * receipt is read.
 */
namespace Hordecrest.Game.Services;

// These are sent by their members' names.
public sealed partial class DeltaDNAMgr
{
    public enum transaction_type
    {
        earned = 0,
        spent = 1,
    }

    public enum currency_type
    {
        gold = 0,
        gem = 1,
        energy = 2,
        skillpoint = 3,
    }

    /// <summary>Whose receipt format a purchase comes in.</summary>
    public enum TransactionServer
    {
        APPLE = 0,
        GOOGLE = 1,
    }

    /// <summary>Why a currency was earned or spent.</summary>
#pragma warning disable CS8981 // The name is lower case like the rest of the vocabulary.
    public enum context
    {
        offline_reward = 0,
        offline_reward_rewarded_video = 1,
        rewarded_video = 2,
        battle_complete = 3,
        battle_complete_reward_video = 4,
        iap = 5,
        open_eqp_chest_return = 6,
        gem_exchange_gold_gold_earned = 7,
        battle_complete_ranking_first = 8,
        MonthlyCard = 9,
        SperShop = 10,
        LevelAward = 11,
        RankListGet = 12,
        gold_exchange_skillpoint = 13,
        gem_exchange_skillpoint = 14,
        gem_exchange_energy = 15,
        ennergy_recover_by_time = 16,
        hero_upgrade = 17,
        buy_tech_point = 18,
        reset_tech_tree = 19,
        gem_exchange_gold_gem_spent = 20,
        unlock_soldier_talent = 21,
        buy_treasure_chest = 22,
        buy_engergy = 23,
        buy_magic = 24,
        upgrade_skill = 25,
        start_battle = 26,
        buy_shiqi_angyang = 27,
        buy_jinbizhufu = 28,
        upgrade_spell = 29,
        upgrade_item = 30,
    }
#pragma warning restore CS8981
}
