namespace Hordecrest.Engine.Entities;

/// <summary>The one description of the component type <typeparamref name="T"/>.</summary>
internal sealed class ComponentKind<T> : ComponentKind where T : struct
{
    public static readonly ComponentKind<T> Instance = new();

    /// <summary>The id again, in a field that the compiler folds into a constant.</summary>
    public static readonly int Slot = Instance.Id;

    public override Column NewColumn() => new Column<T>();
}
