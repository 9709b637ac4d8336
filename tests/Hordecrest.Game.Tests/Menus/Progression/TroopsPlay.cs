/*
 * Gives the menu tests a starting profile, the way to the troops page and short names for the
 * panels found there. The panel properties search the live scene on each read, so they stay valid
 * after a restart.
 */
namespace Hordecrest.Game.Tests.Menus;

/// <summary>Sets up and works the troops page.</summary>
public static class TroopsPlay
{
    public static StartSoldierPanel Page => UIManager.It.StartPanel.StartSoldierPanel;

    public static SoldierUIItem Spearman => Page.soldierUIs[0];

    public static EnchantmentPopupPanel Tree => Page.KingUIItem.EnchantmentPopupPanel!;

    public static PublicPopupPanel? Message => Scene.Find<PublicPopupPanel>();

    public static GameRunSetup Profile(
        int rank = 1, int spearmanLevel = 1, long gold = 0, int gems = 0, Action<IPreferenceStore>? more = null) => new()
        {
            Profile = store =>
            {
                store.SetInt(ProfileKeys.Level, rank);
                store.SetInt(ProfileKeys.HighestLevel, rank);
                store.SetInt(ProfileKeys.Gems, gems);
                store.SetString(ProfileKeys.Gold, gold.ToText());
                // Only the first of the six troops takes the given level; the others start at 1.
                store.SetString(ProfileKeys.SoldierLevels, ConvertTools.ToStringAll([spearmanLevel, 1, 1, 1, 1, 1]));
                // Runs last, so a test can overwrite the values set above.
                more?.Invoke(store);
            },
        };

    public static GameRun OnTroopsPage(this GameRun game)
    {
        game.Press(UIManager.It.StartPanel.mainMenuItems[StartPanel.StartPanelType.soldier].toggle);
        return game;
    }
}
