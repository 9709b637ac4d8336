namespace Hordecrest.Engine.Rendering;

/// <summary>
/// Lets the faces of a flat-shaded mesh share their corners. A flat triangle takes its whole shade from its last vertex and
/// only the place from the other two, so a mesh needs about one vertex to a face instead of three or four. Without a GPU,
/// the number of vertices is what a crowd costs.
/// </summary>
public sealed class FlatWelding
{
    private readonly List<MeshVertex> vertices = [];
    private readonly Dictionary<MeshVertex, int> shading = [];
    private readonly Dictionary<(Vector3, byte, byte), int> anyAt = [];

    private FlatWelding()
    {
    }

    /// <summary>The same triangles over fewer vertices, fit only for drawing with the last vertex's shade.</summary>
    public static Mesh Weld(Mesh mesh)
    {
        var welding = new FlatWelding();
        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToArray();
        var shaders = triangles
            .Select((corners, at) => welding.ChooseShader(corners, triangles.ElementAtOrDefault(at + 1)))
            .ToArray();

        List<int> indices = [];
        foreach (var (corners, last) in triangles.Zip(shaders))
        {
            indices.Add(welding.IndexAtPlaceOf(corners[(last + 1) % 3]));
            indices.Add(welding.IndexAtPlaceOf(corners[(last + 2) % 3]));
            indices.Add(welding.shading[corners[last]]);
        }

        return new Mesh(mesh.Name, [.. welding.vertices], [.. indices]);
    }

    private static (Vector3, byte, byte) PlaceOf(MeshVertex vertex) => (vertex.Position, vertex.Bone, vertex.Sway);

    /// <summary>Picks the corner that shades a triangle: one that does so already, else the most useful new one.</summary>
    private int ChooseShader(MeshVertex[] corners, MeshVertex[]? next)
    {
        var known = Array.FindIndex(corners, shading.ContainsKey);
        if (known >= 0)
            return known;

        var best = Enumerable.Range(0, 3)
            .MaxBy(at => (next?.Contains(corners[at]) == true, !anyAt.ContainsKey(PlaceOf(corners[at]))));
        shading[corners[best]] = Add(corners[best]);
        return best;
    }

    private int IndexAtPlaceOf(MeshVertex vertex) => anyAt.TryGetValue(PlaceOf(vertex), out var index) ? index : Add(vertex);

    private int Add(MeshVertex vertex)
    {
        anyAt.TryAdd(PlaceOf(vertex), vertices.Count);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }
}
