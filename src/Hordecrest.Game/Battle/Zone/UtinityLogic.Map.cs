namespace Hordecrest.Game.Battle;

// Questions about the safe zone.
public static partial class UtinityLogic
{
    /// <summary>Whether the point is in the safe zone; its edge is outside.</summary>
    public static bool PointInMap(Vector3 value, in MapInfo map)
    {
        var (min, max) = (map.MapSizePoision.Min, map.MapSizePoision.Max);
        return min.X < value.X && value.X < max.X && min.Z < value.Z && value.Z < max.Z;
    }

    public static Vector3 GetMapRandomPoint(in MapInfo map, ref Rng random)
    {
        var (min, max) = (map.MapSizePoision.Min, map.MapSizePoision.Max);
        return new Vector3(random.NextFloat(min.X, max.X), CreateTeamSystem.SpawnHeight, random.NextFloat(min.Z, max.Z));
    }
}
