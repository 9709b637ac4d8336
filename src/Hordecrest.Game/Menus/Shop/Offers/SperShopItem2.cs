/*
 * Represents offers that switch on a lasting state. Init stores the type and ties the store button
 * to its product, IsOwned reads the matching state, and BuySeccess sets it. Only the two gold
 * boosts are handled here; the month cards override all three in MouthCardShopItem.
 */
namespace Hordecrest.Game.Menus;

/// <summary>An offer that is a lasting state: in itself, one of the two permanent gold boosts.</summary>
public class SperShopItem2 : UiBehaviour
{
    /// <summary>By <see cref="SperShop2Type"/>.</summary>
    public static readonly IReadOnlyList<string> iapProductIDs =
        [ProductIds.OfflineGoldBoost, ProductIds.AllGoldBoost, ProductIds.GoldMonthCard, ProductIds.GemMonthCard];

    /// <summary>
    /// The order is fixed: a member's number picks its entry in iapProductIDs and, for the boosts,
    /// its description text.
    /// </summary>
    public enum SperShop2Type
    {
        OfflineGoldAdd,
        AllGoldAdd,
        GoldMouthCard,
        GemMouthCard,
    }

    public required IAPCallBack IAPBtns { get; init; }
    public SperShop2Type sperShop2Type { get; private set; }

    public virtual bool IsOwned =>
        sperShop2Type == SperShop2Type.AllGoldAdd ? GameInit.It.AllGoldAddGift : GameInit.It.OfflineGoldAddGift;

    public virtual void Init(SperShop2Type type)
    {
        sperShop2Type = type;
        IAPBtns.SetIAPButtonType(iapProductIDs[(int)type]);
    }

    public virtual void BuySeccess()
    {
        if (sperShop2Type == SperShop2Type.AllGoldAdd)
            GameInit.It.ChangeAllGoldAddGift();
        else
            GameInit.It.ChangeOfflineGoldAddGift();
        // Runs after the grant, so that the main panel's button is brought up to date with the new
        // state.
        UIManager.It.StartPanel.StartMainPanel.ShowOfflineGiftBtn();
    }
}
