/*
 * Hashes the seed and each corner of a unit grid into a gradient and blends the four around a
 * point, so nothing is stored and equal seeds repeat.
 */
namespace Hordecrest.Baker.Maps;

/// <summary>Smooth gradient noise with features about one unit across and values of about -1 to 1.</summary>
public readonly struct Noise(ulong seed)
{
    public float At(Vector2 point)
    {
        var corner = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var within = point - corner;
        // Climbs from 0 to 1 with level ends, which avoids creases between cells.
        var blend = within * within * within * (within * (within * 6 - new Vector2(15)) + new Vector2(10));
        var near = float.Lerp(Slope(corner, within, 0, 0), Slope(corner, within, 1, 0), blend.X);
        var far = float.Lerp(Slope(corner, within, 0, 1), Slope(corner, within, 1, 1), blend.X);
        return float.Lerp(near, far, blend.Y) * 2;
    }

    private float Slope(Vector2 corner, Vector2 within, int right, int up)
    {
        // Going through long lets negative corners wrap into distinct hash inputs.
        var (x, y) = ((ulong)((long)corner.X + right), (ulong)((long)corner.Y + up));
        var bits = seed + x * 0x9E3779B97F4A7C15 + y * 0xC2B2AE3D27D4EB4F;
        bits = (bits ^ bits >> 31) * 0xBF58476D1CE4E5B9;
        var gradient = new Vector2((short)(bits >> 48), (short)(bits >> 32)) / short.MaxValue;
        return Vector2.Dot(gradient, within - new Vector2(right, up));
    }
}
