/*
 * Reads float or colour keys at a fraction of the way along; Locate picks the two neighbouring
 * keys and the share between them.
 */
namespace Hordecrest.Engine.Particles;

/// <summary>Reads curves that are written as evenly spaced values from 0 to 1.</summary>
public static class Curves
{
    public static float At(this float[] keys, float t)
    {
        var (from, to, share) = Locate(keys.Length, t);
        return float.Lerp(keys[from], keys[to], share);
    }

    public static Color At(this Color[] keys, float t)
    {
        var (from, to, share) = Locate(keys.Length, t);
        return from == to ? keys[from] : Color.Lerp(keys[from], keys[to], share);
    }

    /// <summary>
    /// Needs at least one key. Of 3 keys, t 0.75 gives place 1.5: keys 1 and 2, share 0.5. At t 1
    /// both are the last key.
    /// </summary>
    private static (int From, int To, float Share) Locate(int count, float t)
    {
        float place = Mathx.Clamp01(t) * (count - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
