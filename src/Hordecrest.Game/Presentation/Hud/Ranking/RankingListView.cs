/*
 * Builds the ranking's rows and sets the spacing within them. Create makes one row per entry of
 * Medals, in the order RankingListInGameUI.Set indexes them, and leaves every row transparent.
 * RankingListUnit.Show later fills a row and calls PlaceAfter, because the power's position
 * depends on the name's width.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the battle's ranking: a medal and a bar for each row.</summary>
public static class RankingListView
{
    private const float Width = 412;
    private const float RowHeight = 48;
    private const float RowPitch = 55;
    private const float PowerWidth = 110;
    private const float NameInset = RowHeight + 10;
    /// <summary>
    /// PlaceAfter sets the power's centre: a name 100 wide gives 58 + 100 + 8 + 55 = 221. A name
    /// wider than its box counts only as the box's width, which bounds how far right the power
    /// goes.
    /// </summary>
    private const float WordGap = 8;

    /// <summary>
    /// The number of colours sets the number of rows. It has to stay at
    /// RankingListInGameUI.TopCount + 1, the last being the row for a player outside the top.
    /// </summary>
    private static readonly Color[] Medals = [Theme.Gold, Color.Rgb(0xdfe8fa), Color.Rgb(0xe89a5c), Color.Rgb(0x6f7ab8)];

    public static RankingListInGameUI Create(Transform parent, Vector2 margins)
    {
        var root = parent.Box(Place.TopLeft(Width, Medals.Length * RowPitch, margins.X, margins.Y), nameof(RankingListInGameUI));
        // The list has a transparent group over those of the rows. Show raises only a row's own,
        // so the list's CG must be raised separately.
        return root.Add(new RankingListInGameUI
        {
            CG = root.Add(new CanvasGroup { Alpha = 0 }),
            AllUnit = [.. Medals.Select((medal, index) =>
                CreateRow(root.Box(Place.AcrossTop(RowHeight, index * RowPitch)), medal))],
        });
    }

    /// <summary>The name ends in a colon, so the power follows it as the rest of one line.</summary>
    public static void PlaceAfter(Text name, Text power) =>
        power.RectTransform.X = NameInset + Math.Min(name.PreferredWidth, name.RectTransform.Width) + WordGap + PowerWidth / 2;

    private static RankingListUnit CreateRow(RectTransform row, Color medalColor)
    {
        // Made before the track and 4 units larger on each side, so only its edge shows around it.
        var rim = row.BattlePicture(Place.Fill(-4), "pill");
        var track = row.BattlePicture(Place.Fill(), "pill", Theme.Ink.WithAlpha(0.92f)).RectTransform;
        var fill = track.BattlePicture(Place.Fill(RowHeight / 2, 5, 5, 5), "rank_fill");
        var medal = row.BattlePicture(Place.Left(RowHeight + 4, RowHeight + 4, -2), "medal", medalColor).RectTransform;
        return new RankingListUnit
        {
            CG = row.Add(new CanvasGroup { Alpha = 0 }),
            OwnRim = rim,
            ColorImage = fill,
            PlaceText = medal.Label(Place.Fill(0, 0, 0, 2), "", 30),
            text = row.NameLabel(Place.Fill(NameInset, 0, PowerWidth + 16, 2), 30, Anchor.Left),
            PowerText = row.NameLabel(Place.Left(PowerWidth, RowHeight, 0, 1), 30, Anchor.Left),
        };
    }
}
