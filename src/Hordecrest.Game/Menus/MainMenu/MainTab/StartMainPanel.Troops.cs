/*
 * Opens a new popup for one troop from its ID alone, without needing a panel instance.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The ways to a troop's popups.</summary>
public sealed partial class StartMainPanel
{
    public static void OpenPropPanel(int soldierID) => SoldierPropPanelView.Create().init(soldierID);

    public static void OpenSoldierDetailPanel(int soldierID) => SoldierEquipPopupPanelView.Create().Init(soldierID);
}
