/*
 * Toggles report their changes to Notify, which remembers the one that is on and switches off its
 * predecessor.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Current { get; private set; }

    internal void Notify(Toggle changed)
    {
        var previous = Current;
        if (changed.IsOn)
        {
            // Must precede switching off the predecessor, whose own nested Notify would otherwise
            // clear Current.
            Current = changed;
            previous?.IsOn = false;
        }
        else if (changed == previous)
        {
            Current = null;
        }
    }
}
