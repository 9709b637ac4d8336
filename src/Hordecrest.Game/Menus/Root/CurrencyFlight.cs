namespace Hordecrest.Game.Menus;

/// <summary>What the flying icons of one currency look like, where they start and where they land.</summary>
public sealed record CurrencyFlight(string Sprite, RectTransform StartArea, Transform Counter)
{
    private const float IconSize = 88;

    public RectTransform CreateIcon() => StartArea.Icon(Place.Center(IconSize, IconSize), Sprite).RectTransform;
}
