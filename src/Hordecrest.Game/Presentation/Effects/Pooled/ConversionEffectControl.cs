namespace Hordecrest.Game.Presentation;

/// <summary>Times the effect of soldiers changing sides: a seal comes down on them, and flares as it lands.</summary>
public sealed class ConversionEffectControl : Behaviour
{
    public float preTime { get; init; }

    public required ParticleSystem circle1 { get; init; }

    public required ParticleSystem circle2 { get; init; }

    public required ParticleSystem circle3 { get; init; }

    public required ParticleSystem light1 { get; init; }

    public required ParticleSystem light2 { get; init; }

    // Not left to the first frame: the pool starts the particles as soon as it has placed the copy.
    protected override void OnEnable()
    {
        circle1.StartLifetime = circle3.StartLifetime = preTime;
        circle2.StartDelay = light1.StartDelay = light2.StartDelay = preTime;
        circle3.Drift = Vector3.UnitY * (-circle3.Transform.Position.Y / preTime);
    }
}
