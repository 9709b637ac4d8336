namespace Hordecrest.Game.Menus;

/// <summary>Lays out the store's gem packs, for the shop page and the small gem shop alike.</summary>
public static class GemPacksView
{
    public static void Fill(RectTransform grid)
    {
        var store = Hosted<IStoreService>.Value;
        foreach (var product in ProductIds.GemPacks.Select(store.Find).OfType<StoreProduct>())
        {
            var card = grid.GoodsCard(product.Id, ShopKit.GemTint, out var header, out var icon);
            header.IconLabel(Place.Fill(8, 0, 8, 0), Art.Gem, ProductLook.GemsOf(product).ToText(), 46);
            icon.Sprite = Art.Get(ProductLook.IconOf(product.Id));
            card.StoreButton(ShopKit.PriceRow).SetIAPButtonType(product.Id);
        }
    }
}
