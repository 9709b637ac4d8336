namespace Hordecrest.Game.Battle;

/// <summary>One contraction of the safe zone. It starts and ends at so many remaining seconds of the battle.</summary>
/// <param name="Width">How much the zone's side shrinks.</param>
/// <param name="Damage">The share of maximum health that poison takes each second, up to the end of the phase.</param>
internal readonly record struct ZonePhase(float Start, float End, float Width, float Damage)
{
    public float Seconds => Start - End;

    public static ZonePhase[] ReadAll() =>
    [
        Read(TuningId.Zone1Start, TuningId.Zone1End, TuningId.Zone1Width, TuningId.Zone1Damage),
        Read(TuningId.Zone2Start, TuningId.Zone2End, TuningId.Zone2Width, TuningId.Zone2Damage),
        Read(TuningId.Zone3Start, TuningId.Zone3End, TuningId.Zone3Width, TuningId.Zone3Damage),
    ];

    public bool IsRunning(float remaining) => End < remaining && remaining < Start;

    private static ZonePhase Read(TuningId start, TuningId end, TuningId width, TuningId damage) => new(
        WildDifficultyConfig.Value(start),
        WildDifficultyConfig.Value(end),
        WildDifficultyConfig.Value(width),
        WildDifficultyConfig.Value(damage));
}
