/*
 * Dispatches on the shape kind and checks the authored point lists on the way. Sphere, dome, cone
 * and cylinder are profiles of (radius, height) points that Lathe spins about the y axis; Box and
 * Tube make their own rings and close them with Capped. Skin joins each ring to the next and
 * numbers the bands from the first ring up. Rings run counter-clockwise seen from the end they
 * lead to, which is what turns the faces outward.
 */
namespace Hordecrest.Baker.Models;

/// <summary>Turns a part's shape into faces around its own origin. All but the plate are skins over a stack of rings.</summary>
public static class Shapes
{
    private const int SphereRings = 5;
    private const int DomeRings = 3;

    public static IEnumerable<Face> Of(PartRecipe part)
    {
        float height = part.Height ?? part.Radius;
        return part.Shape switch
        {
            ShapeKind.Box => Box(part),
            ShapeKind.Sphere => Lathe(part, Bow(-MathF.PI / 2, part.Rings ?? SphereRings, part.Radius, part.Radius)),
            ShapeKind.Dome => Lathe(part, [Vector2.Zero, .. Bow(0, part.Rings ?? DomeRings, part.Radius, height)]),
            ShapeKind.Cone => Lathe(part, [Vector2.Zero, new(part.Radius, 0), new(0, height)]),
            ShapeKind.Cylinder =>
                Lathe(part, [Vector2.Zero, new(part.Radius, 0), new(part.TopRadius ?? part.Radius, height), new(0, height)]),
            ShapeKind.Lathe => Lathe(part, Points2D(part.Profile, "profile", fewest: 2)),
            ShapeKind.Plate => Plate.Faces(Points2D(part.Outline, "outline", fewest: 3), part.Depth, part.Ridge),
            ShapeKind.Tube => Tube([.. Points(part.Path, "path", 2, 4).Select(point => new Vector4(point))], part.Sides),
            _ => [],
        };
    }

    private static Vector2[] Points2D(float[][] points, string field, int fewest) =>
        [.. Points(points, field, fewest, numbers: 2).Select(point => new Vector2(point))];

    private static float[][] Points(float[][] points, string field, int fewest, int numbers) =>
        points.Length >= fewest && points.All(point => point.Length == numbers)
            ? points
            : throw new InvalidDataException($"\"{field}\" needs {fewest} or more points of {numbers} numbers each");

    /// <summary>An elliptic profile from the given latitude up to the pole.</summary>
    private static Vector2[] Bow(float latitude, int steps, float radius, float height) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(latitude, MathF.PI / 2, (float)step / steps))
            .Select(angle => new Vector2(MathF.Round(MathF.Cos(angle), 5) * radius, MathF.Sin(angle) * height)),
    ];

    private static IEnumerable<Face> Box(PartRecipe part)
    {
        if (part.Taper is not [var taperX, var taperZ])
            throw new InvalidDataException("\"taper\" needs two numbers");
        var (x, y, z, cut) = (part.Size.X / 2, part.Size.Y / 2, part.Size.Z / 2, part.Bevel);
        // Half of the bevelled plan; negating it gives the other half. Without a bevel the eight
        // corners coincide in pairs, and Distinct leaves four.
        Vector2[] front = [new(cut - x, z), new(x - cut, z), new(x, z - cut), new(x, cut - z)];
        Vector2[] plan = [.. front.Concat(front.Select(corner => -corner)).Distinct()];
        return Capped(
        [
            [.. plan.Select(corner => new Vector3(corner.X, -y, corner.Y))],
            [.. plan.Select(corner => new Vector3(corner.X * taperX, y, corner.Y * taperZ))],
        ]);
    }

    private static IEnumerable<Face> Lathe(PartRecipe part, Vector2[] profile)
    {
        // A whole turn starts half a side early, so that a flat side faces the front.
        var (from, to, corners) = part.Arc switch
        {
            null => (-180f / part.Sides, 360 - 180f / part.Sides, part.Sides),
            [var first, var last] => (first, last, part.Sides + 1),
            _ => throw new InvalidDataException("\"arc\" needs two angles"),
        };
        var spokes = Enumerable.Range(0, corners)
            .Select(corner => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)corner / part.Sides))));
        var rings = profile.Select(point =>
            spokes.Select(spoke => new Vector3(spoke.Sin * point.X, point.Y, spoke.Cos * point.X)).ToArray());
        return Skin([.. rings], part.Sides);
    }

    private static IEnumerable<Face> Tube(Vector4[] path, int sides)
    {
        var rings = new Vector3[path.Length][];
        Vector3? across = null;
        for (int i = 0; i < path.Length; i++)
        {
            // The direction runs from the previous point to the next, which tilts a ring halfway
            // into a bend; at the ends the point itself stands in for the missing neighbour.
            var along = Vector3.Normalize((path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());

            // Each ring takes its bearing from the one before, which keeps the tube from twisting.
            var bearing = across ?? (MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
            var right = Vector3.Normalize(bearing - along * Vector3.Dot(bearing, along));
            var ahead = Vector3.Cross(right, along);
            var (centre, radius) = (path[i].AsVector3(), path[i].W);
            rings[i] =
            [
                .. Enumerable.Range(0, sides)
                    .Select(side => MathF.SinCos((side - 0.5f) * MathF.Tau / sides))
                    .Select(spoke => centre + (right * spoke.Sin + ahead * spoke.Cos) * radius),
            ];
            across = right;
        }
        return Capped(rings);
    }

    /// <summary>
    /// The first ring is flipped to face away from the body. Each cap takes the band beside it, so
    /// a path of four points ends in band 2.
    /// </summary>
    private static IEnumerable<Face> Capped(Vector3[][] rings) =>
        [.. Skin(rings, rings[0].Length), new Face(rings[0]).Flipped(), new Face(rings[^1], rings.Length - 2)];

    private static IEnumerable<Face> Skin(Vector3[][] rings, int sides)
    {
        for (int band = 0; band < rings.Length - 1; band++)
        {
            var (lower, upper) = (rings[band], rings[band + 1]);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % lower.Length;
                // Where a ring shrinks to a point, two corners are equal and the quad becomes a
                // triangle. What collapses further has no area, and ShapePainter drops it.
                yield return new Face([.. new[] { lower[side], lower[next], upper[next], upper[side] }.Distinct()], band);
            }
        }
    }
}
