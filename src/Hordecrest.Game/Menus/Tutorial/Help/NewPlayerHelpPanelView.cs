/*
 * Builds the help popup and hands the widgets to the panel, which fills them. The row for the dots
 * starts out empty, because the panel calls CreateIndicator for each page once it knows how many
 * there are; it calls ShowLeadsOn for both arrows whenever it shows a page.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the help: a picture over its explanation, between two arrows.</summary>
public static class NewPlayerHelpPanelView
{
    private const int TitleKey = 3403;

    public static NewPlayerHelpPanel Create()
    {
        var frame = new PopupFrame(nameof(NewPlayerHelpPanel), TitleKey, 960, 1420);
        var body = frame.Body;
        // Starts below the title, which ends at 610 + 90 = 700, and stops above the arrows, which
        // are 116 high.
        var words = body.Panel(Place.Fill(0, 710, 0, 140), Art.Inset);
        return frame.Open(new NewPlayerHelpPanel
        {
            image = body.Icon(Place.AcrossTop(600), null),
            nameT = body.InkLabel(Place.AcrossTop(90, 610), "", 62, color: Theme.Orange),
            descT = words.InkLabel(Place.Fill(30, 16, 30, 16), "", 44),
            lastBtn = Arrow(Place.BottomLeft(190, 116), Art.ArrowLeft).Named("LastBtn"),
            nextBtn = Arrow(Place.BottomRight(190, 116), Art.ArrowRight).Named("NextBtn"),
            toggleContent = body.Row(Place.Bottom(440, 116), spacing: 20),
        });

        Button Arrow(Place place, string icon) => body.IconButton(place, ButtonColor.Blue, icon, clicks: false);
    }

    /// <summary>
    /// The panel switches the new dot on but does not switch the old one off, so it relies on the
    /// shared group for that.
    /// </summary>
    public static Toggle CreateIndicator(Transform parent, ToggleGroup group)
    {
        var dot = parent.Picture(Place.Sized(40, 40), Art.Circle, Theme.Ink).RectTransform;
        var light = dot.Picture(Place.Fill(5), Art.Circle);
        return dot.Add(new Toggle { Group = group, Show = isOn => light.Color = isOn ? Theme.Gold : Theme.Brown });
    }

    /// <summary>Greys an arrow that has no page behind it.</summary>
    public static void ShowLeadsOn(Button arrow, bool leadsOn) =>
        arrow.Object.Get<Image>()!.Sprite = Art.Get(Art.ButtonFace(leadsOn ? ButtonColor.Blue : ButtonColor.Grey));
}
