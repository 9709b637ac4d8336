namespace Hordecrest.Engine.Entities;

/// <summary>One step of a simulation pass.</summary>
public abstract class EntitySystem
{
    /// <summary>A disabled system is skipped in every pass; its entities keep their components.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>False while the system's queries match nothing, which skips it and so stops its timers.</summary>
    protected virtual bool HasWork => true;

    public void Update()
    {
        if (Enabled && HasWork)
            OnUpdate();
    }

    protected abstract void OnUpdate();
}
