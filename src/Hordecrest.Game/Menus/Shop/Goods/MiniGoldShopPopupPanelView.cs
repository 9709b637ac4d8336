/*
 * Builds the small gold popup around an empty grid sized by PackCount, which
 * MiniGoldShopPopupPanel.Init then fills with cards.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the small gold shop.</summary>
public static class MiniGoldShopPopupPanelView
{
    public static MiniGoldShopPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(MiniGoldShopPopupPanel), CommonTexts.Gold, 880, 700);
        var grid = frame.Body.Grid(Place.Fill(0, 16, 0, 0), MiniGoldShopPopupPanel.PackCount, new Vector2(380, 520));
        return frame.Open(new MiniGoldShopPopupPanel { ItemContent = grid });
    }
}
