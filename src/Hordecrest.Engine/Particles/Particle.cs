namespace Hordecrest.Engine.Particles;

/// <summary>One particle at one moment, in the space of its effect.</summary>
public struct Particle
{
    private const float BobRadiansPerSecond = 3;

    public ParticleLayer Layer;
    public float Age;
    public float Size;
    public Color Color;

    /// <summary>Its own turn, in radians.</summary>
    public float Angle;

    /// <summary>Where it was born around the middle: radians from the front towards the right.</summary>
    internal float BirthBearing;
    internal float BirthRadius;
    internal float BirthHeight;
    internal float Speed;
    internal Vector3 Velocity;

    public readonly Vector3 Position => PositionAt(Age);

    public readonly float Bearing => BearingAt(Age);

    public readonly Vector3 PositionAt(float age)
    {
        float coasted = Layer.Drag > 0 ? (1 - MathF.Exp(-Layer.Drag * age)) / Layer.Drag : age;
        var (sin, cos) = MathF.SinCos(BearingAt(age));
        float radius = BirthRadius + Speed * coasted;
        float height = BirthHeight - Layer.Gravity * age * age / 2;
        if (Layer.Bob != 0)
            height += Layer.Bob * MathF.Sin(age * BobRadiansPerSecond + BirthBearing);
        return Layer.At + new Vector3(sin * radius, height, cos * radius) + Velocity * coasted;
    }

    private readonly float BearingAt(float age) => BirthBearing + Layer.Orbit * Mathx.Deg2Rad * age;
}
