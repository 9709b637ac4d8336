/*
 * Turns each reward into a change of the profile and, for most currencies, a report labelled with
 * the caller's context and flag. Chests go through GrantChests, which stores and opens them. A
 * negative count takes away, so the same routine also books spending. Types without a case are
 * ignored.
 */
using static Hordecrest.Game.Foundation.ShopConfig;
using static Hordecrest.Game.Services.DeltaDNAMgr;

namespace Hordecrest.Game.Menus;

/// <summary>The one routine that credits rewards to the profile and reports them.</summary>
public sealed partial class AwardShowPopupPanel
{
    public static void GetAward(IEnumerable<ItemData> itemDatas, context context, string flag)
    {
        foreach (var item in itemDatas)
            GetAward(item, context, flag);
    }

    public static void GetAward(ItemData itemData, context context, string flag)
    {
        var profile = GameInit.It;
        var count = itemData.count;
        // A count of zero is labelled as spent.
        var direction = count > 0 ? transaction_type.earned : transaction_type.spent;

        // The signs of the amounts are those that the reports' readers expect, currency by currency.
        switch (itemData.currencyType)
        {
            case CurrencyType.Gem:
                // The cast throws an OverflowException for a count beyond the range of int. Gold
                // is passed on as a BigInteger and has no such limit.
                profile.ChangeGemCount((int)count);
                AnalyticsMgr.ChangeGem(context, (int)count, flag);
                // Gems are reported without a sign: spending 100 sends 100, and only the direction
                // tells it from a gain.
                game_economy(direction, context, currency_type.gem, BigInteger.Abs(count).ToText(), flag);
                break;
            case CurrencyType.Gold:
                profile.ChangeGold(count);
                // Gold is reported as negative either way: both 500 and -500 send -500.
                game_economy(direction, context, currency_type.gold, (-BigInteger.Abs(count)).ToText(), flag);
                break;
            case CurrencyType.EnchantmentPoint:
                profile.ChangeEnchantmentPointCount((int)count);
                // Here the sign is turned round: a gain of 5 sends -5, a loss of 5 sends 5.
                game_economy(direction, context, currency_type.skillpoint, (-count).ToText());
                break;
            case CurrencyType.Enargy:
                // A reward may lift energy above its usual maximum.
                profile.ChangeEnargyPointCount((int)count, canOverMax: true);
                // Only gains are reported from here.
                if (count > 0)
                    game_economy(direction, context, currency_type.energy, (-count).ToText());
                break;
            // The range relies on the chest types standing next to each other in the enum, in this
            // order.
            case >= CurrencyType.FirstEquipBox and <= CurrencyType.FourthEquipBox:
                GrantChests(StartShopPanel.ChestKindOf(itemData.currencyType), (int)count);
                break;
            case CurrencyType.EquipShip:
                profile.ChangeEquipDataCount(itemData.Arg0, changeLevel: 0, (int)count);
                break;
            case CurrencyType.SpellShip:
                profile.AddSpellChipCount(itemData.Arg0, (int)count);
                break;
        }
    }

    /// <summary>Puts chests of a kind in the profile and opens them at once.</summary>
    internal static void GrantChests(int kind, int count)
    {
        // Kinds count from 1 and the profile's slots from 0, so kind 1 goes to slot 0. The chests
        // must be stored before they are opened.
        GameInit.It.ChangeChestBoxCount(kind - 1, count);
        BuyShopPopupPanel.OpenChestBox(kind);
    }
}
