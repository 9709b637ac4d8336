/*
 * Subscribes to the store when created and handles each completed or failed purchase in one place.
 * A completed one is reported, then delivered as gems here or passed to the shop page as an offer.
 * Buttons only start a purchase and raise the input blocker, which is lifted here.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Hears every answer of the store: it lifts the input blocker, reports, and delivers what was bought.</summary>
public sealed class IAPListener : Behaviour
{
    private const int GemsTitleKey = 3240;
    private const int GemsReceivedKey = 3241;
    private const int FailureTitleKey = 3242;
    /// <summary>
    /// Failure texts follow the enum's numbers: reason 2 reads key 3252.
    /// </summary>
    private const int FirstFailureReasonKey = 3250;

    private readonly HashSet<string> deliveredTransactions = [];

    protected override void OnCreate()
    {
        var store = Hosted<IStoreService>.Value;
        store.PurchaseCompleted += OnPurchaseComplete;
        store.PurchaseFailed += OnPurchaseFailed;
    }

    private static void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        GlobalBlockUI.It.Hide();
        AnalyticsMgr.IAPFailed(product.StoreSpecificId, reason);
        ShopMessage.Show(LanguageConfig.Get(FailureTitleKey), LanguageConfig.Get(FirstFailureReasonKey + (int)reason));
    }

    private static void DeliverGems(StoreProduct product)
    {
        foreach (int gems in product.Payouts.Select(quantity => (int)quantity))
        {
            ShopGoods.GrantGems(gems);
            ShopMessage.Show(LanguageConfig.Get(GemsTitleKey), LanguageConfig.Format(GemsReceivedKey, gems.ToText()))
                .ShowItemIcon(Art.Get(Art.QualityCard(2)), Art.Get(ProductLook.IconOf(product.StoreSpecificId)));
        }
    }

    private void OnPurchaseComplete(StoreProduct product)
    {
        // Comes before the check for a repeated transaction, so that a repeat also frees the
        // input.
        GlobalBlockUI.It.Hide();
        // Add returns false for an id already in the set, so a transaction announced twice is
        // reported and delivered once.
        if (!deliveredTransactions.Add(product.TransactionId))
            return;
        AnalyticsMgr.IAPSuccess(product);
        DeltaDNAMgr.transaction(product, DeltaDNAMgr.TransactionServer.GOOGLE);
        if (ProductIds.GemPacks.Contains(product.StoreSpecificId, StringComparer.OrdinalIgnoreCase))
            DeliverGems(product);
        else
            UIManager.It.StartPanel.StartShopPanel.DeliverOffer(product.Id);
        Prefs.SetInt(GameConst.SomeIAPSuccess, 1);
        Prefs.Flush();
    }
}
