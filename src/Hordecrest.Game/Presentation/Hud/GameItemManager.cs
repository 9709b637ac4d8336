using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>The spell bar: the player's spell slots, and the battle's answers to their casts.</summary>
public sealed class GameItemManager : Behaviour
{
    /// <summary>The spell ids of the slots, 0 for an empty one.</summary>
    public Int3 items { get; private set; }

    /// <summary>The answers that the slots have not seen yet, successes as well as refusals.</summary>
    public ConcurrentQueue<ResultData> ReleaseFailQueue { get; } = new();

    public void CreateItem(Int3 items)
    {
        Reset();
        this.items = items;
    }

    public void Reset() => ReleaseFailQueue.Discard();

    public void ReleaseResult(int index, bool result, bool IsDrag) => ReleaseFailQueue.Enqueue(new(index, result, IsDrag));

    /// <summary>The answer to one cast; slots are numbered from 1.</summary>
    public readonly record struct ResultData(int index, bool result, bool IsDrag);
}
