namespace Hordecrest.Game.Menus;

/// <summary>The king's card, which opens the enchantment tree.</summary>
public sealed class KingUIItem : UiBehaviour
{
    public required KingFigures Figures { get; init; }
    public required Button EnchantmentBtn { get; init; }
    public required RedPoint EnchantmentBtnRedpoint { get; init; }

    /// <summary>Made on first use, and then kept.</summary>
    public EnchantmentPopupPanel? EnchantmentPopupPanel { get; private set; }

    public void Init(StartSoldierPanel page)
    {
        ResetBaseProp();
        EnchantmentBtn.Clicked += OnEnchantmentBtnClick;
        EnchantmentBtnRedpoint.Init(page.MenuItemRedPoint);
        EnchantmentPointCountChange();
        Color_Name_PopupPanel.PlayerNameChange += ResetBaseProp;
        GameInit.It.EnchantmentPointCountChange += _ => EnchantmentPointCountChange();

        // The king's level changes a moment before the cell does, too early for the new bonus to count in his power.
        GameInit.It.EnchantmentStateChange += (_, _) =>
        {
            ResetBaseProp();
            EnchantmentPointCountChange();
        };
    }

    public void ResetBaseProp() => Figures.Refresh();

    public void OnEnchantmentBtnClick()
    {
        EnchantmentPopupPanel ??= EnchantmentPopupPanelView.Create().With(tree => tree.Init());
        EnchantmentPopupPanel.Show();
    }

    private static bool HasAffordableCell(EnchantmentUIConfig.RowData row, int rowIndex) =>
        row.PointCost <= GameInit.It.EnchantmentPointCount
        && row.Datas.Where((id, col) => id >= 1 && !EnchantmentItem.IsOpen(rowIndex, col)).Any();

    private void EnchantmentPointCountChange() =>
        EnchantmentBtnRedpoint.SetCount(EnchantmentUIConfig.It.Rows.Where(HasAffordableCell).Any() ? 1 : 0);
}
