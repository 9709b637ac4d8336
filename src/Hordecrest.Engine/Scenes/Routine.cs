/*
 * Drives an iterator of waits on behalf of a behaviour. The runner calls Resume once at the start
 * and ResumeIfDue on later passes; each resume runs the iterator up to its next wait, whose IsOver
 * then decides when to go on. Once ended is set, nothing clears it.
 */
namespace Hordecrest.Engine.Scenes;

/// <summary>A running routine or timer.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private readonly bool needsActiveOwner;
    private readonly int generation;
    private bool ended;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps, bool needsActiveOwner)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        this.needsActiveOwner = needsActiveOwner;
        // A later change of the owner's generation stops the routine, but only if it needs an
        // active owner.
        generation = owner.RoutineGeneration;
        ended = needsActiveOwner && !owner.Object.ActiveInHierarchy;
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && (!needsActiveOwner || generation == owner.RoutineGeneration);

    public void Stop() => ended = true;

    internal static IEnumerable<Wait> Once(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static IEnumerable<Wait> Repeating(float delay, float interval, Action action)
    {
        // Counting from the due time, not from the frame that noticed it, keeps the timer from drifting.
        for (var due = Time.Elapsed + delay; ; due += interval)
        {
            // An overdue turn gives a negative wait, which ends on the next frame, so missed turns
            // are caught up one per frame.
            yield return Wait.Seconds(due - Time.Elapsed);
            Host.Current.Guard(action);
        }
    }

    internal void ResumeIfDue()
    {
        if (IsRunning && steps.Current.IsOver)
            Resume();
    }

    internal void Resume()
    {
        // Stays false if the step throws, so the finally block ends the routine. A Stop made
        // within the step survives the |= too.
        var goesOn = false;
        try
        {
            goesOn = IsRunning && steps.MoveNext();
        }
        finally
        {
            ended |= !goesOn;
        }
    }
}
