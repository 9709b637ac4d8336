/*
 * Lets a foreach visit the positive ids of a cell with three or four slots, so (5, 0, 7) yields 5
 * and then 7.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Walks the ids in a table cell's slots, skipping the empty ones.</summary>
internal struct FilledSlots(Int4 ids)
{
    private int slot = -1;

    public readonly int Current => ids[slot];

    public static FilledSlots Of(Int3 ids) => new(new Int4(ids.x, ids.y, ids.z, 0));

    public static FilledSlots Of(Int4 ids) => new(ids);

    public static bool Any(Int3 ids) => Of(ids).MoveNext();

    public static bool Any(Int4 ids) => Of(ids).MoveNext();

    /// <summary>
    /// Hands out a copy, so a walk does not move the slot of the value it began from.
    /// </summary>
    public readonly FilledSlots GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++slot < Int4.Length)
        {
            if (Current > 0)
                return true;
        }
        return false;
    }
}
