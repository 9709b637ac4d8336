namespace Hordecrest.Engine.Entities;

/// <summary>The entity that a query's loop stands on, with direct access to its components.</summary>
public readonly struct EntityRow(Archetype archetype, int row)
{
    public Entity Entity => archetype.EntityAt(row);

    public bool Has<T>() where T : struct => archetype.Has<T>();

    public ref T Get<T>() where T : struct => ref archetype.Items<T>()[row];
}
