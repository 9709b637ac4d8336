/*
 * Builds an empty ranking row for RankListItem.Init to fill. CreateLevel is separate because the
 * player's own line on the ranking page uses the same badge, so a change there moves both.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a row of the weekly ranking.</summary>
public static class RankListItemView
{
    public static RankListItem Create(Transform parent)
    {
        // Across the 1000 units the medal takes 18 to 134, the level badge 182 to 290, the texts
        // 310 to 740 and the reward button 754 to 974, so widening one column eats into its
        // neighbour.
        var row = parent.Box(Place.Sized(1000, 144), nameof(RankListItem));
        var paper = row.Picture(Place.Fill(), Art.OutlinedPanel);
        var frame = row.Picture(Place.Fill(), null);
        // The negative inset lets the outline reach 6 beyond the row on all sides.
        var ownFrame = row.Picture(Place.Fill(-6), Art.Frame, Theme.Green);
        var medal = row.Icon(Place.Left(116, 116, 18), null);
        var (badge, level) = CreateLevel(row);
        var reward = row.Button(Place.Right(220, 96, 26), ButtonColor.Green, "", 42).Named("Reward");
        return row.Add(new RankListItem
        {
            bg1 = paper,
            bg2 = frame,
            MeFrame = ownFrame,
            rankBg = medal,
            rankT = medal.RectTransform.Label(Place.Center(92, 70, y: -4), "", 46),
            LevelBg = badge,
            LevelT = level,
            nameT = row.InkLabel(Place.TopLeft(430, 60, 310, 16), "", 46, Anchor.Left),
            ScoreT = row.InkLabel(Place.TopLeft(430, 46, 310, 78), "", 36, Anchor.Left, Theme.Brown),
            currencyButton = reward,
            redPoint = reward.RectTransform.Badge(),
        });
    }

    public static (Image Badge, Text Number) CreateLevel(RectTransform row)
    {
        var badge = row.Icon(Place.Left(108, 108, 182, 4), null);
        return (badge, badge.RectTransform.PlateLabel(Place.AcrossBottom(40, -6), ""));
    }
}
