/*
 * Turns a row of the special pack table into the list of items it gives now. Of joins the plain
 * goods to equipment chips, which are either fixed by the table or rolled at random. A rolled set
 * is saved with the time it runs out, so repeated calls agree until then, and the call that finds
 * it expired rolls and saves a new one. ForceReroll ends the current set early.
 */
using static Hordecrest.Game.Foundation.ShopConfig;
using static Hordecrest.Game.Menus.AwardShowPopupPanel;

namespace Hordecrest.Game.Menus;

/// <summary>What a special pack holds at this moment.</summary>
public static class PackContents
{
    private const int RandomEquipment = 1;
    private const int FixedEquipment = 2;

    public static List<ItemData> Of(in SperShopConfig.SperShopData pack)
    {
        ItemData[] goods =
        [
            new(CurrencyType.Gem, pack.GemCount),
            new(CurrencyType.Gold, ShopGoods.GoldOfHours(pack.GoldCount)),
            new(CurrencyType.EnchantmentPoint, pack.TechnologyPointCount),
            new(CurrencyType.FirstEquipBox, pack.EquipBox1Count),
            new(CurrencyType.SecondEquipBox, pack.EquipBox2Count),
            new(CurrencyType.ThirdEquipBox, pack.EquipBox3Count),
            new(CurrencyType.FourthEquipBox, pack.EquipBox4Count),
        ];
        // Goods with a zero count are dropped, and so are chips whose id is not in the equipment
        // table, which a saved roll or the pack's row could still name.
        return
        [
            .. goods.Where(item => item.count > 0),
            .. Chips(pack).Where(item => item.Arg0 > 0 && EquipConfig.It.HasKey(item.Arg0)),
        ];
    }

    /// <summary>Has a pack of random equipment offer a new set from now on.</summary>
    public static void ForceReroll(in SperShopConfig.SperShopData pack)
    {
        // A time of 0 has always passed, so the next call of Of rolls a new set. Packs with fixed
        // equipment have nothing to roll.
        if (pack.EquipGetType == RandomEquipment)
            Prefs.SetInt(RerollKey(pack), 0);
    }

    private static IEnumerable<ItemData> Chips(SperShopConfig.SperShopData pack) => pack.EquipGetType switch
    {
        RandomEquipment => CreateEquip_Type1(pack),
        FixedEquipment => CreateEquip_Type2(pack),
        _ => [],
    };

    /// <summary>
    /// For rolled packs only the first entry of each array counts: EquipShipTypeCount[0] is how
    /// many different pieces to pick, and EquipShipCount[0] is the chips given of each.
    /// </summary>
    private static IEnumerable<ItemData> CreateEquip_Type1(SperShopConfig.SperShopData pack) =>
        RolledEquipment(pack).Select(id => Chip(id, pack.EquipShipCount[0]));

    /// <summary>
    /// For fixed packs the same EquipShipTypeCount array holds equipment ids, paired by position
    /// with their counts. Zip stops at the shorter array, so an id without a count is left out.
    /// </summary>
    private static IEnumerable<ItemData> CreateEquip_Type2(SperShopConfig.SperShopData pack) =>
        pack.EquipShipTypeCount.Zip(pack.EquipShipCount, Chip);

    private static ItemData Chip(int equipId, int count) => new(CurrencyType.EquipShip, count, equipId);

    private static int[] RolledEquipment(in SperShopConfig.SperShopData pack)
    {
        string key = "SperShopData_EquipTypes" + pack.ID.ToText();
        int now = GameInit.getCurrentTime();
        if (now >= StoredValue.Moment(RerollKey(pack)))
        {
            // RefreshTime is in hours: 24 keeps the set for 86400 seconds. The time and the ids
            // are saved together, so the set outlives a restart.
            Prefs.SetInt(RerollKey(pack), now + pack.RefreshTime * (int)TimeSpan.SecondsPerHour);
            Prefs.SetString(key, ConvertTools.ToStringAll(PickDifferent(pack.EquipQuality, pack.EquipShipTypeCount[0])));
            Prefs.Flush();
        }

        // Both paths read the ids back from storage, so a new set and a kept one come through the
        // same parsing.
        return StoredValue.Parsed(key, ConvertTools.ConvertStringToINTs, []);
    }

    private static List<int> PickDifferent(int quality, int wanted)
    {
        // The loop below draws until it has enough different ids, so the target is capped at what
        // the quality offers. Wanting 5 where only 3 exist must end at 3, or it would never
        // finish.
        int count = Math.Min(wanted, EquipConfig.It.GetDatasByQuality(quality).Count);
        var ids = new List<int>();
        while (ids.Count < count)
        {
            int id = EquipConfig.It.GetRondomOne(quality).ID;
            if (!ids.Contains(id))
                ids.Add(id);
        }

        return ids;
    }

    private static string RerollKey(in SperShopConfig.SperShopData pack) => "SperShopData_RefreshTime" + pack.ID.ToText();
}
