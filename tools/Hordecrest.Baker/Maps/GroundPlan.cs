/*
 * Turns a recipe's path and water curves into two fields of signed depth, positive inside and
 * negative outside, and answers from them whether a prop may stand somewhere. The constructor
 * sends both sets through Trace, which smooths each curve, stamps it segment by segment and then
 * roughens the edges with noise. Offers only reads the finished fields, so PropPlanter and
 * TerrainBuilder can share one plan and agree on where the edges lie.
 */
namespace Hordecrest.Baker.Maps;

/// <summary>Where a map's paths and waters lie, as the distance into them at every place.</summary>
public sealed class GroundPlan
{
    /// <summary>Distances are known this far from an edge.</summary>
    private const float KnownDistance = Terrain.EdgeSpan;
    private const int StepsPerCurve = 8;
    private const float BeachWidth = 1.8f;

    public GroundPlan(MapRecipe map)
    {
        // Each clearing becomes a curve of one point, which Trace stamps as a disc.
        var clearings = map.Landmarks.Where(mark => mark.Clearing > 0)
            .SelectMany(mark => mark.At.Select(place => new[] { new Vector3(place, mark.Clearing) }));
        Paths = Trace(map.Paths.Concat(clearings), new Noise(map.Seed + 1), wobble: 0.42f, wobbleSize: 2.6f);
        Waters = Trace(map.Waters, new Noise(map.Seed + 2), wobble: 0.9f, wobbleSize: 6);
    }

    public Field Paths { get; }

    public Field Waters { get; }

    /// <summary>Whether a prop of that radius finds the ground it asks for.</summary>
    public bool Offers(Footing footing, Vector2 place, float radius)
    {
        var (intoPath, intoWater) = (Paths.At(place), Waters.At(place));
        // The fields bottom out near -KnownDistance, so a very wide prop asks for half of that at
        // most; otherwise no place could satisfy it.
        var margin = MathF.Min(radius, KnownDistance / 2);
        // For a radius of 1, Land needs a path depth below -1.3 and a water depth below -2.8.
        return footing switch
        {
            Footing.Water => intoWater > margin + 0.5f && intoPath < -margin,
            Footing.Shore => intoWater is > -BeachWidth and < 0.6f && intoPath < -margin,
            Footing.Path => intoPath > margin && intoWater < -BeachWidth,
            _ => intoPath < -margin - 0.3f && intoWater < -margin - BeachWidth,
        };
    }

    private static Field Trace(IEnumerable<Vector3[]> curves, Noise noise, float wobble, float wobbleSize)
    {
        var field = new Field(-KnownDistance);
        foreach (var curve in curves)
        {
            var points = Smooth(curve).ToArray();
            // The first point is stamped against itself, which is what gives a single-point curve
            // its shape.
            for (var index = 0; index < points.Length; index++)
                Stamp(field, points[Math.Max(0, index - 1)], points[index]);
        }

        // Places that no stamp reached stay exactly at the floor, so noise cannot raise false
        // edges there.
        field.Change((place, depth) => depth > -KnownDistance ? depth + noise.At(place / wobbleSize) * wobble : depth);
        return field;
    }

    /// <summary>Points along the Catmull-Rom spline through the given ones.</summary>
    private static IEnumerable<Vector3> Smooth(Vector3[] curve)
    {
        for (var index = 0; index < curve.Length - 1; index++)
        {
            var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                // At t = 0 this is exactly b; t = 1 is left to the next segment, so joints are not
                // repeated. The radius in Z is smoothed along with the place.
                yield return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2;
            }
        }

        // Closes the last segment. Three given points yield 2 * 8 + 1 = 17. An empty curve throws
        // here.
        yield return curve[^1];

        Vector3 Point(int index) => curve[Math.Clamp(index, 0, curve.Length - 1)];
    }

    private static void Stamp(Field field, Vector3 from, Vector3 to)
    {
        var (start, along) = (from.XY(), (to - from).XY());
        // Farther out than this the depth would fall below -KnownDistance, so the box loses
        // nothing.
        var reach = new Vector2(MathF.Max(from.Z, to.Z) + KnownDistance);
        field.Raise(Vector2.Min(start, to.XY()) - reach, Vector2.Max(start, to.XY()) + reach, place =>
        {
            // A segment of no length would divide zero by zero.
            var t = along == Vector2.Zero ? 0 : Mathx.Clamp01(Vector2.Dot(place - start, along) / along.LengthSquared());
            // Halfway between radii 3 and 5 the radius is 4, so a place 6 from the line gets -2.
            return float.Lerp(from.Z, to.Z, t) - Vector2.Distance(place, start + along * t);
        });
    }
}
