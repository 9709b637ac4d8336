namespace Hordecrest.Engine.Maths;

/// <summary>A small seeded generator (SplitMix64). It is a value: keep it in a field, or pass it by reference.</summary>
public struct Rng(ulong seed)
{
    private ulong state = seed;

    /// <summary>The generator for draws that only change how things look or sound, and so must not disturb a battle.</summary>
    public static ref Rng Cosmetic => ref Host.Current.CosmeticRandom;

    /// <summary>The host's general generator, for draws that matter to play but are made outside the game's own.</summary>
    public static ref Rng Global => ref Host.Current.GlobalRandom;

    /// <summary>A generator of its own, seeded by one draw from this one.</summary>
    public Rng Fork() => new(NextULong());

    public ulong NextULong()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    public uint NextUInt() => (uint)(NextULong() >> 32);

    public bool NextBool() => NextULong() >> 63 == 1;

    /// <summary>A draw from [0, <paramref name="max"/>).</summary>
    public int NextInt(int max) => NextInt(0, max);

    /// <summary>A draw from [<paramref name="min"/>, <paramref name="max"/>); an empty range gives its start.</summary>
    public int NextInt(int min, int max)
    {
        var span = (ulong)Math.Max(0, (long)max - min);
        return (int)(min + (long)((NextUInt() * span) >> 32));
    }

    /// <summary>A draw from [0, 1).</summary>
    public float NextFloat() => (NextULong() >> 40) / (float)(1 << 24);

    public float NextFloat(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>A point inside the unit circle.</summary>
    public Vector2 NextInCircle()
    {
        var (sin, cos) = MathF.SinCos(NextFloat(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(NextFloat());
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[NextInt(items.Count)];
}
