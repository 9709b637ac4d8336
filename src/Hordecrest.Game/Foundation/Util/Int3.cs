/*
 * A mutable value whose three components can be reached by name or by index 0 to 2.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>Three whole numbers, such as a skill's projectile ids or the three spell slots.</summary>
public record struct Int3(int x, int y, int z)
{
    public const int Length = 3;

    /// <summary>
    /// Declaring fields under the parameters' names keeps the record from generating properties for
    /// them.
    /// </summary>
    public int x = x;
    public int y = y;
    public int z = z;

    public int this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            2 => z,
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };
        // A bad index throws before the assignment, leaving the value unchanged.
        set => this = index switch
        {
            0 => this with { x = value },
            1 => this with { y = value },
            2 => this with { z = value },
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };
    }
}
