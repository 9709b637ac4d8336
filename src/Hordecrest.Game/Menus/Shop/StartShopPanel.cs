/*
 * Fills the shop page once in Init, then keeps it current and scrolls it to what the player should
 * see. Gem cards come from the store, goods rows from the shop table, and offers from
 * CreateOffers. The goods rows are kept in shopItems, so a change of income or of a purchase count
 * can be passed on to them. Scrolling goes through ScrollTo, whether a caller names a shop type or
 * a red badge decides.
 */
using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Game.Menus;

/// <summary>The shop page: one scrolling list of six sections.</summary>
public sealed partial class StartShopPanel : StartBasePanel
{
    public required ScrollView ScrollRect { get; init; }
    public required ShopTypeTitle SperShopContent { get; init; }
    public required ShopTypeTitle MouthCardContent { get; init; }
    public required ShopTypeTitle JewelContent { get; init; }
    public required ShopTypeTitle GoldContent { get; init; }
    public required ShopTypeTitle EnchantmentContent { get; init; }
    public required ShopTypeTitle ChestBoxContent { get; init; }

    public List<ShopItem> shopItems { get; } = [];

    /// <summary>In the order in which their badges ask for attention.</summary>
    private ShopTypeTitle[] Sections =>
        [SperShopContent, MouthCardContent, JewelContent, GoldContent, ChestBoxContent, EnchantmentContent];

    /// <summary>
    /// The sections are set up first, because the rows made afterwards are given their section's
    /// badge.
    /// </summary>
    public override void Init(StartPanel startPanel, MainMenuItem mainMenuItem)
    {
        base.Init(startPanel, mainMenuItem);
        foreach (var section in Sections)
            section.Init(this);
        // Gem packs are store products and not table rows, so CreateRows has no case for them.
        GemPacksView.Fill(JewelContent.Content);
        foreach (var data in ShopConfig.It.Rows)
            CreateRows(data);
        CreateOffers();
    }

    /// <summary>
    /// Packs are restocked before the scroll, which measures the page as it then stands.
    /// </summary>
    public override void Open()
    {
        RestockPacks();
        ToFirstRedPointPosition();
    }

    /// <summary>
    /// Gift1 leads to the first boost that is switched on, or to the month cards when none is. A
    /// type without a case leads to the packs at the top.
    /// </summary>
    public void MoveToTypeTargetPoint(ShopType type) => ScrollTo(type switch
    {
        ShopType.Gem => JewelContent,
        ShopType.Gold => GoldContent,
        ShopType.EquipBox => ChestBoxContent,
        ShopType.EnchantmentPoint => EnchantmentContent,
        ShopType.MouthCard => MouthCardContent,
        ShopType.Gift1 => OfflinePacks.Find(boost => boost.Object.ActiveSelf) ?? (UiBehaviour)MouthCardContent,
        _ => SperShopContent,
    });

    /// <summary>
    /// Takes the first section in the order of Sections whose badge is lit. With no badge lit, the
    /// page stays where it is.
    /// </summary>
    public void ToFirstRedPointPosition()
    {
        if (Array.Find(Sections, section => section.redPoint.IsShow) is { } first)
            ScrollTo(first);
    }

    /// <summary>The offline income has changed, and with it every amount of gold on sale.</summary>
    public void OfflineAwardChange()
    {
        foreach (var item in shopItems)
            item.OfflineAwardChange();
        RestockPacks();
    }

    /// <summary>
    /// Visits all matching rows, since one table entry can have two: enchantment points are sold
    /// singly and in bulk under the same ID.
    /// </summary>
    public void BuyCountChangeByShopID(int shopID, int btnIndex)
    {
        foreach (var item in shopItems.Where(item => item.shopItemData.ID == shopID))
            item.ExpandCountChange(btnIndex);
    }

    public void OpenBuyPopupPanel(ShopItem item, int btnIndex) => BuyShopPopupPanelView.Create().Init(item, btnIndex);

    public MiniGemShopPopupPanel OpenMiniGemShopPopupPanel() => MiniGemShopPopupPanelView.Create();

    public MiniGoldShopPopupPanel OpenMiniGoldShopPopupPanel() =>
        MiniGoldShopPopupPanelView.Create().With(popup => popup.Init());

    /// <summary>The developer panel's gift.</summary>
    public void BossBtnClick()
    {
        const int Gems = 10000;
        GameInit.It.ChangeGemCount(Gems);
        GameInit.It.AddMoneyCheat();
    }

    private void CreateRows(ShopItemData data)
    {
        switch (data.ShopType)
        {
            case ShopType.Gold:
                CreateRow(data, GoldContent, 1);
                break;
            case ShopType.EnchantmentPoint:
                CreateRow(data, EnchantmentContent, 1);
                CreateRow(data, EnchantmentContent, ShopItem.BulkCount);
                break;
            case ShopType.EquipBox:
                CreateRow(data, ChestBoxContent, 1);
                break;
        }
    }

    private void CreateRow(ShopItemData data, ShopTypeTitle section, int onceBuyCount)
    {
        var item = ShopItemView.Create(section.Content, data);
        item.Init(data, isInShopPanel: true, section.redPoint, onceBuyCount);
        shopItems.Add(item);
    }

    /// <summary>
    /// Brings the target's top edge one gap below the top of the view. With the content's top at
    /// 2000 and the target's at 1400, the depth is 600 and the offset 600 less the gap. The clamp
    /// keeps the first section from going below 0 and the last from passing the end of the list.
    /// </summary>
    private void ScrollTo(UiBehaviour target)
    {
        // Cards may just have been shown, hidden or refilled, so the rectangles are brought up to
        // date before they are measured.
        UiSystem.Current.UpdateLayout();
        float depth = ScrollRect.Content.ScreenRect.Max.Y - target.RectTransform.ScreenRect.Max.Y;
        // A list still gliding from a swipe would otherwise drift away from the new offset.
        ScrollRect.StopMovement();
        ScrollRect.Offset = Math.Clamp(depth - Theme.Gap, 0, ScrollRect.MaxOffset);
        UiSystem.Current.UpdateLayout();
    }
}
