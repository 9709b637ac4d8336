/*
 * Prices goods sold for gold from a stored count kept for each shop row and price index.
 * CountPurchase raises that count and Of reads it, so a price must be worked out again after each
 * purchase.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A price in gold grows by a fixed ratio with every unit bought.</summary>
public static class GoldPrice
{
    public static BigInteger Of(ShopConfig.ShopItemData row, int priceIndex, int units)
    {
        double ratio = WildDifficultyConfig.Value(TuningId.ShopGoldPriceGrowth);
        double next = Math.Pow(ratio, StoredValue.Count(CountKey(row, priceIndex))) * row.ExpandCount[priceIndex];
        // Sums the growing prices as a geometric series; a ratio of 1 would divide zero by zero,
        // so there the sum is just the units. With ratio 2, base 100, 3 already bought and 2
        // wanted, next is 800, series is 3 and the price is 2400, that is 800 + 1600.
        double series = ratio == 1 ? units : (1 - Math.Pow(ratio, units)) / (1 - ratio);
        // BigInteger cannot be made from infinity, so a power that overflows is held at the
        // largest double.
        return new BigInteger(Math.Min(next, double.MaxValue)) * new BigInteger(series);
    }

    public static void CountPurchase(ShopConfig.ShopItemData row, int priceIndex, int units)
    {
        string key = CountKey(row, priceIndex);
        Prefs.SetInt(key, StoredValue.Count(key) + units);
        Prefs.Flush();
    }

    private static string CountKey(ShopConfig.ShopItemData row, int priceIndex) =>
        $"GoldBuyShopCount{row.ID.ToText()}{priceIndex.ToText()}";
}
