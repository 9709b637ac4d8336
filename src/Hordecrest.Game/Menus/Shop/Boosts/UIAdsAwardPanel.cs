/*
 * Offers one of two timed boosts, chosen in Init, for watching a video or paying gems. Both ways
 * lead through StartBoost, which extends the timer, to Finish, which reports how the popup ended
 * and closes it. The differences between the boosts lie in two Boost records, and OnSale picks the
 * one in use.
 */
using static Hordecrest.Game.Services.AnalyticsMgr;

namespace Hordecrest.Game.Menus;

/// <summary>Sells a timed boost: a short one for a video, a long one for gems.</summary>
public sealed class UIAdsAwardPanel : PopupPanelBase
{
    public const int GemPrice = 100;
    /// <summary>
    /// In seconds: 2 * 3600 = 7200 for a video and 8 * 3600 = 28800 for gems.
    /// </summary>
    public const int baseDurationTimeAds = 2 * (int)TimeSpan.SecondsPerHour;
    public const int baseDurationTimeGem = 8 * (int)TimeSpan.SecondsPerHour;

    private static readonly Boost GoldBlessing = new(
        TitleKey: 103, TipsKey: 104, Strength: "2", "boost_gold_blessing", DeltaDNAMgr.context.buy_jinbizhufu, jinbizhufuPopup);

    private static readonly Boost Morale = new(
        TitleKey: 523, TipsKey: 524, Strength: "50", "boost_morale", DeltaDNAMgr.context.buy_shiqi_angyang, shiqi_angyangPopup);

    /// <summary>The gold blessing and the morale boost. A member's name is also its timer's and its video's.</summary>
    public enum PanelType
    {
        jinbizhufu,
        shiqi_angyang,
    }

    public required RewardedAdsButton rewardedAdsButton { get; init; }
    public required CurrencyButton GemBtn { get; init; }
    public required Text titleT { get; init; }
    public required Text TipsT { get; init; }
    public required Text timeT1 { get; init; }
    public required Text timeT2 { get; init; }
    public required Image Picture { get; init; }
    public PanelType panelType { get; private set; }

    /// <summary>
    /// Whatever is not the first member counts as morale, so a new member needs its own branch
    /// here.
    /// </summary>
    private Boost OnSale => panelType == PanelType.jinbizhufu ? GoldBlessing : Morale;

    /// <summary>
    /// Call once per popup, as each call adds the click and video handlers again.
    /// </summary>
    public void Init(PanelType type)
    {
        panelType = type;
        titleT.Value = LanguageConfig.Get(OnSale.TitleKey);
        TipsT.Value = LanguageConfig.Format(OnSale.TipsKey, OnSale.Strength);
        Picture.Sprite = Art.Get(OnSale.Sprite);
        timeT1.Value = UtinityLogic.IntToTimeString(baseDurationTimeAds);
        timeT2.Value = UtinityLogic.IntToTimeString(baseDurationTimeGem);
        GemBtn.SetIcon(ShopConfig.CurrencyType.Gem);
        GemBtn.SetText(GemPrice.ToText());
        GemBtn.AddListener(OnGemBtnClick);
        rewardedAdsButton.buttonName = type.ToString();
        rewardedAdsButton.OnRewardADSuccess += OnAwardSucces;
        rewardedAdsButton.OnRewardADFailed += OnQuanjunchuqiAwardFail;
    }

    /// <summary>
    /// Closing without a purchase is reported as a cancel. The successful ways call Finish
    /// directly, or they would be reported as cancelled too.
    /// </summary>
    public override void Close() => Finish(HowToClosePopup.CancelorInsufficient);

    /// <summary>
    /// A failed video leaves the popup open, so the player can try again or pay with gems.
    /// </summary>
    private static void OnQuanjunchuqiAwardFail() => Kit.PlayClick();

    private void OnAwardSucces()
    {
        Kit.PlayClick();
        StartBoost(baseDurationTimeAds);
        Finish(HowToClosePopup.RV);
    }

    private void OnGemBtnClick()
    {
        // If the payment does not go through, no boost starts and the popup stays open.
        if (!GemPayment.TryPay(GemPrice, OnSale.Reason))
            return;
        StartBoost(baseDurationTimeGem);
        Finish(HowToClosePopup.CostGem);
    }

    private void StartBoost(int seconds)
    {
        // The timer is found by the member's name, so renaming a member would lose touch with the
        // timers stored under the old one.
        GameInit.It.ChangeStateTimer(panelType.ToString(), seconds);
        if (panelType != PanelType.shiqi_angyang)
            return;
        // Morale affects the power shown on the troop cards, so they are refreshed at once. The
        // gold blessing needs no such step.
        foreach (var card in UIManager.It.StartPanel.StartSoldierPanel.soldierUIs)
            card.ResetPowerT();
    }

    private void Finish(HowToClosePopup how)
    {
        OnSale.Report(how);
        // Calls the base version, because this class's own Close would come back here and report a
        // second time.
        base.Close();
    }

    private sealed record Boost(
        int TitleKey, int TipsKey, string Strength, string Sprite, DeltaDNAMgr.context Reason, Action<HowToClosePopup> Report);
}
