namespace Hordecrest.Game.Menus;

/// <summary>What the permanent gold boosts and the doubling videos are worth. They add up: two give x4, three x6.</summary>
public static class GoldDoubling
{
    private const int GreatestFactor = 100;
    private const string BadgePrefix = "gold_X";

    public static int Factor(int doublings) => Math.Clamp(2 * doublings, 1, GreatestFactor);

    /// <summary>Shows the factor on a badge, or hides the badge when nothing doubles.</summary>
    public static void ShowBadge(Image badge, int doublings)
    {
        badge.SetActive(doublings > 0);
        if (doublings > 0)
            badge.Sprite = Art.Get(BadgePrefix + Factor(doublings).ToText());
    }
}
