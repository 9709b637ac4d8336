/*
 * Walks through the shop in two long sessions, one at level 3 and one at level 40. The first shot
 * of each session sets up the profile, and the rest continue from it, so purchases, open popups
 * and time spent carry over from shot to shot. Then, Popup and Visit are the building blocks: a
 * plain next step, a popup opened on a cleared screen, and a move to a section of the shop.
 */
using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Playtest.Shots;

/// <summary>The shop's sections and popups, the store's dialog and the opening of each chest.</summary>
public sealed class ShopShots : ShotSet
{
    private static readonly GameSetup Newcomer = new() { Profile = TypicalProfile.AtLevel(3) };
    private static readonly GameSetup Veteran = new() { Profile = TypicalProfile.AtLevel(40) };

    /// <summary>
    /// Read inside the lambdas and so looked up when a shot plays, not when the list is built; by
    /// then a restart may have replaced the panel.
    /// </summary>
    private static StartShopPanel Shop => UIManager.It.StartPanel.StartShopPanel;

    public override IEnumerable<Shot> Shots() =>
    [
        new("shop-offers", game => Visit(game, ShopType.SperShop, Shop.OpenNewGiftPack)) { Setup = Newcomer },
        Then("shop-boosts", game => Visit(game, ShopType.Gift1)),
        Then("shop-chests", game => Visit(game, ShopType.EquipBox)),
        Then("shop-goods", game => Visit(game, ShopType.Gold)),
        Then("shop-confirm", game => game.Click("Goods 3/Prices/Price 0")),
        Then("shop-short-of-gems", game => game.Click("CommitBtn")),
        Popup("shop-starter-pack", () => Shop.OpenOneSperShopPopupPanel(SperShopPopupPanel.StarterPack)),
        Then("shop-store", game => game.Click("SperShopPopupPanel/panel_popup/Body/Buy")),
        Then("shop-store-cancelled", game => game.Click("Cancel")),
        Popup("shop-energy", StartMainPanel.OpenBuyEnargyPanel),
        Popup("shop-gold-blessing", () => UIAdsAwardPanelView.Create().Init(UIAdsAwardPanel.PanelType.jinbizhufu)),
        Popup("shop-morale", () => UIAdsAwardPanelView.Create().Init(UIAdsAwardPanel.PanelType.shiqi_angyang)),
        Popup("shop-mini-gold", () => Shop.OpenMiniGoldShopPopupPanel()),
        Popup("shop-mini-gems", () => Shop.OpenMiniGemShopPopupPanel()),
        Then("shop-gems-bought", BuyGems) with { SettleSeconds = 3 },

        new("shop-late-offers", game => Visit(game, ShopType.SperShop)) { Setup = Veteran },
        Then("shop-late-cards", game => Visit(game, ShopType.MouthCard, GameInit.It.ChangeGoldVIP)),
        Then("shop-late-free-chests", game => Visit(game, ShopType.EquipBox, () => WaitForFreeChests(game))),
        Then("shop-late-goods", game => Visit(game, ShopType.Gold)),
        Popup("shop-equipment-pack", () => Shop.OpenOneSperShopPopupPanel(SperShopPopupPanel.EquipmentPack)),
        Popup("shop-rune-pack", () => Shop.OpenOneSperShopPopupPanel(SperShopPopupPanel.TechPack)),
        .. Enumerable.Range(1, 4).SelectMany(Chest),
    ];

    /// <summary>
    /// The four shots follow one opening in time. The settle times add up: with a wind-up of 2
    /// seconds, the burst is taken at about 0.5 + 1.8 = 2.3 seconds, shortly after it ends. The
    /// count alternates, so kinds 1 and 3 grant two chests and kinds 2 and 4 grant one.
    /// </summary>
    private static IEnumerable<Shot> Chest(int kind) =>
    [
        Popup($"shop-chest-{kind}-leap", () => AwardShowPopupPanel.GrantChests(kind, count: 1 + kind % 2)) with { SettleSeconds = 0.5f },
        Then($"shop-chest-{kind}-burst", _ => { }) with { SettleSeconds = ChestStyle.Of(kind).WindUpSeconds - 0.2f },
        Then($"shop-chest-{kind}-drops", _ => { }) with { SettleSeconds = 3 },
        Then($"shop-chest-{kind}-next", game => game.Click(nameof(OpenEquipBoxEffect))),
    ];

    private static Shot Then(string name, Action<GameDriver> play) => new(name, play) { Continues = true };

    /// <summary>
    /// Clears the screen first, so that popups from earlier shots do not pile up behind the new
    /// one.
    /// </summary>
    private static Shot Popup(string name, Action open) => Then(name, _ =>
    {
        ClosePopups();
        open();
    });

    private static void ClosePopups()
    {
        // Children of the root that carry no popup panel are left alone.
        foreach (var popup in UIManager.It.PopupPanelRoot.Children)
            popup.Object.Get<PopupPanelBase>()?.Object.Destroy();
    }

    private static void Visit(GameDriver game, ShopType section, Action? prepare = null)
    {
        // The preparation runs before the clearing, so any popup it raises is closed too. The
        // panel is fetched only afterwards, which matters when the preparation restarts the game.
        prepare?.Invoke();
        ClosePopups();
        UIManager.It.StartPanel.ToShopPanel(section);
        game.RunSeconds(0.5);
    }

    private static void WaitForFreeChests(GameDriver game)
    {
        // A day and a half away lets the waiting time of the free chests pass. The two seconds
        // give the game time to come up again before Visit goes on to use its menu.
        game.Restart(away: TimeSpan.FromDays(1.5));
        game.RunSeconds(2);
    }

    private static void BuyGems(GameDriver game)
    {
        // Needs the small gem shop left open by the shot before it, and buys the first offer found
        // there. The second click answers the store's own dialog.
        game.Click(Scene.Find<MiniGemShopPopupPanel>()!.Object.GetInChildren<IAPCallBack>()!);
        game.Click("Confirm");
    }
}
