namespace Hordecrest.Game.Presentation;

/// <summary>A copy of an effect template. It plays from when the pool hands it out until it is released.</summary>
public abstract class PooledEffect : Behaviour
{
    private List<ParticleSystem> systems = [];

    internal Pool<PooledEffect>? Pool { get; set; }

    public void Place(Vector3 position, Quaternion rotation) =>
        (Transform.LocalPosition, Transform.LocalRotation) = (position, rotation);

    public void Release() => Pool?.Return(this);

    public virtual void OnSpawn()
    {
        foreach (var system in systems)
            system.Play();
    }

    public virtual void OnDespawn()
    {
        foreach (var system in systems)
            system.Stop();
    }

    protected override void OnCreate() => systems = Object.AllInChildren<ParticleSystem>(includeInactive: true);
}
