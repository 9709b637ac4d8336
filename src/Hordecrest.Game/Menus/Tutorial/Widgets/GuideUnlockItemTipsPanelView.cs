namespace Hordecrest.Game.Menus;

/// <summary>Lays out the notice of an unlocked spell.</summary>
public static class GuideUnlockItemTipsPanelView
{
    private const int TitleKey = 3402;

    public static GuideUnlockItemTipsPanel Create()
    {
        var frame = new PopupFrame(nameof(GuideUnlockItemTipsPanel), TitleKey, 800, 760);
        frame.Body.Rays(Place.Top(440, 440, y: -50), Theme.Gold);
        var notice = new GuideUnlockItemTipsPanel
        {
            icon = frame.Body.Icon(Place.Top(260, 260, y: 40), null),
            descT = frame.Body.InkLabel(Place.AcrossTop(90, 350), "", 60),
            okBtn = frame.Body.Button(Place.Bottom(380, Theme.ButtonHeight), ButtonColor.Gold, CommonTexts.Ok).Named("OkBtn"),
        };
        return frame.Open(notice, hasExitButton: false);
    }
}
