/*
 * Builds the notice with an empty slot and text, and opens it without the usual ways out.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the notice of an upgraded piece of equipment.</summary>
public static class UpgradeEquipFinishTipSPanelView
{
    private const int TitleKey = 2816;

    public static UpgradeEquipFinishTipSPanel Create()
    {
        var frame = new PopupFrame(nameof(UpgradeEquipFinishTipSPanel), TitleKey, 860, 900);
        frame.Body.Showcase(Place.AcrossTop(380, 16, 12), Theme.Gold);
        // ClickEmptyClose here and hasExitButton below belong together: with either left on, the
        // player could close the notice without reaching Confirm, and the tutorial would not
        // advance.
        var notice = new UpgradeEquipFinishTipSPanel
        {
            ClickEmptyClose = false,
            Slot = frame.Body.Slot(Place.Top(230, 230, y: 86)),
            DescT = frame.Body.InkLabel(Place.AcrossTop(180, 416, 10), "", 42),
            CommitBtn = frame.Body.Button(Place.Bottom(380, Theme.ButtonHeight), ButtonColor.Gold, CommonTexts.Ok)
                .Named("CommitBtn"),
        };
        return frame.Open(notice, hasExitButton: false);
    }
}
