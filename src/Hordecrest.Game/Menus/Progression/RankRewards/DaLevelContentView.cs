namespace Hordecrest.Game.Menus;

/// <summary>Lays out one tier of the ladder: a gate that names it, and its rows above.</summary>
public static class DaLevelContentView
{
    public const string Atlas = "Ranking";
    public const float RowHeight = 300;
    public const float GateHeight = 810;
    public const float LadderHeight = (RankLadder.TierCount - 1) * PageHeight + SummitHeight;

    private const int NewOnFieldKey = 2614;

    private static readonly Color SpellDisc = Color.Rgb(0xf6e6c8);
    private const float PageHeight = GateHeight + RankLadder.LevelsPerTier * RowHeight;
    private const float SummitHeight = 1240;
    private const float SummitBadgeHeight = 700;

    /// <summary>Keeps things in the middle of what the climbing bar leaves free.</summary>
    private const float Middle = 44;

    /// <summary>How far above the foot of the ladder a level stands.</summary>
    public static float HeightOf(int level) => (RankLadder.TierOf(level) - 1) * PageHeight
        + (level > RankLadder.LastRewardedLevel ? SummitBadgeHeight : GateHeight + (RankLadder.StepOf(level) - 0.5f) * RowHeight);

    /// <summary>The ending of the names of a level's scenery sprites.</summary>
    public static string LandOf(int level) =>
        GameConst.Map1level.Contains(level) ? "" : GameConst.Map3level.Contains(level) ? "_snow" : "_sand";

    public static DaLevelContent Create(Transform ladder, int tier)
    {
        int level = RankLadder.FirstLevelOf(tier);
        bool isSummit = tier == RankLadder.TierCount;
        float height = isSummit ? SummitHeight : PageHeight;
        var page = ladder.Box(Place.AcrossBottom(height, (tier - 1) * PageHeight), "tier" + tier.ToText());
        var gate = page.Picture(Place.AcrossBottom(isSummit ? SummitHeight : GateHeight), Art.SkyBackground);
        var cliff = gate.RectTransform.Picture(Place.AcrossTop(100), isSummit ? null : "Cliff" + LandOf(level), atlas: Atlas);
        var map = isSummit ? SummitBadge(page, level) : Land(page, level);

        var name = page.Ribbon(Place.Bottom(560, 140, Middle, 226), RankLadder.NameKeyOf(level));
        if (!isSummit)
            name.Transform.Parent!.Icon(Place.Left(170, 170, -40, 20), LevelConfig.It.GetData(level).name);
        var well = page.Picture(Place.Bottom(860, 196, Middle, 24), Art.Well).RectTransform;
        well.Label(Place.AcrossTop(48, 8), NewOnFieldKey, 34, color: Theme.Mist);
        return page.Add(new DaLevelContent
        {
            Ground = gate,
            Cliff = cliff,
            LevelMapImg = map,
            DaLevelAwardContent = well.Row(Place.AcrossBottom(124, 14), spacing: 12),
        });
    }

    public static Image CreateUnlockIcon(Transform row, string? sprite) => row.Icon(Place.Sized(124, 124), sprite);

    /// <summary>A round, ink-rimmed ground for a spell's picture, so that it sits in the row like the troops' heads.</summary>
    public static Image CreateUnlockDisc(Transform row) =>
        row.Picture(Place.Sized(124, 124), Art.Circle, Theme.Ink).RectTransform.Picture(Place.Fill(6), Art.Circle, SpellDisc);

    private static Image Land(Transform page, int level) =>
        page.Icon(Place.Bottom(700, 420, Middle, 286), "LevelAwardMap" + LandOf(level), atlas: Atlas);

    private static Image SummitBadge(Transform page, int level)
    {
        const float Side = 560;
        page.Rays(Place.Bottom(1000, 1000, Middle, SummitBadgeHeight - 500), Theme.Gold.WithAlpha(0.6f));
        return page.Icon(Place.Bottom(Side, Side, Middle, SummitBadgeHeight - Side / 2), LevelConfig.It.GetData(level).name);
    }
}
