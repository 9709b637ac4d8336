/*
 * Offers energy in two ways, for gems or for a rewarded video. Init fills in the amounts and
 * connects both buttons, so it should run once per popup. Either purchase goes through
 * GrantEnergy, notes how it ended in outcome and calls Close, which reports that outcome.
 */
using static Hordecrest.Game.Services.AnalyticsMgr;
using static Hordecrest.Game.Services.DeltaDNAMgr;

namespace Hordecrest.Game.Menus;

/// <summary>Sells a full bar of energy for gems, or one battle's worth for a video.</summary>
public sealed class BuyEnargyPopupPanel : PopupPanelBase
{
    public const int GemCount = 100;

    /// <summary>
    /// Stands for closing without a purchase, whether by choice or for lack of gems; a purchase
    /// replaces it.
    /// </summary>
    private HowToClosePopup outcome = HowToClosePopup.CancelorInsufficient;

    public required CurrencyButton GemBuyBtn { get; init; }
    public required RewardedAdsButton AdsBtn { get; init; }
    public required Text GemEnargyT { get; init; }
    public required Text AdsEnargyT { get; init; }

    public void Init()
    {
        GemBuyBtn.SetIcon(ShopConfig.CurrencyType.Gem);
        GemBuyBtn.SetText(GemCount.ToText());
        GemBuyBtn.AddListener(GemBuyBtnClick);
        GemEnargyT.Value = GameConst.EnargyPointMax.ToText();
        AdsEnargyT.Value = GameConst.EnargyOnceUseCount.ToText();
        AdsBtn.OnRewardADSuccess += OnGetAdsAwardSucces;
    }

    public override void Close()
    {
        EnergyPopup(outcome);
        base.Close();
    }

    private static void GrantEnergy(int count, context reason)
    {
        // The grant may go over the maximum, so buying with a partly filled bar loses nothing.
        GameInit.It.ChangeEnargyPointCount(count, canOverMax: true);
        game_economy(transaction_type.earned, reason, currency_type.energy, (-count).ToText());
        UIManager.It.CreateEnargyGetEffectNew(count);
    }

    private void GemBuyBtnClick()
    {
        if (!GameInit.It.HasEnoughCurrency(ShopConfig.CurrencyType.Gem, GemCount))
        {
            // Closes first, with the outcome still unchanged, so this popup is reported and gone
            // before the gem offer appears.
            Close();
            Shortage.Offer(ShopConfig.CurrencyType.Gem);
            return;
        }

        GrantEnergy(GameConst.EnargyPointMax, context.gem_exchange_energy);
        GameInit.It.ChangeGemCount(-GemCount);
        ShopGoods.ReportGemsSpent(context.buy_engergy, GemCount);
        // Must be set before Close, which sends it.
        outcome = HowToClosePopup.CostGem;
        Close();
    }

    private void OnGetAdsAwardSucces()
    {
        GrantEnergy(GameConst.EnargyOnceUseCount, context.rewarded_video);
        outcome = HowToClosePopup.RV;
        Close();
    }
}
