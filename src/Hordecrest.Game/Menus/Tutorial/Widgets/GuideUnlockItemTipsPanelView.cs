/*
 * Builds the unlock notice without an exit button, which leaves OK as the button to close it; that
 * works once the caller has run Init, where the listener is added.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the notice of an unlocked spell.</summary>
public static class GuideUnlockItemTipsPanelView
{
    private const int TitleKey = 3402;

    public static GuideUnlockItemTipsPanel Create()
    {
        var frame = new PopupFrame(nameof(GuideUnlockItemTipsPanel), TitleKey, 860, 860);
        var notice = new GuideUnlockItemTipsPanel
        {
            icon = frame.Body.Showcase(Place.AcrossTop(400, 16, 12), Theme.Gold),
            descT = frame.Body.InkLabel(Place.AcrossTop(90, 448), "", 60),
            okBtn = frame.Body.Button(Place.Bottom(380, Theme.ButtonHeight), ButtonColor.Gold, CommonTexts.Ok).Named("OkBtn"),
        };
        return frame.Open(notice, hasExitButton: false);
    }
}
