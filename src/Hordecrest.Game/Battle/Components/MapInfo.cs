namespace Hordecrest.Game.Battle;

/// <summary>The arena and its safe zone. Only x and z take part in any test.</summary>
public struct MapInfo
{
    public MapBox MapInitSize;

    /// <summary>The safe zone.</summary>
    public MapBox MapSizePoision;

    /// <summary>The point that the zone is closing in on.</summary>
    public Vector3 center;

    /// <summary>How far the zone's centre drifts for each unit that its side shrinks.</summary>
    public Vector3 centerOffsetSpeed;

    /// <summary>The side of the cells that wild teams are spread over.</summary>
    public float ceilW;
}
