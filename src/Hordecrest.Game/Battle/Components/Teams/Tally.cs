using System.Runtime.CompilerServices;

namespace Hordecrest.Game.Battle;

/// <summary>Sixteen counters held by value, indexed by soldier type or by formation line.</summary>
[InlineArray(Length)]
public struct Tally
{
    public const int Length = 16;

    private int first;

    /// <summary>A tally with one counter set; a key out of range is not counted.</summary>
    public static Tally Of(int key, int count)
    {
        var tally = default(Tally);
        if (key is >= 0 and < Length)
            tally[key] = count;
        return tally;
    }

    public static Tally operator +(Tally left, in Tally right)
    {
        for (int key = 0; key < Length; key++)
            left[key] += right[key];
        return left;
    }
}
