/*
 * Runs a new routine to its first wait at once, and lists it for Advance only if it is still
 * running after that.
 */
namespace Hordecrest.Engine.Scenes;

/// <summary>Resumes a host's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps, bool needsActiveOwner)
    {
        var routine = new Routine(owner, steps, needsActiveOwner);
        routine.Resume();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Advance(Host host)
    {
        // The count is fixed first, so routines started by a step wait for the next Advance.
        // Removal comes after the loop to keep the indexes valid.
        for (int i = 0, count = routines.Count; i < count; i++)
            host.Guard(routines[i], static routine => routine.ResumeIfDue());
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
