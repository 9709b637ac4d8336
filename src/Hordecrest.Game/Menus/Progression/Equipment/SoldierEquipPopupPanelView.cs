/*
 * Builds the equipment popup with a fixed header and an empty list under it. The window's height
 * is not set here: the list fits its rows, and GrowsWith makes the window follow it as drawers
 * open and close.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the equipment popup. It hangs from the top, so that a row stays put when its drawer opens.</summary>
public static class SoldierEquipPopupPanelView
{
    private const int TitleKey = 2810;
    private const int HintKey = 2811;
    private const float HeaderHeight = 220;
    private const float TextLeft = 244;

    public static SoldierEquipPopupPanel Create()
    {
        const float Width = StartEquipItemView.Width + 2 * Theme.Margin;
        var frame = new PopupFrame(nameof(SoldierEquipPopupPanel), TitleKey, Width, 0);
        // Replaces the frame's own placing. With the pivot at the top, added height extends the
        // window downwards.
        Place.Top(Width, 0, y: 240).PivotAt(Anchor.Top).Apply(frame.Window);

        var header = frame.Body.Box(Place.AcrossTop(HeaderHeight));
        var stand = header.Stand(Place.Left(HeaderHeight, HeaderHeight));
        header.InkLabel(Place.BottomLeft(650, 84, TextLeft), HintKey, 32, Anchor.Left, Theme.Brown);
        // Starts at 220 + 20 = 240, just below the header, with no height until rows are added.
        var list = frame.Body.Column(Place.AcrossTop(0, HeaderHeight + 20).PivotAt(Anchor.Top), 16).FitHeight();
        // Extra is 220 + 174 = 394, so a list 600 high gives a window of 994; a taller header is
        // accounted for by itself.
        frame.Window.Add(new GrowsWith { Content = list, Extra = HeaderHeight + 174 });
        return frame.Open(new SoldierEquipPopupPanel
        {
            TopSoldierPreviewImg = stand.Icon(Place.Fill(12), null),
            SoldierNameT = header.InkLabel(Place.TopLeft(600, 70, TextLeft), "", 58, Anchor.Left),
            SoldierLevelT = header.LevelLabel(Place.TopLeft(160, 54, TextLeft, 74), onParchment: true),
            PowerT = header.PowerLabel(Place.TopLeft(300, 54, TextLeft + 170, 74), onParchment: true),
            EquipListContent = list.Add(new EquipListContent()),
        });
    }
}
