/*
 * Checks the loaded shop tables and reports rows that could not be shown, paid for or handed out.
 * Check goes through the shop's items, then the chests, what they drop, and last the special
 * offers, with a helper for each. The equipment and spell tables are read as well, to see whether
 * a quality has anything to give, so those must be loaded too.
 */
using Hordecrest.Game.Foundation;
using static Hordecrest.Game.Foundation.ChestDropDataConfig;
using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Baker.Tables;

/// <summary>The rules of the shop's rows, chests and special offers.</summary>
internal static class ShopRules
{
    private const int OfferCount = 4;
    /// <summary>
    /// This and NamedEquipment are values of EquipGetType, and they decide how CheckOffer reads
    /// EquipShipTypeCount.
    /// </summary>
    private const int RandomEquipment = 1;
    private const int NamedEquipment = 2;

    public static void Check(TableReport report)
    {
        foreach (var item in ShopConfig.It.Rows)
            CheckItem(report.Row(ShopConfig.It, item.ID), item);

        CheckChests(report);
        foreach (var drop in ChestDropDataConfig.It.Rows)
            CheckDrop(report.Row(ChestDropDataConfig.It, drop.ID), drop);

        var offers = SperShopConfig.It;
        // CountUp is true for an empty table and for a shorter run such as 1, 2, 3, so the length
        // is tested as well. The order of the rows counts: 1, 2, 4, 3 is reported.
        report.Require(offers, Roster.CountUp(offers.Rows.Select(offer => offer.ID)) && offers.Length == OfferCount,
            "the offers must count up from 1 to 4");
        foreach (var offer in offers.Rows)
            CheckOffer(report.Row(offers, offer.ID), offer);
    }

    private static void CheckItem(RowReport row, ShopItemData item)
    {
        row.Refers(IconConfig.It, item.IconID);
        row.Refers(LanguageConfig.It, item.descID);
        // The test for an empty list is needed here, because the All below is true when there are
        // no prices.
        row.Require(item.ExpandType.Length > 0 && item.ExpandCount.Length == item.ExpandType.Length,
            "each price needs an amount");
        row.Require(item.ExpandType.All(currency => currency is CurrencyType.Gem or CurrencyType.Gold),
            "the confirmation takes only gems and gold; a Money price would give the goods away");
    }

    private static void CheckChests(TableReport report)
    {
        var chests = ChestBoxConfig.It;
        report.RequireRows(EquipBoxConfig.It, Enumerable.Range(1, Roster.ChestKinds));
        foreach (var kind in EquipBoxConfig.It.Rows)
        {
            var kindRow = report.Row(EquipBoxConfig.It, kind.ID);
            kindRow.Refers(IconConfig.It, kind.IconID);
            kindRow.Refers(LanguageConfig.It, kind.NameID);
            report.Require(chests, chests.GetBox(1, kind.ID) is not null,
                $"chest kind {kind.ID} needs a row for rank 1, listed first");
        }

        // A chest is looked up by walking its kind's rows until one asks for more rank than the player has.
        var lastRank = new Dictionary<int, int>();
        // Kinds may be mixed in the table, since the last rank is kept for each Quality. The first
        // row of a kind passes, and an equal rank is reported. The dictionary holds the row before
        // and not the highest so far: ranks 1, 5, 3, 4 give one report, for the 3.
        foreach (var chest in chests.Rows)
        {
            var row = report.Row(chests, chest.ID);
            row.Require(!lastRank.TryGetValue(chest.Quality, out var above) || chest.Rank > above,
                "its Rank must be above that of the chest of its kind before it, or it is never reached");
            lastRank[chest.Quality] = chest.Rank;
            row.Refers(IconConfig.It, chest.IconID);
            row.Refers(LanguageConfig.It, chest.DescID);
            row.Refers(ChestDropDataConfig.It, chest.AllGetDropDataIDs);
        }
    }

    private static void CheckDrop(RowReport row, ChestDropData drop)
    {
        row.Require(drop.DropCounts.Length == drop.DropTypes.Length && drop.DropWeights.Length == drop.DropTypes.Length,
            "each outcome needs a type, a count and a weight");
        // The codes are plain numbers, so the cast can yield a value that DropType lacks; Exists
        // catches it in its last arm.
        foreach (var type in drop.DropTypes.Select(code => (DropType)code))
            row.Require(Exists(type), $"there is nothing to give for {type}");
    }

    /// <summary>
    /// The distance from the first member gives the quality, so equip1 asks for quality 1. This
    /// relies on the three members of each group having consecutive values, in order.
    /// </summary>
    private static bool Exists(DropType type) => type switch
    {
        >= DropType.equip1 and <= DropType.equip3 => EquipConfig.It.GetDatasByQuality(type - DropType.equip1 + 1).Count > 0,
        >= DropType.spell1 and <= DropType.spell3 => ItemConfig.It.GetDatasByQuality(type - DropType.spell1 + 1).Count > 0,
        _ => Enum.IsDefined(type),
    };

    private static void CheckOffer(RowReport row, SperShopConfig.SperShopData offer)
    {
        row.Refers(LanguageConfig.It, offer.DescID);
        row.Require(offer.EquipShipCount.Length == offer.EquipShipTypeCount.Length,
            "each EquipShipTypeCount needs an EquipShipCount");
        // EquipShipTypeCount has two meanings: the ids of the equipment for a named offer, but for
        // a random one its first entry is how many different pieces to give.
        if (offer.EquipGetType == NamedEquipment)
        {
            row.Refers(EquipConfig.It, offer.EquipShipTypeCount);
        }
        else if (offer.EquipGetType == RandomEquipment)
        {
            // An empty list does not match the pattern and is reported too. Asking for 3 kinds of
            // a quality that has 2 is reported, while asking for 2 passes.
            row.Require(offer.EquipShipTypeCount is [var kinds, ..]
                && kinds <= EquipConfig.It.GetDatasByQuality(offer.EquipQuality).Count,
                "it asks for more different equipment than its quality has");
        }
    }
}
