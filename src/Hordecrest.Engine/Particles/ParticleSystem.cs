namespace Hordecrest.Engine.Particles;

/// <summary>Plays an effect that moves with its object. The settings apply from the next <see cref="Play"/>.</summary>
public sealed class ParticleSystem : Renderer
{
    private Playback playback;
    private double simulatedTime;

    public required Effect Effect { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Time passes only through <see cref="Simulate"/>, and the owner draws the particles.</summary>
    public bool IsManual { get; init; }

    public float StartDelay { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Takes the place of the authored life of every particle.</summary>
    public float? StartLifetime { get; set; }

    /// <summary>Added to every particle's velocity.</summary>
    public Vector3 Drift { get; set; }

    public bool IsPlaying { get; private set; }

    private double Now => IsManual ? simulatedTime : Time.Elapsed;

    /// <summary>Starts the effect from its beginning.</summary>
    public void Play()
    {
        IsPlaying = true;
        playback = new Playback(Effect, Now + StartDelay, Rng.Cosmetic.NextULong())
        {
            StoppedAt = Duration,
            Tint = StartColor,
            Lifetime = StartLifetime,
            Drift = Drift,
        };
    }

    /// <summary>Ends the emission. In the world, the particles that are alive finish where they are.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        playback.Stop(Now);
        if (!IsManual && playback.EndsAt > Now)
            LooseParticles.It.Adopt(playback, Pose.Of(Transform));
    }

    public void Simulate(float seconds) => simulatedTime += seconds;

    public void SetRemainingLifetime(float seconds) => playback.SetRemainingLifetime(Now, seconds);

    /// <summary>Fills the list with the living particles, in the object's own space.</summary>
    public void GetParticles(List<Particle> particles)
    {
        particles.Clear();
        if (IsPlaying)
            playback.Sample(Now, particles);
    }

    public override void Draw(RenderQueue queue)
    {
        if (IsPlaying && !IsManual)
            ParticlePainter.It.Paint(queue, playback, Pose.Of(Transform), Now);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }
}
