namespace Hordecrest.Game.Menus;

/// <summary>Takes gems for an upgrade and reports it, or says that there are too few.</summary>
public static class GemPayment
{
    public static bool TryPay(int gems, DeltaDNAMgr.context reason, string detail = "")
    {
        if (!GameInit.It.HasEnoughCurrency(ShopConfig.CurrencyType.Gem, gems))
        {
            Shortage.Offer(ShopConfig.CurrencyType.Gem);
            return false;
        }

        GameInit.It.ChangeGemCount(-gems);
        AnalyticsMgr.ChangeGem(reason, -gems);
        DeltaDNAMgr.game_economy(
            DeltaDNAMgr.transaction_type.spent, reason, DeltaDNAMgr.currency_type.gem, gems.ToText(), detail);
        return true;
    }
}
