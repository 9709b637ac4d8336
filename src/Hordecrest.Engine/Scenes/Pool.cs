namespace Hordecrest.Engine.Scenes;

/// <summary>Keeps things that are costly to make for their next use.</summary>
public sealed class Pool<T>(Func<T> create, Action<T>? onReturn = null) where T : class
{
    private readonly Stack<T> idle = new();
    private readonly HashSet<T> taken = new(ReferenceEqualityComparer.Instance);

    public int TakenCount => taken.Count;

    public T Take()
    {
        var item = idle.TryPop(out var waiting) ? waiting : create();
        taken.Add(item);
        return item;
    }

    /// <summary>Gives an item back. Giving it back twice does no harm.</summary>
    public void Return(T item)
    {
        if (!taken.Remove(item))
            return;

        onReturn?.Invoke(item);
        idle.Push(item);
    }

    /// <summary>Lets go of every item that is not in use.</summary>
    public void Trim(Action<T> discard)
    {
        while (idle.TryPop(out var item))
            discard(item);
    }
}
