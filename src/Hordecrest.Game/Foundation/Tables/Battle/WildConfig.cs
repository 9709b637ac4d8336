namespace Hordecrest.Game.Foundation;

/// <summary>The kinds of wild team, and how they are spread over the map.</summary>
public sealed class WildConfig : BConfig<WildConfig, WildConfig.WildConfiger>
{
    private const int TypesPerRow = 3;
    private const int CountsPerType = 3;

    public override string ExcelName => "WildConfig";

    protected override string Key => "ArmID";

    protected override WildConfiger StringToData(TableRow row) => new(
        row.Int("ArmID"),
        row.Float("RecruitTime"),
        row.Float("ArmProbability"),
        row.Int("SpawnCount"),
        [.. Enumerable.Range(1, TypesPerRow).Select(type => ReadType(row, type))]);

    private static SoldierTypeAddProbability ReadType(TableRow row, int type) => new(
        row.Int($"SoldierType{type}"),
        row.Float($"SoldierProbability{type}"),
        [.. Enumerable.Range(1, CountsPerType).Select(count => ReadCount(row, type, count))]);

    private static NumAndProbability ReadCount(TableRow row, int type, int count) =>
        new(row.Int($"Soldier{type}Count{count}"), row.Float($"Soldier{type}Probability{count}"));

    /// <summary>A kind of wild team: with its chance, a map cell gets <paramref name="SpawnCount"/> of them.</summary>
    public sealed record WildConfiger(
        int ArmID,
        float RecruitTime,
        float ArmProbability,
        int SpawnCount,
        IReadOnlyList<SoldierTypeAddProbability> soldierTypeAddProbabilities);

    /// <summary>A soldier type that a wild team may have, and the sizes it comes in.</summary>
    public sealed record SoldierTypeAddProbability(
        int SoldierType,
        float SoldierTypeProbability,
        IReadOnlyList<NumAndProbability> numAndProbabilities);

    /// <summary>A team size and its chance.</summary>
    public readonly record struct NumAndProbability(int Count, float Probability);
}
