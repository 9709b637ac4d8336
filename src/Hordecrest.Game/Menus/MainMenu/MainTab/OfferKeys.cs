namespace Hordecrest.Game.Menus;

/// <summary>The stored flags and end times of the special offers. A flag is set by being there.</summary>
public static class OfferKeys
{
    public const string OpenedStartPack = "OpenedStartPack";
    public const string BuyedStartPack = "BuyedStartPack";
    public const string NewGiftCloseTime = "NewGiftCloseTime";
    public const string OpenedOfflineGift = "OpenedOfflineGift";
    public const string OfflineGiftBtnCloseTime = "OfflineGiftBtnCloseTime";
    public const string OpenedEquipGift = "OpenedEquipGift";
    public const string EquipGiftBtnCloseTime = "EquipGiftBtnCloseTime";
    public const string OpenedTechGift = "OpenedTechGift";
    public const string BuyedTechGift = "BuyedTechGift";
    public const string TechGiftBtnCloseTime = "TechGiftBtnCloseTime";
    public const string OpenedMouthCardGift = "OpenedMouthCardGift";
}
