/*
 * Holds the storage keys that tell whether an offer was opened or bought and when it ends, with
 * the lengths of those offers. The strings name values already saved on players' devices, so
 * changing one, even its spelling, would make the saved state unreadable.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The stored flags and times of the one-time offers.</summary>
public static class OfferKeys
{
    public const string StartPackOpened = "OpenedStartPack";
    public const string EquipPackOpened = "OpenedEquipGift";
    public const string TechPackOpened = "OpenedTechGift";
    public const string GoldBoostsOpened = "OpenedOfflineGift";
    public const string MonthCardsOpened = "OpenedMouthCardGift";
    public const string StartPackBought = "BuyedStartPack";
    public const string TechPackBought = "BuyedTechGift";
    public const string StartPackEnd = "NewGiftCloseTime";
    public const string EquipButtonEnd = "EquipGiftBtnCloseTime";
    public const string TechButtonEnd = "TechGiftBtnCloseTime";
    public const string GoldBoostsButtonEnd = "OfflineGiftBtnCloseTime";

    /// <summary>
    /// Two days, 172800 seconds. The cast is needed because SecondsPerDay is a long, while the
    /// game's times are ints.
    /// </summary>
    public const int StartPackSeconds = 2 * (int)TimeSpan.SecondsPerDay;
    public const int ButtonSeconds = (int)TimeSpan.SecondsPerDay;
}
