/*
 * Builds sound bank keys from ids and enum member names, so renaming a member of those enums
 * changes the key that is looked up. Summon(12, spawn), for example, gives "summon-12-spawn".
 */
using System.Globalization;

namespace Hordecrest.Game.Presentation;

/// <summary>The names under which the sound bank holds buses, playlists and the sounds that the tables number.</summary>
public static class SoundNames
{
    public const string BattleBus = "BUS";
    public const string InterfaceBus = "UI";
    public const string AnnouncementBus = "KillVO";
    public const string BattleMusic = "InGameMusic";
    public const string MenuMusic = "MainScreen";

    public static IReadOnlyList<string> Buses { get; } = [BattleBus, InterfaceBus, AnnouncementBus];

    public static string Soldier(int soldierType, AudioController.SoldierSoundType type) => $"{soldierType}-{type}";

    /// <summary>
    /// A skill's key is the bare number; the invariant culture keeps it the same under every system
    /// language.
    /// </summary>
    public static string Skill(int soundId) => soundId.ToString(CultureInfo.InvariantCulture);

    public static string Projectile(int projectileId, AudioController.ProjectileSoundType type) => $"p-{projectileId}-{type}";

    public static string Summon(int soundId, AudioController.SummonSoundType type) => $"summon-{soundId}-{type}";
}
