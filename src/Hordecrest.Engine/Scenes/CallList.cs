/*
 * Keeps behaviours in the order they were added and calls one step on those that are live. Add
 * filters by type and ignores a behaviour already listed; Run makes the calls, then drops those
 * that stopped.
 */
using System.Reflection;

namespace Hordecrest.Engine.Scenes;

/// <summary>The live behaviours that override one per-frame step, so that the thousands that do not cost nothing.</summary>
internal sealed class CallList(string stepName, Action<Behaviour> call)
{
    private readonly Dictionary<Type, bool> overridesStep = [];
    private readonly List<Behaviour> order = [];
    private readonly HashSet<Behaviour> listed = [];

    public void Add(Behaviour behaviour)
    {
        if (Overrides(behaviour.GetType()) && listed.Add(behaviour))
            order.Add(behaviour);
    }

    public void Run(Host host)
    {
        // The count is taken first, so a behaviour added during the pass waits for the next Run.
        for (int i = 0, count = order.Count; i < count; i++)
        {
            if (order[i].IsLive)
                host.Guard(order[i], call);
        }

        DropStopped();
    }

    private void DropStopped()
    {
        var kept = 0;
        // Live entries slide forward in order: live, stopped, live ends with kept at 2 and one
        // entry cut.
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].IsLive)
                order[kept++] = order[i];
            else
                listed.Remove(order[i]);
        }

        order.RemoveRange(kept, order.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overridesStep.TryGetValue(type, out var overrides))
        {
            var step = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup finds the most derived version, so a step declared by Behaviour itself is
            // not overridden.
            overridesStep[type] = overrides = step?.DeclaringType != typeof(Behaviour);
        }

        return overrides;
    }
}
