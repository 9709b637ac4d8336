namespace Hordecrest.Game.Presentation;

/// <summary>An effect with a life of its own, and the scripts that its pooled copies carry.</summary>
public sealed class EffectTemplate
{
    public required string Effect { get; init; }

    /// <summary>The seconds after which a copy releases itself; left out, its owner releases it.</summary>
    public float? LifeTime { get; init; }

    public TrailStyle? Trail { get; init; }

    /// <summary>It does not turn with what it follows.</summary>
    public bool Upright { get; init; }

    public Mover[] Movers { get; init; } = [];

    public Stain? Lingers { get; init; }

    public Charging? Charge { get; init; }

    public Converting? Conversion { get; init; }

    /// <summary>The names of all the effects that a copy plays.</summary>
    public IEnumerable<string> Effects() => new[]
    {
        Effect, Lingers?.Effect, Charge?.Charge1, Charge?.Charge2, Charge?.Finish,
        Conversion?.Circle1, Conversion?.Circle2, Conversion?.Circle3, Conversion?.Light1, Conversion?.Light2,
    }.OfType<string>().Concat(Movers.Select(mover => mover.Effect));

    /// <summary>A part that flies from one place to another within the effect.</summary>
    public sealed record Mover(string Effect, Vector3 From, Vector3 To, float Time);

    /// <summary>What an area that lasts <paramref name="Time"/> seconds leaves on the ground.</summary>
    public sealed record Stain(string Effect, float Time);

    public sealed record Charging(float PreTime, string Charge1, string Charge2, string Finish, int ColorIndex, Color[] Colors);

    /// <summary>The third circle starts <paramref name="Height"/> above the ground.</summary>
    public sealed record Converting(
        float PreTime, float Height, string Circle1, string Circle2, string Circle3, string Light1, string Light2);
}
