namespace Hordecrest.Game.Presentation;

/// <summary>Slides the signs along the screen's border until none covers another, the ranking or the exit button.</summary>
public sealed class SignSpreader
{
    /// <summary>The height at the top of either side that belongs to the battle's panel and its news.</summary>
    private const float PanelDepth = 446;
    private const float Gap = 4;

    private readonly List<DirectionalSignUI> row = [];
    private readonly List<Run> runs = [];

    public void Spread(Dictionary<(DirectionalSignSystem.DirectionalSign.SignType, int), DirectionalSignUI>.ValueCollection signs)
    {
        foreach (var border in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            row.Clear();
            foreach (var sign in signs)
            {
                if (sign.Border == border && sign.CG.Alpha > 0)
                    row.Add(sign);
            }
            row.Sort(static (a, b) => (a.PlaceAlongBorder, a.type).CompareTo((b.PlaceAlongBorder, b.type)));
            SpreadRow(border.X == 0 ? Screen.Width : Screen.Height - PanelDepth);
        }
    }

    /// <summary>Signs that touch form a run, which is centred on where its members belong.</summary>
    private void SpreadRow(float length)
    {
        runs.Clear();
        foreach (var sign in row)
        {
            float room = sign.LengthAlongBorder + Gap;
            var run = new Run(1, room, sign.PlaceAlongBorder - room / 2);
            while (runs is [.., var before] && before.Start(length) + before.Length > run.Start(length))
            {
                run = before.Joined(run);
                runs.RemoveAt(runs.Count - 1);
            }
            runs.Add(run);
        }

        int next = 0;
        foreach (var run in runs)
        {
            float edge = run.Start(length);
            for (int member = 0; member < run.Count; member++)
            {
                var sign = row[next++];
                float room = sign.LengthAlongBorder + Gap;
                sign.SlideTo(edge + room / 2);
                edge += room;
            }
        }
    }

    /// <param name="WishedStarts">The sum of the starts that would put each member where it belongs.</param>
    private readonly record struct Run(int Count, float Length, float WishedStarts)
    {
        public float Start(float borderLength) => Math.Max(0, Math.Min(WishedStarts / Count, borderLength - Length));

        public Run Joined(Run next) =>
            new(Count + next.Count, Length + next.Length, WishedStarts + next.WishedStarts - next.Count * Length);
    }
}
