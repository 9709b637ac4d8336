/*
 * Shows the month card button and hands out the cards' daily gems. InitMonthCard opens the award
 * popup at once if today's gems are due, and the button opens it again until they are claimed.
 * ClaimDailyAward grants them when the popup is confirmed and marks the day as done, which makes
 * IsDailyAwardDue false.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The month cards' button and their daily gems.</summary>
public sealed partial class StartMainPanel
{
    private const string DailyAwardFlag = "DayAward";

    public required RedPointButton MouthCardBtn { get; init; }
    public required Image IsVipBtnFlag { get; init; }

    private static bool HasMonthCard => GameInit.It.IsGoldVip || GameInit.It.IsGemVip;

    private static bool IsDailyAwardDue => HasMonthCard && !GameInit.It.TodayVipIsAward();

    public void ShowMouthCardBtn() => MouthCardBtn.SetActive(Prefs.HasKey(OfferKeys.MonthCardsOpened));

    public void OpenVipAwardPanel()
    {
        if (!IsDailyAwardDue)
            return;

        // The list is fixed here, so that the popup and the claim use the same awards; the bare
        // iterator would read the cards and amounts afresh each time.
        var awards = DailyAwards().ToList();
        StartPanel.OpenGetAwardPanel(awards).CommitBtn.AddListener(() => ClaimDailyAward(awards));
    }

    /// <summary>
    /// Gives one entry for each card held, so a player with both cards gets two entries of gems.
    /// </summary>
    private static IEnumerable<AwardShowPopupPanel.ItemData> DailyAwards()
    {
        if (GameInit.It.IsGoldVip)
            yield return new(ShopConfig.CurrencyType.Gem, WildDifficultyConfig.Whole(TuningId.GoldCardDailyReward));
        if (GameInit.It.IsGemVip)
            yield return new(ShopConfig.CurrencyType.Gem, WildDifficultyConfig.Whole(TuningId.GemCardDailyReward));
    }

    private void InitMonthCard()
    {
        // Reads a flag that InitOffers raises, so InitOffers has to run first.
        ShowMouthCardBtn();
        // Only a card holder who has already taken today's gems starts without the badge.
        if (!HasMonthCard || IsDailyAwardDue)
            MouthCardBtn.ShowRedPoint();
        IsVipBtnFlag.SetActive(HasMonthCard);
        MouthCardBtn.AddListener(OpenVipBtnClick);
        GameInit.It.VipStateChange += VipStateChange;
        OpenVipAwardPanel();
    }

    private void OpenVipBtnClick()
    {
        // The badge stays on this path, since only the claim itself takes it off.
        if (IsDailyAwardDue)
        {
            OpenVipAwardPanel();
            return;
        }

        StartPanel.ToShopPanel(ShopConfig.ShopType.MouthCard);
        MouthCardBtn.HideRedPoint();
    }

    private void ClaimDailyAward(List<AwardShowPopupPanel.ItemData> awards)
    {
        // The popup can be confirmed after the gems were already taken, for instance through a
        // second popup opened from the button, and must then grant nothing.
        if (GameInit.It.TodayVipIsAward())
            return;

        AwardShowPopupPanel.GetAward(awards, DeltaDNAMgr.context.MonthlyCard, DailyAwardFlag);
        GameInit.It.SetTodayVipIsAward();
        MouthCardBtn.HideRedPoint();
    }

    private void VipStateChange()
    {
        if (IsDailyAwardDue)
            MouthCardBtn.ShowRedPoint();
        IsVipBtnFlag.SetActive(HasMonthCard);
    }
}
