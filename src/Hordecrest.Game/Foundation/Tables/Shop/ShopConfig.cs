namespace Hordecrest.Game.Foundation;

/// <summary>The rows of the shop.</summary>
public sealed class ShopConfig : BConfig<ShopConfig, ShopConfig.ShopItemData>
{
    /// <summary>What prices and rewards are counted in. The boxes are chests, the "ships" chips.</summary>
    public enum CurrencyType
    {
        None = 0,
        Money = 1,
        Gem = 2,
        Gold = 3,
        EnchantmentPoint = 4,
        Ads = 5,
        FirstEquipBox = 11,
        SecondEquipBox = 12,
        ThirdEquipBox = 13,
        FourthEquipBox = 14,
        EquipShip = 21,
        Enargy = 31,
        SpellShip = 41,
    }

    /// <summary>The sections of the shop.</summary>
    public enum ShopType
    {
        None = 0,
        Gem = 1,
        Gold = 2,
        EquipBox = 3,
        EnchantmentPoint = 4,
        SperShop = 5,
        Gift1 = 6,
        MouthCard = 7,
    }

    public override string ExcelName => "ShopConfig";

    protected override ShopItemData StringToData(TableRow row) => new(
        row.Int("ID"),
        row.Int("IconID"),
        (ShopType)row.Int("ShopType"),
        (CurrencyType)row.Int("GainType"),
        row.Int("GainCount"),
        Array.ConvertAll(row.Ints("ExpandType"), type => (CurrencyType)type),
        row.Ints("ExpandCount"),
        row.Int("descID"));

    /// <summary>One offer: what it gives, and a currency and an amount for each of its price buttons.</summary>
    public sealed record ShopItemData(
        int ID,
        int IconID,
        ShopType ShopType,
        CurrencyType GainType,
        int GainCount,
        CurrencyType[] ExpandType,
        int[] ExpandCount,
        int descID);
}
