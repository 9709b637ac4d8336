/*
 * Shows one troop's picture, name, level and power above its equipment rows. Init sets the troop
 * and fills the list; a row calls ResetUI after an upgrade, so that the power shown takes in the
 * new piece. Close carries the changes back to the troop page and moves the tutorial on if it was
 * waiting here.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A troop's figures above the list of its equipment.</summary>
public sealed class SoldierEquipPopupPanel : PopupPanelBase
{
    private const float GuideDelaySeconds = 0.6f;

    private int soldierID;

    public required Image TopSoldierPreviewImg { get; init; }
    public required Text SoldierNameT { get; init; }
    public required Text SoldierLevelT { get; init; }
    public required Text PowerT { get; init; }
    public required EquipListContent EquipListContent { get; init; }

    public void Init(int soldierType)
    {
        // Set before ResetUI, which reads the troop from this field.
        soldierID = soldierType;
        TopSoldierPreviewImg.Sprite = Art.Get(TroopKit.PreviewOf(soldierID));
        ResetUI();
        EquipListContent.Init(soldierID, this);
    }

    public void ResetUI()
    {
        int level = GameInit.It.GetSoldierLevel(soldierID);
        SoldierNameT.Value = LanguageConfig.Get(SoldierConfig1.It.GetData(soldierID).nameID);
        SoldierLevelT.Value = level.ToText();
        PowerT.Value = ConvertTools.NumToString(SoldierUIItem.PowerCompute(soldierID, level));
    }

    public override void Close()
    {
        var page = UIManager.It.StartPanel.StartSoldierPanel;
        page.ResetCards();
        // Troop IDs count from 1 and the list from 0, so troop 1 is entry 0.
        page.soldierUIs[soldierID - 1].EquipShipCountChange();
        base.Close();
        if (UIManager.It.GuideControl is { CurrentGuideStep: GuideStep.AboutEquipment } guide)
            guide.NextStep(GuideDelaySeconds);
    }
}
