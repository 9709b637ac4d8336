/*
 * Drives both month cards, with IsGoldCard choosing the reward settings, the owned state and the
 * expiry time. Init writes the two amounts and subscribes to card state and language changes, and
 * VipChangeEvent then keeps the days left up to date. BuySeccess grants the gems and then switches
 * the card on.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A month card: gems at once, and more on each of thirty days.</summary>
public sealed class MouthCardShopItem : SperShopItem2
{
    private const int DaysLeftKey = 545;

    public required Text numT1 { get; init; }
    public required Text numT2 { get; init; }
    public required Text TipsT { get; init; }

    public override bool IsOwned => IsGoldCard ? GameInit.It.IsGoldVip : GameInit.It.IsGemVip;

    private bool IsGoldCard => sperShop2Type == SperShop2Type.GoldMouthCard;

    private int GemsAtOnce =>
        WildDifficultyConfig.Whole(IsGoldCard ? TuningId.GoldCardPurchaseReward : TuningId.GemCardPurchaseReward);

    private int GemsADay => WildDifficultyConfig.Whole(IsGoldCard ? TuningId.GoldCardDailyReward : TuningId.GemCardDailyReward);

    public override void Init(SperShop2Type type)
    {
        // The base call comes first because it stores the type; before that IsGoldCard is false
        // and both amounts would be those of the gem card.
        base.Init(type);
        numT1.Value = GemsAtOnce.ToText();
        numT2.Value = GemsADay.ToText();
        GameInit.It.VipStateChange += VipChangeEvent;
        this.FollowLanguage(VipChangeEvent);
    }

    /// <summary>
    /// Leaves out the base method, which would grant the offline gold boost for either card.
    /// </summary>
    public override void BuySeccess()
    {
        List<AwardShowPopupPanel.ItemData> gems = [new(ShopConfig.CurrencyType.Gem, GemsAtOnce)];
        // A card that is not running also pays its first day now, and the day is marked as awarded
        // so that it is not paid twice. Buying again while it runs gives only the gems at once.
        if (!IsOwned)
        {
            gems.Add(new(ShopConfig.CurrencyType.Gem, GemsADay));
            GameInit.It.SetTodayVipIsAward();
        }

        AwardShowPopupPanel.GetAward(gems, DeltaDNAMgr.context.MonthlyCard, $"{sperShop2Type}InitAward");
        UIManager.It.StartPanel.OpenGetAwardPanel(gems);
        if (IsGoldCard)
            GameInit.It.ChangeGoldVIP();
        else
            GameInit.It.ChangeGemVIP();
    }

    private void VipChangeEvent()
    {
        int end = IsGoldCard ? GameInit.It.GoldVipExpireTime : GameInit.It.GemVipExpireTime;
        // Whole days only: 216000 seconds, two and a half days, shows 2. An expired card is held
        // at 0.
        int days = TimeSpan.FromSeconds(Math.Max(0, end - GameInit.getCurrentTime())).Days;
        TipsT.Value = LanguageConfig.Format(DaysLeftKey, days.ToText());
        // The parent is the green tag behind the text, so hiding it uncovers the tag that
        // SperShopItem2View lays beneath.
        TipsT.Transform.Parent!.Object.SetActive(IsOwned);
    }
}
