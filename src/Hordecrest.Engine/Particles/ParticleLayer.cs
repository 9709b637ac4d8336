namespace Hordecrest.Engine.Particles;

/// <summary>One kind of particle in an effect. Each particle draws from the ranges; the curves run over its life.</summary>
public sealed class ParticleLayer
{
    /// <summary>A sprite of the effect atlas; a layer has this or a <see cref="Model"/>.</summary>
    public string? Sprite { get; init; }

    /// <summary>A baked mesh, whose team-coloured parts take the particle's colour.</summary>
    public string? Model { get; init; }

    public Facing Facing { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Shows through whatever stands in front of it: the outline of a spell in a crowd.</summary>
    public bool OverAll { get; init; }

    /// <summary>Seconds before the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born at once; left out, as many as the effect is asked to emit.</summary>
    public int? Count { get; init; }

    /// <summary>Births a second, in place of a count.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the rate lasts; left out, until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Vector2 Life { get; init; } = new(0.5f);

    /// <summary>At the end of its curves a particle stays as it is until the effect is stopped.</summary>
    public bool Holds { get; init; }

    public Vector3 At { get; init; }

    /// <summary>The ring around <see cref="At"/> in which particles are born.</summary>
    public Vector2 Radius { get; init; }

    public Vector2 Height { get; init; }

    /// <summary>The particles share the circle evenly.</summary>
    public bool Even { get; init; }

    /// <summary>Away from the middle, in units a second.</summary>
    public Vector2 Speed { get; init; }

    public Vector2 Rise { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The rate at which the starting velocity dies away, a second.</summary>
    public float Drag { get; init; }

    public float Gravity { get; init; }

    /// <summary>Degrees a second around the middle.</summary>
    public float Orbit { get; init; }

    /// <summary>How far a particle floats up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The width of a picture, the diameter of a ring or a wall, the scale of a model.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>A picture's height as a multiple of its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The breadth of a ring's band, or the height of a wall.</summary>
    public float Band { get; init; } = 0.3f;

    /// <summary>Degrees.</summary>
    public Vector2 Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>Degrees by which a model leans away from the middle.</summary>
    public float Lean { get; init; }

    /// <summary>Seconds of its path that a particle in the interface trails behind it.</summary>
    public float Trail { get; init; }

    public float[] Grow { get; init; } = [1];

    public float[] Fade { get; init; } = [1];

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Each particle takes one of the colours for its whole life.</summary>
    public bool Motley { get; init; }

    internal Sprite? LoadedSprite { get; set; }

    internal Mesh? LoadedModel { get; set; }
}
