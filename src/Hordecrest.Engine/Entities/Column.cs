namespace Hordecrest.Engine.Entities;

/// <summary>The values of one component type for all entities of an archetype.</summary>
internal abstract class Column
{
    public abstract void Resize(int capacity);

    public abstract void Copy(int row, Column target, int targetRow);
}
