namespace Hordecrest.Game.Presentation;

/// <summary>An effect that returns itself to the pool when its time is up.</summary>
public sealed class PooledTimedEffect : PooledEffect
{
    private float currentTime;

    /// <summary>Scaled seconds, so that it stretches in slow motion.</summary>
    public float lifeTime { get; init; } = 0.4f;

    public MoveObject[] MoveObjects { get; init; } = [];

    public override void OnSpawn()
    {
        base.OnSpawn();
        currentTime = lifeTime;
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        Object.Get<TrailRenderer>()?.Clear();
        foreach (var part in MoveObjects)
            part.MoveTo(0);
    }

    protected override void OnUpdate()
    {
        foreach (var part in MoveObjects)
            part.MoveTo(part.movetime + Time.UnscaledDelta);

        currentTime -= Time.Delta;
        if (currentTime <= 0)
            Release();
    }

    /// <summary>A child that moves between two local positions in <paramref name="Time"/> seconds of real time.</summary>
    public sealed record MoveObject(Transform T, Vector3 From, Vector3 To, float Time)
    {
        public float movetime { get; private set; }

        public void MoveTo(float seconds)
        {
            movetime = seconds;
            T.LocalPosition = Mathx.Lerp(From, To, seconds / Time);
        }
    }
}
