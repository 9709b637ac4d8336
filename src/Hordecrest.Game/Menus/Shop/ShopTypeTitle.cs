namespace Hordecrest.Game.Menus;

/// <summary>A section of the shop page.</summary>
public sealed class ShopTypeTitle : UiBehaviour
{
    public required RectTransform Content { get; init; }
    public required RedPoint redPoint { get; init; }

    public void Init(StartShopPanel shop) => redPoint.Init(shop.MenuItemRedPoint);
}
