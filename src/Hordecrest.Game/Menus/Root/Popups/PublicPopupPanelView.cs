/*
 * Stacks a picture card, a text and a row of buttons in a window that takes its height from them.
 * The card and the shop button start hidden until PublicPopupPanel's ShowItemIcon and
 * ShowOpenMiniShopBtn reveal them. The title, the text and the main button's caption start empty
 * for its Init to fill.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the message box, which grows with what it shows.</summary>
public static class PublicPopupPanelView
{
    private const float Width = 900;
    private const float InnerWidth = 780;

    public static PublicPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(PublicPopupPanel), "", Width, 0);
        var window = frame.StackWindow(spacing: 48, new Padding(0, 128, 0, 64));

        var card = window.Picture(Place.Sized(220, 220), null).Hidden();
        card.RectTransform.Rays(Place.Fill(8), Color.White.WithAlpha(0.6f));
        // The height of 0 is only a start, as FitHeight lets the text grow with its lines.
        var desc = window.InkLabel(Place.Sized(InnerWidth, 0), "", 46).FitHeight();
        var buttons = window.Row(Place.Sized(InnerWidth, Theme.ButtonHeight), Theme.Margin);
        var size = Place.Sized(360, Theme.ButtonHeight);
        return frame.Open(new PublicPopupPanel
        {
            TitleT = frame.Title,
            DescT = desc,
            IconQualityBg = card,
            Icon = card.RectTransform.Icon(Place.Fill(26), null),
            CommitBtn = buttons.Button(size, ButtonColor.Gold, "").Named("CommitBtn"),
            OpenMiniShopBtn = buttons.Button(size, ButtonColor.Green, "").Named("OpenMiniShopBtn").Hidden(),
        });
    }
}
