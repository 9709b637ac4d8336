using System.Collections.Concurrent;

namespace Hordecrest.Game.Foundation;

/// <summary>Helpers for the queues that carry records between systems.</summary>
public static class QueueExtensions
{
    /// <summary>Empties the queue but keeps its storage, which <c>Clear</c> would replace.</summary>
    public static void Discard<T>(this ConcurrentQueue<T> queue)
    {
        while (queue.TryDequeue(out _))
        {
        }
    }
}
