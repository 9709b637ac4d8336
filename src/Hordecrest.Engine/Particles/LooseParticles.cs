namespace Hordecrest.Engine.Particles;

/// <summary>The particles that belong to no object: bursts, and what a stopped system leaves behind.</summary>
public sealed class LooseParticles : Renderer
{
    /// <summary>Beyond this many runs at once, a new one would not be noticed.</summary>
    public const int Capacity = 1500;

    private readonly List<(Playback Playback, Pose Pose, double EndsAt)> runs = [];

    public static LooseParticles It => Hosted.Shared(() => new SceneObject("Loose Particles").Add(new LooseParticles()));

    /// <summary>Sets off a burst, which stays where it is and ends by itself.</summary>
    public void Emit(Effect effect, Pose pose, int count) =>
        Adopt(new Playback(effect, Time.Elapsed, Rng.Cosmetic.NextULong()) { Count = count }, pose);

    public void Adopt(in Playback playback, Pose pose)
    {
        if (runs.Count < Capacity)
            runs.Add((playback, pose, playback.EndsAt));
    }

    public int CountOf(Effect effect) => runs.Count(run => run.Playback.Effect == effect);

    public void Clear() => runs.Clear();

    public override void Draw(RenderQueue queue)
    {
        var painter = ParticlePainter.It;
        foreach (var run in runs)
            painter.Paint(queue, run.Playback, run.Pose, Time.Elapsed);
    }

    protected override void OnUpdate() => runs.RemoveAll(static run => run.EndsAt <= Time.Elapsed);
}
