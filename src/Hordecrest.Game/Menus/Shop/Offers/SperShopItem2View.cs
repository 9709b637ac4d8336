/*
 * Lays out the permanent boosts as wide rows and the month cards as half-width cards. Both start
 * from Ground, which picks the background by type, and take name and icon from ProductLook through
 * the product id. The returned SperShopItem2 or MouthCardShopItem still needs its Init, which sets
 * the type and the store product.
 */
using static Hordecrest.Game.Menus.SperShopItem2;

namespace Hordecrest.Game.Menus;

/// <summary>Lays out the permanent boosts and the month cards.</summary>
public static class SperShopItem2View
{
    private const int AtOnceKey = 547;
    private const int DailyKey = 548;
    private const int BestValueKey = 3212;
    /// <summary>
    /// Text of the first boost; the type's number is added, so OfflineGoldAdd uses 3224 and
    /// AllGoldAdd 3225. The month cards would run past these two and do not use it.
    /// </summary>
    private const int FirstBoostTextKey = 3224;
    private const int CardDiscountPercent = 90;

    public static SperShopItem2 CreateBoost(RectTransform list, SperShop2Type type)
    {
        var row = Ground(list, Place.Sized(ShopKit.PageWidth, 250), type);
        row.Icon(Place.TopLeft(210, 210, 35, 15), IconOf(type));
        row.Label(Place.TopLeft(660, 70, 270, 26), NameKeyOf(type), 52, Anchor.Left);
        row.Label(Place.TopLeft(390, 110, 270, 100), FirstBoostTextKey + (int)type, 36, Anchor.Left, Theme.Parchment);
        return row.Add(new SperShopItem2 { IAPBtns = row.StoreButton(Place.BottomRight(280, 108, 36, 40), 52) });
    }

    public static MouthCardShopItem CreateCard(RectTransform grid, SperShop2Type type)
    {
        var card = Ground(grid, Place.Sized(ShopKit.HalfWidth, 700), type);
        card.Icon(Place.Top(236, 236, y: 94), IconOf(type));
        card.Label(Place.AcrossTop(70, 26, 26), NameKeyOf(type), 52);
        card.DiscountSeal(Place.TopRight(132, 132, 10, 92), CardDiscountPercent);
        // Two tags share this place. The best value tag is laid first and the days-left tag over
        // it, so an owned card covers the first, and hiding the second shows it again.
        var tag = Place.Top(320, 58, y: 312);
        card.Tag(tag, BestValueKey);
        return card.Add(new MouthCardShopItem
        {
            TipsT = card.Picture(tag, Art.OutlinedPanel, Theme.DarkGreen).RectTransform.Label(Place.Fill(14, 4, 14, 4), "", 32),
            numT1 = Benefit(card, 384, AtOnceKey),
            numT2 = Benefit(card, 462, DailyKey),
            IAPBtns = card.StoreButton(Place.AcrossBottom(112, 40, 32), 52),
        });
    }

    /// <summary>
    /// The cast makes the type an index into iapProductIDs, so the enum and that list must keep the
    /// same order.
    /// </summary>
    private static int NameKeyOf(SperShop2Type type) => ProductLook.NameKeyOf(iapProductIDs[(int)type]);

    private static string IconOf(SperShop2Type type) => ProductLook.IconOf(iapProductIDs[(int)type]);

    /// <summary>
    /// The sprite name is built from the enum member's name, as in shop_GoldMouthCard, so renaming
    /// a member means renaming its picture too.
    /// </summary>
    private static RectTransform Ground(RectTransform parent, Place place, SperShop2Type type) =>
        parent.Picture(place, "shop_" + type, atlas: Art.LargeAtlas).RectTransform;

    /// <summary>
    /// Returns only the number's label, which the card fills in later. The caption stops 180 short
    /// of the right edge to leave room for it.
    /// </summary>
    private static Text Benefit(RectTransform card, float y, int captionKey)
    {
        var line = card.Picture(Place.AcrossTop(70, y, 32), Art.Well).RectTransform;
        line.Label(Place.Fill(22, 0, 180, 0), captionKey, 36, Anchor.Left);
        return line.IconLabel(Place.Right(170, 70, 20), Art.Gem, "", 42, Anchor.Right);
    }
}
