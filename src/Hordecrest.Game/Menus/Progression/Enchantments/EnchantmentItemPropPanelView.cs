/*
 * Builds the popup that details one enchantment cell and hands it to the frame to open, with its
 * title, pictures and texts still empty.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the details of a cell of the enchantment tree.</summary>
public static class EnchantmentItemPropPanelView
{
    public static EnchantmentItemPropPanel Create()
    {
        var frame = new PopupFrame(nameof(EnchantmentItemPropPanel), "", 840, 820);
        var well = frame.Body.Panel(Place.AcrossTop(500), Art.Inset);
        well.Rays(Place.Top(360, 360, y: -14), Color.White);
        // The icon is made a child of this flag, so moving or resizing the flag carries the icon
        // along at its centre.
        var flag = well.Picture(Place.Top(264, 264, y: 34), null);
        return frame.Open(new EnchantmentItemPropPanel
        {
            nameT = frame.Title,
            FlagImg = flag,
            IconImg = flag.RectTransform.Icon(Place.Center(176, 176), null),
            descT = well.InkLabel(Place.AcrossTop(76, 322, 20), "", 52),
            StateT = well.InkLabel(Place.AcrossTop(80, 398, 20), "", 36, color: Theme.Brown),
            OpenBtn = frame.Body.Button(Place.Bottom(380, Theme.ButtonHeight), ButtonColor.Green, "").Named("OpenBtn"),
        });
    }
}
