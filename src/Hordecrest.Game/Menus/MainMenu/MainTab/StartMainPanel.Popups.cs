/*
 * Creates a new popup on each call and initialises it at once, keeping no reference to it. The
 * public methods are static, so another screen needs no main panel to call them.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The popups that the main tab opens, for itself and for other screens.</summary>
public sealed partial class StartMainPanel
{
    public static void OpenBuyEnargyPanel() => BuyEnargyPopupPanelView.Create().Init();

    public static void OpenPropPanel(int soldierID) => SoldierPropPanelView.Create().init(soldierID);

    public static void OpenSoldierDetailPanel(int soldierID) => SoldierEquipPopupPanelView.Create().Init(soldierID);

    /// <summary>
    /// Both boost openers end here and differ only in the type; Init gives them to the boost
    /// buttons as their offers.
    /// </summary>
    private static void OpenGetBuffPanelBase(UIAdsAwardPanel.PanelType type) => UIAdsAwardPanelView.Create().Init(type);

    private static void OpenGetJinbizhufuBuffPanel() => OpenGetBuffPanelBase(UIAdsAwardPanel.PanelType.jinbizhufu);

    private static void OpenGetshiqi_angyangBuffPanel() => OpenGetBuffPanelBase(UIAdsAwardPanel.PanelType.shiqi_angyang);
}
