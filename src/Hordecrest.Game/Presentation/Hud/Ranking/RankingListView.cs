namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the battle's ranking: a medal and a bar for each row.</summary>
public static class RankingListView
{
    private const float Width = 450;
    private const float RowHeight = 54;
    private const float RowPitch = 62;
    private const float PowerWidth = 104;

    private static readonly Color[] Medals = [Theme.Gold, Color.Rgb(0xdfe8fa), Color.Rgb(0xe89a5c), Color.Rgb(0x6f7ab8)];

    public static RankingListInGameUI Create(Transform parent, Vector2 margins)
    {
        var root = parent.Box(Place.TopLeft(Width, Medals.Length * RowPitch, margins.X, margins.Y), nameof(RankingListInGameUI));
        return root.Add(new RankingListInGameUI
        {
            CG = root.Add(new CanvasGroup { Alpha = 0 }),
            AllUnit = [.. Medals.Select((medal, index) =>
                CreateRow(root.Box(Place.AcrossTop(RowHeight, index * RowPitch)), medal))],
        });
    }

    private static RankingListUnit CreateRow(RectTransform row, Color medalColor)
    {
        var rim = row.BattlePicture(Place.Fill(-4), "pill");
        var track = row.BattlePicture(Place.Fill(), "pill", Theme.Ink.WithAlpha(0.92f)).RectTransform;
        var fill = track.BattlePicture(Place.Fill(RowHeight / 2, 5, 5, 5), "rank_fill");
        var medal = row.BattlePicture(Place.Left(RowHeight + 4, RowHeight + 4, -2), "medal", medalColor).RectTransform;
        return new RankingListUnit
        {
            CG = row.Add(new CanvasGroup { Alpha = 0 }),
            OwnRim = rim,
            ColorImage = fill,
            PlaceText = medal.Label(Place.Fill(0, 0, 0, 2), "", 32),
            text = row.NameLabel(Place.Fill(RowHeight + 14, 0, PowerWidth + 18, 2), 30, Anchor.Left),
            PowerText = row.NameLabel(Place.Right(PowerWidth, RowHeight, 18, 1), 32, Anchor.Right),
        };
    }
}
