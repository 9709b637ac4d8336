/*
 * Builds the energy popup as two cards in a grid, one paid by watching a video and one paid in
 * gems. Offer makes each card and hands back its button and its amount label, and Create passes
 * them to BuyEnargyPopupPanel. Both amounts and the gem price leave here empty, so the panel has
 * to fill them.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the energy popup: the video's offer beside the one for gems.</summary>
public static class BuyEnargyPopupPanelView
{
    private const int HintKey = 3204;

    public static BuyEnargyPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(BuyEnargyPopupPanel), CommonTexts.Energy, 880, 790);
        frame.Body.InkLabel(Place.AcrossTop(110, 10, 20), HintKey, 40);
        var grid = frame.Body.Grid(Place.Fill(0, 140, 0, 0), 2, new Vector2(380, 490));
        var video = Offer(grid, Theme.Blue, Art.Energy, ButtonColor.Blue, out var videoAmount).Named("AdsBtn");
        var gems = Offer(grid, ShopKit.GemTint, "energy_flask", ButtonColor.Green, out var gemAmount).Named("GemBuyBtn");
        // Only the video card can be finished here, as its price is the word for free and not a
        // number.
        video.SetText(CommonTexts.Free);
        video.SetIcon(ShopConfig.CurrencyType.Ads);
        return frame.Open(new BuyEnargyPopupPanel
        {
            GemBuyBtn = gems,
            GemEnargyT = gemAmount,
            AdsBtn = video.Object.Add(new RewardedAdsButton { buttonName = RewardedPlacement.BuyEnergy }),
            AdsEnargyT = videoAmount,
        });
    }

    /// <summary>
    /// The amount label sits in the card's header, away from the button, so it goes out separately
    /// for the caller to keep.
    /// </summary>
    private static CurrencyButton Offer(RectTransform grid, Color tint, string sprite, ButtonColor color, out Text amount)
    {
        var card = grid.GoodsCard("Offer", tint, out var header, out var icon);
        icon.Sprite = Art.Get(sprite);
        amount = header.IconLabel(Place.Fill(), Art.Energy, "", 48);
        return card.Button(ShopKit.PriceRow, color, "", 48);
    }
}
