using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Game.Menus;

/// <summary>A card of the shop: what one row of the shop table gives, and a button for each of its prices.</summary>
public sealed class ShopItem : UiBehaviour
{
    /// <summary>The units of the second enchantment-point card, which gives one more for free.</summary>
    public const int BulkCount = 10;

    private const int HoursKey = 518;
    private const int BonusKey = 790;

    private static readonly Color UnaffordableColor = Color.Rgb(0xff9a8f);

    public required Text titleT { get; init; }
    public required Text CountT { get; init; }
    public required Text CaptionT { get; init; }
    public required Text TimerHelpT { get; init; }
    public required Image IconImg { get; init; }
    public required RectTransform BtnContent { get; init; }
    public required RedPoint redPoint { get; init; }

    public ShopItemData shopItemData { get; private set; } = null!;
    public int onceBuyCount { get; private set; }
    public BigInteger[] expandCounts { get; private set; } = [];
    public List<CurrencyButton> buttons { get; } = [];

    /// <summary>The timer of a chest that also comes free.</summary>
    public EquipGetTimeManager? FreeChest { get; private set; }

    /// <summary>What one unit gives.</summary>
    public BigInteger UnitGain =>
        shopItemData.GainType == CurrencyType.Gold ? ShopGoods.GoldOfHours(shopItemData.GainCount) : shopItemData.GainCount;

    public int UnitsGranted => onceBuyCount == BulkCount ? onceBuyCount + 1 : onceBuyCount;

    /// <summary>The gems that a chest of kind 1 to 4 costs, or null if the shop does not sell it.</summary>
    public static int? ChestBoxPrices(int kind) => ShopConfig.It.Rows
        .LastOrDefault(row => row.ShopType == ShopType.EquipBox && StartShopPanel.ChestKindOf(row.GainType) == kind)
        ?.ExpandCount[0];

    public void Init(ShopItemData data, bool isInShopPanel, RedPoint? parentPoint, int onceBuyCount)
    {
        (shopItemData, this.onceBuyCount) = (data, onceBuyCount);
        redPoint.Init(parentPoint);
        IconImg.Sprite = Art.Get(IconConfig.It.GetData(data.IconID)?.name + (onceBuyCount == BulkCount ? "_10_icon" : ""));
        expandCounts = [.. data.ExpandCount.Select(count => (BigInteger)count * onceBuyCount)];
        for (int index = 0; index < data.ExpandType.Length; index++)
            CreatePriceButton(index, followsGold: isInShopPanel);
        this.FollowLanguage(ResetByLanguage);
        if (data.GainType is CurrencyType.FirstEquipBox or CurrencyType.SecondEquipBox)
            FreeChest = Object.Add(new EquipGetTimeManager { target = this });
    }

    /// <summary>A price as its button writes it.</summary>
    public string PriceText(int index) =>
        IsPricedInGold(index) ? ConvertTools.NumToString(expandCounts[index]) : expandCounts[index].ToText();

    /// <summary>Works out a gold price anew, and shows whether the player can pay it.</summary>
    public void ExpandCountChange(int btnIndex)
    {
        if (!IsPricedInGold(btnIndex))
            return;
        expandCounts[btnIndex] = GoldPrice.Of(shopItemData, btnIndex, onceBuyCount);
        bool affordable = GameInit.It.GoldCount >= expandCounts[btnIndex];
        buttons[btnIndex].SetText(PriceText(btnIndex));
        buttons[btnIndex].text.Color = affordable ? Color.White : UnaffordableColor;
        redPoint.SetCount(affordable ? 1 : 0);
    }

    public void OfflineAwardChange()
    {
        if (shopItemData.GainType == CurrencyType.Gold)
            CountT.Value = ConvertTools.NumToString(UnitGain * onceBuyCount);
    }

    /// <summary>Floats an amount up from the card, for goods that have no counter on this page to fly to.</summary>
    public void ShowGain(string amount)
    {
        const float Rise = 160, Seconds = 1.2f;
        var label = RectTransform.Label(Place.Center(300, 130), amount, 100, color: Theme.Green);
        label.Transform.TweenLocalY(Rise, Seconds).Eased(Ease.OutCubic);
        label.TweenAlpha(0, Seconds).Eased(Ease.InQuart).OnComplete(label.Object.Destroy);
    }

    private void BtnClick(int index) => UIManager.It.StartPanel.StartShopPanel.OpenBuyPopupPanel(this, index);

    private bool IsPricedInGold(int index) => shopItemData.ExpandType[index] == CurrencyType.Gold;

    private void CreatePriceButton(int index, bool followsGold)
    {
        var button = ShopItemView.CreatePriceButton(BtnContent, index, shopItemData.ExpandType.Length);
        buttons.Add(button);
        button.SetIcon(shopItemData.ExpandType[index]);
        button.SetText(PriceText(index));
        button.AddListener(() => BtnClick(index));
        if (!IsPricedInGold(index))
            return;
        button.SetColor(ButtonColor.Blue);
        ExpandCountChange(index);
        if (followsGold)
            GameInit.It.GoldCountChange += (_, _, _) => ExpandCountChange(index);
    }

    private void ResetByLanguage()
    {
        var (type, count) = (shopItemData.GainType, shopItemData.GainCount * onceBuyCount);
        titleT.Value = type == CurrencyType.Gold
            ? LanguageConfig.Format(HoursKey, shopItemData.GainCount.ToText())
            : StartShopPanel.CurrencyToString(type == CurrencyType.EnchantmentPoint ? 0 : count, type);
        if (type == CurrencyType.EnchantmentPoint)
            CountT.Value = $"x{count.ToText()}" + (onceBuyCount == BulkCount ? $"+1({LanguageConfig.Get(BonusKey)})" : "");
        OfflineAwardChange();
    }
}
