namespace Hordecrest.Game.Menus;

/// <summary>Lays out the help: a picture over its explanation, between two arrows.</summary>
public static class NewPlayerHelpPanelView
{
    private const int TitleKey = 3403;

    public static NewPlayerHelpPanel Create()
    {
        var frame = new PopupFrame(nameof(NewPlayerHelpPanel), TitleKey, 960, 1420);
        var body = frame.Body;
        var words = body.Panel(Place.Fill(0, 710, 0, 140), Art.Inset);
        return frame.Open(new NewPlayerHelpPanel
        {
            image = body.Icon(Place.AcrossTop(600), null),
            nameT = body.InkLabel(Place.AcrossTop(90, 610), "", 62, color: Theme.Orange),
            descT = words.InkLabel(Place.Fill(30, 16, 30, 16), "", 44),
            lastBtn = body.IconButton(Place.BottomLeft(190, 116), ButtonColor.Blue, Art.ArrowLeft, clicks: false).Named("LastBtn"),
            nextBtn = body.IconButton(Place.BottomRight(190, 116), ButtonColor.Blue, Art.ArrowRight, clicks: false).Named("NextBtn"),
            toggleContent = body.Row(Place.Bottom(440, 116), spacing: 20),
        });
    }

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
