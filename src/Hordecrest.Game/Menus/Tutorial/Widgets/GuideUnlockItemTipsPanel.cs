/*
 * Turns an item ID into the spell's picture and name on a popup that its view has laid out, then
 * lets the OK button close it.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The notice that a spell has been unlocked.</summary>
public sealed class GuideUnlockItemTipsPanel : PopupPanelBase
{
    public required Image icon { get; init; }
    public required Text descT { get; init; }
    public required CurrencyButton okBtn { get; init; }

    public void Init(int itemID)
    {
        SetActive(true);
        var spell = ItemConfig.It.GetData(itemID).ItemData;
        icon.Sprite = IconArt.SpriteOf(spell.IconID);
        descT.Value = LanguageConfig.Get(spell.nameID);
        okBtn.AddListener(Close);
    }
}
