/*
 * Takes the faces that Shapes builds for a part and yields them as facets with colour, bone, glow
 * and sway. Faces without area go first, then jitter moves the corners, and only then is the
 * height range measured, because shade and sway depend on it. The work runs lazily, so its errors
 * surface while the caller enumerates.
 */
namespace Hordecrest.Baker.Models;

/// <summary>Roughens and colours the faces of one shape.</summary>
public static class ShapePainter
{
    private const float SmallestArea = 1e-7f;

    public static IEnumerable<Facet> Facets(PartRecipe part, ModelRecipe recipe)
    {
        List<Face> faces = [.. Shapes.Of(part).Where(face => face.AreaNormal.Length() > SmallestArea)];
        if (faces.Count == 0)
            throw new InvalidDataException($"a {part.Shape} has no size");
        if (part.Jitter > 0)
            faces = [.. faces.SelectMany(face => Jittered(face, part))];

        float[] heights = [.. faces.SelectMany(face => face.Corners).Select(corner => corner.Y)];
        var (foot, top) = (heights.Min(), heights.Max());
        // Height within the shape, from 0 at the foot to 1 at the top. A flat shape counts as all
        // top, so it gets no shade and full sway.
        float Rise(Vector3 point) => top > foot ? (point.Y - foot) / (top - foot) : 1;

        foreach (var face in faces)
        {
            var middle = face.Corners.Aggregate(Vector3.Add) / face.Corners.Length;
            var paint = Paint.Parse(ColorOf(part, face), recipe);
            // A shade of 0.4 gives 0.6 at the foot, 0.8 halfway up and 1 at the top.
            float shading = 1 - (part.Shade ?? 0) * (1 - Rise(middle));
            // Halving the noise makes a vary of 0.2 range from 0.9 to 1.1.
            float variation = 1 + (part.Vary ?? 0) * Noise(middle, part.Seed).X / 2;
            float[] sway = [.. face.Corners.Select(corner => (part.Sway ?? 0) * Rise(corner))];
            var facet = new Facet(
                face, paint.At(shading * variation), paint.IsTeam, part.Bone ?? Skeleton.Root, part.Glow ?? 0, sway, part.Detail);
            yield return facet;
            if (part.TwoSided)
                yield return facet.Flipped();
        }
    }

    /// <summary>
    /// Faces past the last band colour keep that colour.
    /// </summary>
    private static string ColorOf(PartRecipe part, Face face) =>
        part.Bands.Length > 0
            ? part.Bands[Math.Min(face.Band, part.Bands.Length - 1)]
            : part.Color ?? throw new InvalidDataException($"a {part.Shape} has no colour");

    /// <summary>Displaced corners no longer share a plane, so the face comes back as triangles.</summary>
    private static IEnumerable<Face> Jittered(Face face, PartRecipe part)
    {
        var corners = face.Moved(corner => corner + Noise(corner, part.Seed) * part.Jitter).Corners;
        return Enumerable.Range(2, corners.Length - 2).Select(i => new Face([corners[0], corners[i - 1], corners[i]], face.Band));
    }

    /// <summary>Three values from -1 to 1 that depend only on the place, so that faces which meet there stay joined.</summary>
    private static Vector3 Noise(Vector3 place, int seed)
    {
        uint state = (uint)seed;
        float Mix(float value)
        {
            state = (state + (uint)(int)MathF.Round(value * 1000) + 0x9E3779B9) * 0x85EBCA6B;
            state = (state ^ (state >> 15)) * 0xC2B2AE35;
            return (state ^= state >> 16) / (float)uint.MaxValue * 2 - 1;
        }

        // These results are dropped, but the calls stir x and y into the state that the three
        // returned values come from.
        Mix(place.X);
        Mix(place.Y);
        return new Vector3(Mix(place.Z), Mix(0), Mix(0));
    }
}
