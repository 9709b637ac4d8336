/*
 * Holds the lookup tables from battle ids to visuals, read from one JSON file and shared through
 * It. Entries come in two forms: a Burst emits a few particles from a shared emitter, while an
 * EffectTemplate describes an object that is copied and pooled. FixedEffects names some of the
 * keys that code uses directly.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>What is shown for each id that the battle can report.</summary>
public sealed class EffectTables
{
    public const string Path = "effects/tables.json";

    public enum EffectPosition
    {
        Root,
        Mid,
        Top,
    }

    public enum SummonType
    {
        /// <summary>
        /// As the first member this is also the enum's default, which a failed TryGetValue hands
        /// out. SummonManager.NextTrap therefore tests the lookup's result as well as the type.
        /// </summary>
        trap,
        soldier,
    }

    /// <summary>
    /// When the read yields null, the fallback has every table empty, so lookups miss instead of
    /// meeting a null table.
    /// </summary>
    public static EffectTables It => Hosted.Shared(() => Content.ReadJson<EffectTables>(Path) ?? new EffectTables());

    public Dictionary<int, SoldierEffectConfig> SoldierEffectConfigs { get; init; } = [];

    public Dictionary<int, ProjectileEffectConfig> ProjectileEffectConfigs { get; init; } = [];

    public Dictionary<int, Burst> SkillEffectConfigs { get; init; } = [];

    public Dictionary<int, BuffEffectConfig> BuffEffectConfigs { get; init; } = [];

    public Dictionary<int, Burst[]> GameEffectConfigs { get; init; } = [];

    public Dictionary<int, Source2TargetEffectConfig> Source2TargetEffectConfigs { get; init; } = [];

    public Dictionary<int, EffectTemplate> SpawnEffectAndForgetConfigs { get; init; } = [];

    /// <summary>A trap has a view among the buff views; a soldier has none.</summary>
    public Dictionary<int, SummonType> SummomConfigs { get; init; } = [];

    public sealed record SoldierEffectConfig(Burst? SpawnEffect, Burst? MoveEffect, Burst[]? DiedEffect);

    public sealed record ProjectileEffectConfig(
        Burst[]? ShootEffects, Burst? MoveEffect, EffectTemplate? MoveTrailPrefab, Burst[]? HitEffect, Burst? DiedEffect);

    public sealed record BuffEffectConfig(EffectPosition EffectPosition, EffectTemplate? BuffPartilceSystemPrefab);

    public sealed record Source2TargetEffectConfig(
        EffectTemplate? SourceEffect, EffectTemplate? MoveEffect, EffectTemplate? TargetPosEffect);
}
