/*
 * Shows a cell's icon, name, effect and state, copied once when Init runs, and offers one button
 * that buys the cell or just closes the popup. The purchase itself stays with
 * EnchantmentItem.Unlock.
 */
namespace Hordecrest.Game.Menus;

/// <summary>What one cell of the tree gives, with the button that buys it.</summary>
public sealed class EnchantmentItemPropPanel : PopupPanelBase
{
    private const int OpenKey = 2821;
    private const int WithinReachKey = 2822;
    private const int LockedKey = 2823;

    private EnchantmentItem target = null!;

    public required Text nameT { get; init; }
    public required Text descT { get; init; }
    public required Text StateT { get; init; }
    public required Image FlagImg { get; init; }
    public required Image IconImg { get; init; }
    public required CurrencyButton OpenBtn { get; init; }

    public void Init(EnchantmentItem cell)
    {
        target = cell;
        FlagImg.Sprite = cell.FlagImg.Sprite;
        IconImg.Sprite = cell.IconImg.Sprite;
        nameT.Value = LanguageConfig.Get(cell.EnchantmentData.NameID);
        descT.Value = IconArt.TextOf(cell.EnchantmentData.IconID);
        // UnLocked is tested first, because CanUnLocked can be true for an open cell as well.
        StateT.Value = LanguageConfig.Get(cell.UnLocked ? OpenKey : cell.CanUnLocked ? WithinReachKey : LockedKey);
        OpenBtn.AddListener(OpenBtnClick);
        if (cell.UnLocked)
        {
            OpenBtn.SetText(CommonTexts.Ok);
            return;
        }

        OpenBtn.SetIcon(ShopConfig.CurrencyType.EnchantmentPoint);
        OpenBtn.SetText("  " + cell.rowData.PointCost.ToText());
        // A locked cell still shows its price, but the button cannot be pressed.
        OpenBtn.SetInteractable(cell.CanUnLocked);
    }

    public void OpenBtnClick()
    {
        if (!target.UnLocked && !target.CanUnLocked)
            return;

        // For an open cell Unlock returns at once, so the button only closes. The popup also
        // closes when Unlock refuses for lack of rank or points.
        target.Unlock();
        Close();
    }
}
