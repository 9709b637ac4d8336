namespace Hordecrest.Engine.Particles;

/// <summary>
/// One run of an effect. Nothing is simulated: every particle follows from the seed and the time, so a run costs nothing
/// until it is drawn.
/// </summary>
public struct Playback(Effect effect, double startedAt, ulong seed)
{
    /// <summary>How long holding particles take to go once the effect is stopped.</summary>
    public const float ReleaseSeconds = 0.25f;

    public readonly Effect Effect = effect;

    /// <summary>The number of particles in each layer that does not name its own.</summary>
    public int Count = 1;

    public Color Tint = Color.White;

    /// <summary>Takes the place of every layer's life.</summary>
    public float? Lifetime;

    /// <summary>Added to every particle's velocity.</summary>
    public Vector3 Drift;

    /// <summary>The age after which nothing more is born.</summary>
    public float StoppedAt = float.PositiveInfinity;

    private float prolongedAt = float.PositiveInfinity;
    private float prolongedFor;

    /// <summary>When the last particle will have gone; infinite for a run that goes on until it is stopped.</summary>
    public readonly double EndsAt
    {
        get
        {
            float end = prolongedFor > 0 ? prolongedAt + prolongedFor : 0;
            foreach (var layer in Effect.Layers)
            {
                float lastBirth = MathF.Min(layer.Delay + (layer.Rate > 0 ? layer.Duration : 0), StoppedAt);
                end = MathF.Max(end, layer.Holds ? StoppedAt + ReleaseSeconds : lastBirth + LongestLife(layer));
            }

            return startedAt + end;
        }
    }

    public void Stop(double now) => StoppedAt = MathF.Min(StoppedAt, AgeAt(now));

    /// <summary>Gives every particle that is alive now that many seconds more, whatever it had left.</summary>
    public void SetRemainingLifetime(double now, float seconds) => (prolongedAt, prolongedFor) = (AgeAt(now), seconds);

    /// <summary>Fills the list with the particles that are alive at that time, layer by layer, oldest first.</summary>
    public readonly void Sample(double now, List<Particle> particles)
    {
        particles.Clear();
        float age = AgeAt(now);
        for (int index = 0; index < Effect.Layers.Length; index++)
        {
            var layer = Effect.Layers[index];
            var (first, end) = BornBy(layer, age);
            for (int number = first; number < end; number++)
            {
                var random = new Rng(new Rng(seed + ((ulong)index << 32) + (ulong)number).NextULong());
                if (TryMake(layer, number, age, ref random, out var particle))
                    particles.Add(particle);
            }
        }
    }

    private static float Draw(ref Rng random, Vector2 range) => range.X == range.Y ? range.X : random.NextFloat(range.X, range.Y);

    private readonly float AgeAt(double now) => (float)(now - startedAt);

    private readonly float LongestLife(ParticleLayer layer) => Lifetime ?? layer.Life.Y;

    /// <summary>The numbers of a layer's particles that have been born and may still be alive.</summary>
    private readonly (int First, int End) BornBy(ParticleLayer layer, float age)
    {
        float emitting = MathF.Min(age, StoppedAt) - layer.Delay;
        if (emitting < 0)
            return default;

        float longDead = MathF.Min(age, prolongedAt) - layer.Delay - LongestLife(layer);
        return layer.Rate > 0
            ? ((int)MathF.Max(0, longDead * layer.Rate), (int)(MathF.Min(emitting, layer.Duration) * layer.Rate) + 1)
            : (0, longDead < 0 || layer.Holds ? layer.Count ?? Count : 0);
    }

    private readonly bool TryMake(ParticleLayer layer, int number, float age, ref Rng random, out Particle particle)
    {
        particle = default;
        float birth = layer.Delay + (layer.Rate > 0 ? number / layer.Rate : 0);
        float progress = Progress(birth, Lifetime ?? Draw(ref random, layer.Life), age);
        float presence = layer.Holds ? 1 - Mathx.Clamp01((age - StoppedAt) / ReleaseSeconds) : progress < 1 ? 1 : 0;
        if (presence <= 0)
            return false;

        // A solid model cannot fade, so it shrinks away instead.
        float shrink = layer.Model is null ? 1 : presence;
        var color = (layer.Motley ? random.Pick(layer.Colors) : layer.Colors.At(progress)) * Tint;
        particle = Launch(layer, number, ref random);
        particle.Age = age - birth;
        particle.Size = Draw(ref random, layer.Size) * layer.Grow.At(progress) * shrink;
        particle.Color = color.WithAlpha(color.A * layer.Fade.At(progress) * presence);
        particle.Angle = (Draw(ref random, layer.Angle) + Draw(ref random, layer.Spin) * particle.Age) * Mathx.Deg2Rad;
        return true;
    }

    private readonly Particle Launch(ParticleLayer layer, int number, ref Rng random) => new()
    {
        Layer = layer,
        BirthBearing = MathF.Tau * (layer.Even ? (float)number / (layer.Count ?? Count) : random.NextFloat()),

        // Drawn between the squares, so that a disc is filled evenly.
        BirthRadius = MathF.Sqrt(Draw(ref random, layer.Radius * layer.Radius)),
        BirthHeight = Draw(ref random, layer.Height),
        Speed = Draw(ref random, layer.Speed),
        Velocity = layer.Velocity + Drift + Vector3.UnitY * Draw(ref random, layer.Rise),
    };

    private readonly float Progress(float birth, float life, float age)
    {
        bool prolonged = age > prolongedAt && birth <= prolongedAt && prolongedAt < birth + life;
        return prolonged ? float.Lerp((prolongedAt - birth) / life, 1, (age - prolongedAt) / prolongedFor) : (age - birth) / life;
    }
}
