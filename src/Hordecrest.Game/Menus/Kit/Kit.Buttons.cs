namespace Hordecrest.Game.Menus;

/// <summary>The kit's buttons. They shrink under the pointer and play the click themselves.</summary>
public static partial class Kit
{
    private const float NaturalButtonHeight = 120;
    private const float ButtonLip = 12;

    /// <summary>A captioned button, which can also show a currency before its caption.</summary>
    public static CurrencyButton Button(this Transform parent, Place place, ButtonColor color, Caption caption, float size = 52)
    {
        var face = parent.ButtonFace(place, color);
        var rect = face.RectTransform;
        float lip = ButtonLip * face.BorderScale;
        var text = rect.Label(Place.Fill(CurrencyButton.CaptionMargin, 6, CurrencyButton.CaptionMargin, 6 + lip), caption, size);
        var icon = rect.Icon(Place.Center(size * 1.2f, size * 1.2f, y: lip / 2), null).Hidden();
        icon.Object.Add(new LeadsText { Text = text });
        return rect.Add(new CurrencyButton
        {
            text = text,
            icon = icon,
            button = rect.Add(new Button()),
            BTNImage = face,
            AnimTarget = rect,
        });
    }

    /// <summary>A button face that carries an icon.</summary>
    public static Button IconButton(this Transform parent, Place place, ButtonColor color, string icon, bool clicks = true)
    {
        var face = parent.ButtonFace(place, color).Named(icon);
        float side = face.RectTransform.Height * 0.62f;
        face.RectTransform.Icon(Place.Center(side, side, y: ButtonLip * face.BorderScale / 2), icon);
        return face.RectTransform.Pressable(clicks);
    }

    /// <summary>Makes any rectangle, such as a card or an icon, a button.</summary>
    public static Button Pressable(this RectTransform rect, bool clicks = true)
    {
        (rect.Object.Get<Graphic>() ?? rect.Add(new Image())).RaycastTarget = true;
        var button = rect.Add(new Button());
        UtinityLogic.AddButtonAnim(button, rect);
        if (clicks)
            button.Clicked += PlayClick;
        return button;
    }

    /// <summary>A bare button face, for a button with a layout of its own; finish it with <see cref="Pressable"/>.</summary>
    public static Image ButtonFace(this Transform parent, Place place, ButtonColor color)
    {
        var face = parent.Picture(place, Art.ButtonFace(color)).Named("Button");
        face.RaycastTarget = true;
        face.BorderScale = Math.Clamp(face.RectTransform.Height / NaturalButtonHeight, 0.7f, 1.3f);
        return face;
    }

    public static void PlayClick() => AudioController.PlayGameSFX(AudioController.GameSFXType.buttonClick);
}
