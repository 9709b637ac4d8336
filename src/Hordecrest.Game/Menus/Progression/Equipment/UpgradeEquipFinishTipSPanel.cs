/*
 * Shows the upgraded piece at the level that the player now has, with a text from the caller.
 * Confirming closes the notice and moves the tutorial on.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The tutorial's notice that a piece of equipment has been upgraded. Only its button closes it.</summary>
public sealed class UpgradeEquipFinishTipSPanel : PopupPanelBase
{
    public required ItemSlot Slot { get; init; }
    public required Text DescT { get; init; }
    public required CurrencyButton CommitBtn { get; init; }

    public void Init(string desc, int equipID)
    {
        var equip = EquipConfig.It.GetData(equipID);
        // Read from the player's data, so the upgrade must be applied before Init.
        int level = GameInit.It.getedEquipDatas.GetValueOrDefault(equipID).level;
        Slot.Show(equip.Quality, IconArt.SpriteOf(equip.iconID(level)), CommonTexts.LevelOf(level));
        DescT.Value = desc;
        CommitBtn.AddListener(Confirm);
    }

    private void Confirm()
    {
        Close();
        // The pattern also fails when no guide is running, so the notice then simply closes.
        if (UIManager.It.GuideControl is { CurrentGuideStep: GuideStep.UpgradeEquipment } guide)
            guide.NextStep(0);
    }
}
