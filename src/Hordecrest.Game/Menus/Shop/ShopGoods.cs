using static Hordecrest.Game.Services.DeltaDNAMgr;

namespace Hordecrest.Game.Menus;

/// <summary>Credits bought gems and gold with their flight to the top bar, and takes gems in payment.</summary>
public static class ShopGoods
{
    private const float FlightSeconds = 0.8f;
    private const int FlyingGems = 15;
    private const int FlyingCoins = 20;

    /// <summary>The shop counts gold in hours of the player's present offline income.</summary>
    public static BigInteger GoldOfHours(int hours) =>
        UIManager.It.StartPanel.StartTopPanel.GetOffLineAwardGoldOneFinal_ClampOne() * hours * TimeSpan.MinutesPerHour;

    public static void GrantGems(int count)
    {
        GameInit.It.ChangeGemCount(count, FlightSeconds);
        UIManager.It.CreateGemGetEffectNew(FlyingGems);
        AnalyticsMgr.ChangeGem(context.iap, count);
        game_economy(transaction_type.earned, context.iap, currency_type.gem, count.ToText());
    }

    public static void GrantGold(BigInteger amount)
    {
        GameInit.It.ChangeGold(amount, FlightSeconds);
        UIManager.It.CreateGoldGetEffectNew(FlyingCoins);
        game_economy(transaction_type.earned, context.gem_exchange_gold_gold_earned, currency_type.gold, (-amount).ToText());
    }

    public static void ReportGemsSpent(context reason, int count, string? detail = null)
    {
        AnalyticsMgr.ChangeGem(reason, -count, detail ?? NoValue);
        game_economy(transaction_type.spent, reason, currency_type.gem, count.ToText(), detail ?? "");
    }
}
