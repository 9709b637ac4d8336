namespace Hordecrest.Game.Foundation;

/// <summary>What a map scene brings to a battle. What it looks like is a file of its own, read only when it is drawn.</summary>
public sealed record MapData(string SceneName, IReadOnlyList<MapData.Pillar> Obstacles, IReadOnlyList<MapData.WarHorn> WarHorns)
{
    public static string PathOf(string sceneName) => $"maps/{sceneName}.json";

    public static string SceneryPathOf(string sceneName) => $"maps/{sceneName}.scenery";

    /// <summary>A missing map is logged, and is open ground.</summary>
    public static MapData Load(string sceneName)
    {
        if (Content.ReadJson<MapData>(PathOf(sceneName)) is { } map)
            return map;

        Log.Error($"The map {sceneName} is missing.");
        return new MapData(sceneName, [], []);
    }

    /// <summary>An upright cylinder on the ground that nobody can walk through.</summary>
    public sealed record Pillar(Vector3 Position, float Radius, float Height);

    /// <summary>A horn that calls a wild soldier every <paramref name="Interval"/> seconds.</summary>
    public sealed record WarHorn(Vector3 Position, float Interval, int SoldierQuality);
}
