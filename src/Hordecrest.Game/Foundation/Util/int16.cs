using System.Runtime.CompilerServices;

namespace Hordecrest.Game.Foundation;

/// <summary>Sixteen integers held by value, one for each equipment: entry n belongs to equipment id n + 1.</summary>
public struct int16
{
    public const int Capacity = 16;

    private Entries entries;

    public readonly int Length => Capacity;

    /// <summary>An index outside the record reads as 0, and a write to it is dropped.</summary>
    public int this[int index]
    {
        readonly get => (uint)index < Capacity ? entries[index] : 0;
        set
        {
            if ((uint)index < Capacity)
                entries[index] = value;
        }
    }

    [InlineArray(Capacity)]
    private struct Entries
    {
        private int first;
    }
}
