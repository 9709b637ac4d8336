namespace Hordecrest.Engine.Entities;

/// <summary>What storage needs to know of a component type: its number, its bit in a type mask and how to store it.</summary>
internal abstract class ComponentKind
{
    public const int Limit = 128;

    private static readonly List<ComponentKind> Known = [];

    protected ComponentKind()
    {
        lock (Known)
        {
            if (Known.Count == Limit)
                throw new InvalidOperationException($"There is room for {Limit} component types.");
            Id = Known.Count;
            Known.Add(this);
        }
    }

    public int Id { get; }

    public UInt128 Bit => UInt128.One << Id;

    public abstract Column NewColumn();
}
