namespace Hordecrest.Game.Presentation;

/// <summary>A pool that grows to a limit and then hands out its oldest thing again, even if that is still in use.</summary>
public sealed class RoundRobin<T>(Func<T> create)
{
    private readonly List<T> made = [];
    private int next;

    public IReadOnlyList<T> All => made;

    public T Take(int limit)
    {
        if (next >= limit)
            next = 0;
        if (next == made.Count)
            made.Add(create());
        return made[next++];
    }
}
