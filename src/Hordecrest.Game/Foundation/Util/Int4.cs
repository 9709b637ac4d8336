/*
 * The four-component counterpart of Int3, reached by name or by index 0 to 3.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>Four whole numbers, such as the skill or buff ids of a spell.</summary>
public record struct Int4(int x, int y, int z, int w)
{
    public const int Length = 4;

    /// <summary>
    /// These fields take the place of the properties that the positional record would otherwise
    /// generate.
    /// </summary>
    public int x = x;
    public int y = y;
    public int z = z;
    public int w = w;

    public int this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            2 => z,
            3 => w,
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };
        // Replaces the whole value with a copy that differs in one component; a bad index throws
        // first.
        set => this = index switch
        {
            0 => this with { x = value },
            1 => this with { y = value },
            2 => this with { z = value },
            3 => this with { w = value },
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };
    }
}
