/*
 * Opens a popup with a three-column grid, which GemPacksView fills with the same gem packs as the
 * shop page.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the small gem shop.</summary>
public static class MiniGemShopPopupPanelView
{
    public static MiniGemShopPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(MiniGemShopPopupPanel), CommonTexts.Gems, 1000, 1030);
        GemPacksView.Fill(frame.Body.Grid(Place.Fill(0, 16, 0, 0), 3, new Vector2(288, 416)));
        return frame.Open(new MiniGemShopPopupPanel());
    }
}
