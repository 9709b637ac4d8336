namespace Hordecrest.Game.Battle;

/// <summary>A box on the map, as a centre and half-extents.</summary>
public record struct MapBox(Vector3 Center, Vector3 Extents)
{
    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public readonly Vector3 Size => Extents * 2;
}
