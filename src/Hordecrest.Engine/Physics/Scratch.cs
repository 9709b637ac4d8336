namespace Hordecrest.Engine.Physics;

/// <summary>Working arrays that are refilled every step and only ever grow.</summary>
internal static class Scratch
{
    /// <summary>Makes the array at least this long; its content is lost when it grows.</summary>
    public static void Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[length * 2];
    }
}
