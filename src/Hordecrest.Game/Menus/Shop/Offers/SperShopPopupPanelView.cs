/*
 * Builds the two looks of a special pack, a card in the shop's list and a popup in its own frame,
 * and returns both as the same panel type. A builder only lays out the parts and stores them in
 * the panel; the caller then runs Init with the same id, as StartShopPanel does. Picture, praise
 * and countdown are chosen by id in shared helpers, so the two looks of a pack agree.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a special pack as a card of the shop's list, or as a popup.</summary>
public static class SperShopPopupPanelView
{
    private const int MostPopularKey = 3211;

    public static SperShopPopupPanel CreateListed(RectTransform list, int id)
    {
        var card = list.Picture(Place.Sized(ShopKit.PageWidth, 460), "sper_shop_bg_" + id.ToText(), atlas: Art.LargeAtlas)
            .Named("Pack " + id.ToText()).RectTransform;
        // The rays are 640 high on a card of 460, so without the mask they would spill over its
        // edges.
        var stage = card.Box(Place.Fill(16, 16, 16, 30)).Add(new Mask()).RectTransform;
        stage.Rays(Place.Left(640, 640, -150), Color.White.WithAlpha(0.4f));
        card.Icon(Place.Left(300, 300, 30), IconOf(id));
        card.Label(Place.TopLeft(520, 76, 344, 24), SperShopConfig.It.GetData(id).DescID, 58, Anchor.Left);
        AddPraise(card, id, tag: Place.BottomLeft(270, 58, 44, 40), seal: Place.TopRight(150, 150, -16, -30));
        return card.Add(new SperShopPopupPanel
        {
            IsShopItem = true,
            ItemContent = card.Row(Place.TopLeft(630, 146, 340, 122), spacing: 13, Anchor.Left),
            ShowTimerT = Countdown(card, id, Place.BottomLeft(290, 76, 340, 60)),
            IAPBtns = card.StoreButton(Place.BottomRight(310, 116, 36, 40), 52),
        });
    }

    public static SperShopPopupPanel CreatePopup(int id)
    {
        var frame = new PopupFrame(nameof(SperShopPopupPanel), SperShopConfig.It.GetData(id).DescID, 940, 1120);
        var body = frame.Body;
        body.Showcase(Place.AcrossTop(500, 16, 12), Theme.Gold, IconOf(id));
        AddPraise(body, id, tag: Place.TopLeft(270, 58, 36, 40), seal: Place.TopRight(200, 200, 30, 296));
        return frame.Open(new SperShopPopupPanel
        {
            IsShopItem = false,
            ItemContent = body.Panel(Place.AcrossTop(250, 540, 12), Art.Inset).Row(Place.AcrossTop(176, 30)),
            ShowTimerT = Countdown(body, id, Place.TopLeft(270, 76, 36, 414)),
            IAPBtns = body.StoreButton(Place.Bottom(460, 140, y: 6), 60),
        });
    }

    public static ItemSlot CreateItem(RectTransform row) => row.Slot(Place.Sized(row.Height, row.Height));

    public static Button AddInfoButton(ItemSlot slot)
    {
        slot.RectTransform.Icon(Place.TopRight(50, 50, -8, -10), Art.Info);
        return slot.RectTransform.Pressable();
    }

    /// <summary>
    /// Ids count from 1 and the product list from 0: id 1 reads entry 0. An id outside the list
    /// throws.
    /// </summary>
    private static string IconOf(int id) => ProductLook.IconOf(SperShopPopupPanel.iapProductIDs[id - 1]);

    private static void AddPraise(RectTransform parent, int id, Place tag, Place seal)
    {
        if (id == SperShopPopupPanel.StarterPack)
            parent.Tag(tag, MostPopularKey);
        // The starter pack's seal says 75, the equipment pack has no seal, and other packs say 50.
        // The figure is only drawn; no price is worked out from it.
        if (id != SperShopPopupPanel.EquipmentPack)
            parent.DiscountSeal(seal, percent: id == SperShopPopupPanel.StarterPack ? 75 : 50);
    }

    /// <summary>
    /// Gives null for a pack other than the starter pack, so whoever writes the remaining time must
    /// allow for a missing label.
    /// </summary>
    private static Text? Countdown(RectTransform parent, int id, Place place) => id == SperShopPopupPanel.StarterPack
        ? parent.Picture(place, Art.Well).RectTransform.IconLabel(Place.Fill(10, 0, 10, 0), Art.Clock, "", 40)
        : null;
}
