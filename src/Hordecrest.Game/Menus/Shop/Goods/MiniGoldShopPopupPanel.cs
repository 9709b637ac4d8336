namespace Hordecrest.Game.Menus;

/// <summary>The two smallest gold packs in a popup, for a screen that is short of gold.</summary>
public sealed class MiniGoldShopPopupPanel : PopupPanelBase
{
    public const int PackCount = 2;

    public required RectTransform ItemContent { get; init; }

    public void Init()
    {
        foreach (var data in ShopConfig.It.Rows.Where(row => row.ShopType == ShopConfig.ShopType.Gold).Take(PackCount))
            ShopItemView.Create(ItemContent, data).Init(data, isInShopPanel: false, parentPoint: null, onceBuyCount: 1);
    }
}
