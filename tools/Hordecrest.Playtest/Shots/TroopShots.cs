/*
 * Stages the troops page, its popups and the enchantment tree by clicking through the real
 * interface. Shots that don't continue start a game of their own, with either the default setup or
 * the late profile, and reach their popup through one of the Open helpers, which all pass through
 * OpenPage. Continuing shots act on what the previous one left open, so they must stay directly
 * behind it.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>The troops page and its popups, on a new and on a late profile.</summary>
public sealed class TroopShots : ShotSet
{
    private const int NoticeTextKey = 2811;

    private static StartSoldierPanel Page => UIManager.It.StartPanel.StartSoldierPanel;

    /// <summary>
    /// Read only by shots that continue from a picture staged by OpenTree; without that popup there
    /// is nothing to click.
    /// </summary>
    private static EnchantmentPopupPanel Tree => Page.KingUIItem.EnchantmentPopupPanel!;

    private static GameSetup Late => new() { Profile = WriteLateProfile };

    public override IEnumerable<Shot> Shots() =>
    [
        new("troops-new", OpenPage),
        new("troops-short-of-gold", game => game.Click(Page.soldierUIs[0].UpgradeBtn)) { Continues = true },
        new("troops-details-new", game => OpenDetails(game, 0)),
        new("troops-equipment-new", game => OpenEquipment(game, 0, drawer: 0)),
        new("troops-equipment-notice", OpenNotice) { Continues = true },
        new("troops-tree-new", OpenTree),
        new("troops-tree-cell", game => game.Click(Tree.AllItems[0][1])) { Continues = true },
        new("troops-late", OpenPage) { Setup = Late },
        new("troops-rank-needed", game => game.Click(Page.soldierUIs[4].UpgradeBtn)) { Continues = true, SettleSeconds = 0.3 },
        new("troops-speed-up", game => game.Click(Page.soldierUIs[1].GemUnlockSpeedUpBtn)) { Continues = true },
        new("troops-details-late", game => OpenDetails(game, 2)) { Setup = Late },
        new("troops-equipment-late", game => OpenEquipment(game, 3, drawer: 1)) { Setup = Late },
        new("troops-tree-late", OpenTree) { Setup = Late, SettleSeconds = 2.5 },
        new("troops-tree-reset", game => game.Click(Tree.ResetBtn)) { Continues = true },
    ];

    private static void WriteLateProfile(IPreferenceStore store)
    {
        int[] openRows = [8, 7, 6];
        // Cells are numbered row by row in three columns, and openRows says how many rows are open
        // in each. Cell 21 is row 7 of column 0 and open, as 7 < 8; cell 22 is row 7 of column 1
        // and shut, as 7 is not below 7.
        var cells = Enumerable.Range(0, EnchantmentUIConfig.CellCount).Select(cell => cell / 3 < openRows[cell % 3]);
        store.SetInt(ProfileKeys.Level, 60);
        store.SetInt(ProfileKeys.HighestLevel, 60);
        store.SetInt(ProfileKeys.Gems, 85);
        store.SetInt(ProfileKeys.EnchantmentPoints, 14);
        store.SetString(ProfileKeys.Gold, "52000000");
        store.SetString(ProfileKeys.PlayerName, "Wilhelmina Wom");
        store.SetString(ProfileKeys.SoldierLevels, ConvertTools.ToStringAll([128, 80, 110, 60, 170, 1]));
        store.SetString(ProfileKeys.EnchantmentCells, ConvertTools.ToStringAll(cells));
        store.SetString(ProfileKeys.Equipment, ConvertTools.ToStringAll<EquipConfig.LocalEquipData>(
            [new(1, 4, 20), new(10, 8, 3), new(11, 3, 12), new(12, 2, 3)]));
        store.SetInt(ProfileKeys.TalentState(2), (int)SoldierSperLevelConfig.UnlockState.prepare);
        store.SetInt(ProfileKeys.TalentState(3), (int)SoldierSperLevelConfig.UnlockState.locked);
    }

    private static void OpenPage(GameDriver game)
    {
        game.Click(UIManager.It.StartPanel.mainMenuItems[StartPanel.StartPanelType.soldier].toggle);
        // Gives the page a second to come in, so that the helpers building on this one click on a
        // page at rest.
        game.RunSeconds(1);
    }

    private static void OpenDetails(GameDriver game, int card)
    {
        OpenPage(game);
        game.Click(Page.soldierUIs[card].OpenPropPanelBtn);
    }

    /// <summary>
    /// The drawer indexes the list inside the popup, which is searched for only after the popup has
    /// had half a second to open.
    /// </summary>
    private static void OpenEquipment(GameDriver game, int card, int drawer)
    {
        OpenPage(game);
        game.Click(Page.soldierUIs[card].OpenEquipPanelBtn);
        game.RunSeconds(0.5);
        game.Click(Scene.Find<EquipListContent>()!.startEquipItems[drawer].ShowUpgradeBtnBtn);
    }

    /// <summary>The notice follows the spear's first upgrade, as in the tutorial.</summary>
    private static void OpenNotice(GameDriver game)
    {
        const int Spear = 1;
        // The previous shot left this popup open; it has to go before OpenEquipment starts again
        // from the page's tab.
        Scene.Find<SoldierEquipPopupPanel>()!.Close();
        // Hands over the chips that the first entry of the spear's level needs asks for and leaves
        // the level alone, so that the click on the upgrade button below is what raises it.
        GameInit.It.ChangeEquipDataCount(Spear, changeLevel: 0, chipCount: EquipConfig.It.GetData(Spear).LevelNeeds[0]);
        OpenEquipment(game, 0, drawer: 0);
        game.Click(Scene.Find<EquipListContent>()!.startEquipItems[0].UpgradeBtn);
        game.RunSeconds(0.5);
        // Creates the notice directly instead of waiting for the tutorial to bring it up.
        UpgradeEquipFinishTipSPanelView.Create().Init(LanguageConfig.Get(NoticeTextKey), Spear);
    }

    private static void OpenTree(GameDriver game)
    {
        OpenPage(game);
        game.Click(Page.KingUIItem.EnchantmentBtn);
    }
}
