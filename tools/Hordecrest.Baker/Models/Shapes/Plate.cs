/*
 * Builds the front of a plate at half its depth, mirrors it to the back and joins the two with one
 * quad for each edge of the outline. The front is a fan around a raised peak if there is a ridge,
 * or else a flat outline cut into convex faces. Both ways rely on corners that run
 * counter-clockwise seen from +z, which Faces ensures first.
 */
namespace Hordecrest.Baker.Models;

/// <summary>An outline in the x-y plane given thickness along z.</summary>
public static class Plate
{
    public static IEnumerable<Face> Faces(Vector2[] outline, float depth, float ridge)
    {
        var rim = new Face([.. outline.Select(point => new Vector3(point, depth / 2))]);
        var corners = (rim.AreaNormal.Z < 0 ? rim.Flipped() : rim).Corners;
        List<Face> front = ridge > 0 ? Ridged(corners, ridge) : Triangulated([.. corners]);
        // Without any thickness the back would coincide with the front, so just the front is
        // returned.
        if (depth == 0 && ridge == 0)
            return front;
        var edges = corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % corners.Length]));
        return
        [
            .. front,
            .. front.Select(face => face.Moved(Behind).Flipped()),
            .. edges.Select(edge => new Face([edge.To, edge.From, Behind(edge.From), Behind(edge.To)])),
        ];
    }

    private static Vector3 Behind(Vector3 point) => point with { Z = -point.Z };

    private static List<Face> Ridged(Vector3[] corners, float ridge)
    {
        var peak = corners.Aggregate(Vector3.Add) / corners.Length + Vector3.UnitZ * ridge;
        return [.. corners.Select((corner, i) => new Face([corner, corners[(i + 1) % corners.Length], peak]))];
    }

    /// <summary>Clips ears off the outline until what is left is convex.</summary>
    private static List<Face> Triangulated(List<Vector3> corners)
    {
        List<Face> faces = [];
        Vector3[] Corner(int i) =>
            [corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]];
        // An ear is a convex corner whose triangle holds no other corner, not even on its border.
        bool IsEar(Vector3[] ear) => Side(ear[0], ear[1], ear[2]) > 0 && !corners.Except(ear).Any(point => Holds(ear, point));

        // The L through (0,0), (2,0), (2,1), (1,1), (1,2), (0,2) loses (2,0) and then (2,1), which
        // leaves two triangles and a convex quad.
        while (Enumerable.Range(0, corners.Count).Select(Corner).Any(bend => Side(bend[0], bend[1], bend[2]) < 0))
        {
            var ear = Enumerable.Range(0, corners.Count).Select(Corner).FirstOrDefault(IsEar)
                ?? throw new InvalidDataException("an outline crosses itself");
            faces.Add(new Face(ear));
            corners.Remove(ear[1]);
        }
        return [.. faces, new Face([.. corners])];
    }

    private static bool Holds(Vector3[] triangle, Vector3 point) =>
        Enumerable.Range(0, 3).All(i => Side(triangle[i], triangle[(i + 1) % 3], point) >= 0);

    /// <summary>
    /// Positive when the point lies to the left of the line, seen from +z.
    /// </summary>
    private static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;
}
