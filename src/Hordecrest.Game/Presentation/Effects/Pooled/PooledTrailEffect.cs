namespace Hordecrest.Game.Presentation;

/// <summary>The trail of a shot. A reused copy draws no line from where it last was.</summary>
public sealed class PooledTrailEffect : PooledEffect
{
    protected override void OnDisable() => Object.Get<TrailRenderer>()?.Clear();
}
