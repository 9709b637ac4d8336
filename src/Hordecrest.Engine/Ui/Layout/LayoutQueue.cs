namespace Hordecrest.Engine.Ui;

/// <summary>The layouts that are out of date. One that changes a size queues those that depend on it, until all rest.</summary>
internal sealed class LayoutQueue
{
    /// <summary>Far more than any nesting needs; it stops two layouts that undo each other from hanging the frame.</summary>
    private const int MaxRounds = 32;

    private readonly Queue<LayoutController> pending = new();

    public void Add(LayoutController controller)
    {
        controller.IsQueued = true;
        pending.Enqueue(controller);
    }

    public void Settle()
    {
        for (int round = 0; round < MaxRounds && pending.Count > 0; round++)
        {
            for (int left = pending.Count; left > 0; left--)
            {
                var controller = pending.Dequeue();
                controller.IsQueued = false;
                if (controller is { Enabled: true, IsDestroyed: false })
                    controller.Apply();
            }
        }
    }
}
