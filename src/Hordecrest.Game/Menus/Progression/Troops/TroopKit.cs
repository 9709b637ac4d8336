namespace Hordecrest.Game.Menus;

/// <summary>The pieces that the troops page and its popups have in common.</summary>
public static class TroopKit
{
    public const float CardWidth = Screen.Width - 2 * Theme.Margin;
    public const string RoyalPanel = "panel_royal";
    public const string HealthIcon = "hpIcon";
    public const string AttackIcon = "DamegeIcon";

    public static string PreviewOf(int soldierType) => $"Soldier{soldierType.ToText()}_preview";

    /// <summary>A square of meadow and sky for a troop to stand in.</summary>
    public static RectTransform Stand(this Transform parent, Place place) => parent.Picture(place, "troop_stand").RectTransform;

    /// <summary>The king before turning rays.</summary>
    public static void KingPortrait(this Transform parent, Place place)
    {
        var box = parent.Box(place, "King");
        box.Rays(Place.Fill(-6), Theme.Gold.WithAlpha(0.6f));
        box.Icon(Place.Fill(4), PreviewOf(SoldierTypes.King));
    }

    /// <summary>The word for level and, returned, the number after it.</summary>
    public static Text LevelLabel(this Transform parent, Place place, bool onParchment, Vector2? align = null)
    {
        var row = parent.Row(place, 2, align ?? Anchor.Left);
        Text Part(Caption caption) => (onParchment
            ? row.InkLabel(Place.Sized(0, row.Height), caption, 34, color: Theme.Brown)
            : row.Label(Place.Sized(0, row.Height), caption, 38)).FitWidth();

        Part(CommonTexts.Level);
        return Part("");
    }

    public static Text PowerLabel(this Transform parent, Place place, bool onParchment) =>
        onParchment
            ? parent.IconLabel(place, Art.Power, "", 36, Anchor.Left).InInk(Theme.Orange)
            : parent.IconLabel(place, Art.Power, "", 40, Anchor.Left).With(text => text.Color = Theme.Gold);

    /// <summary>A label for the player's name, which is never read as markup.</summary>
    public static Text NameLabel(this Transform parent, Place place) =>
        parent.Label(place, "", 50, Anchor.Left).With(text => text.ReadsTags = false);
}
