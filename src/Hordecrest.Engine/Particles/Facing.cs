namespace Hordecrest.Engine.Particles;

/// <summary>How a particle's picture stands in the world.</summary>
public enum Facing
{
    /// <summary>Turned to the camera.</summary>
    Camera,

    /// <summary>Turned to the camera with its foot at the particle: flames, beams.</summary>
    Upright,

    /// <summary>Turned to the camera with its top towards where it is going: sparks, streaks.</summary>
    Travel,

    /// <summary>Flat on the ground, its top away from the effect's middle.</summary>
    Ground,

    /// <summary>Swept into a flat band, its top at the outer edge. It stays sharp at any size and fills few pixels.</summary>
    Ring,

    /// <summary>Swept into a standing circular wall.</summary>
    Wall,
}
