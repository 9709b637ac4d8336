namespace Hordecrest.Game.Presentation;

/// <summary>Triangles in world space, on their way into an interface graphic. Its lists are reused from frame to frame.</summary>
public sealed class MeshData
{
    public List<Vector3> vertices { get; } = [];

    public List<int> triangles { get; } = [];

    /// <summary>Coordinates on the effect atlas.</summary>
    public List<Vector2> uvs { get; } = [];

    public List<Color> colors { get; } = [];

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
        uvs.Clear();
        colors.Clear();
    }

    /// <summary>Adds the two sides of a strip at one point, joined to the two before unless the strip starts here.</summary>
    public void AddRung(Vector3 left, Vector3 right, Vector2 leftUv, Vector2 rightUv, Color color, bool startsStrip)
    {
        vertices.AddRange(left, right);
        uvs.AddRange(leftUv, rightUv);
        colors.AddRange(color, color);
        int count = vertices.Count;
        if (!startsStrip)
            triangles.AddRange(count - 4, count - 3, count - 2, count - 3, count - 1, count - 2);
    }

    /// <summary>Appends the triangles to a graphic's mesh, in the graphic's own space.</summary>
    public void AddTo(UiMesh mesh, Transform graphic)
    {
        if (vertices.Count == 0 || !Matrix4x4.Invert(graphic.WorldMatrix, out var toLocal))
            return;

        int first = mesh.Vertices.Length;
        mesh.Texture = EffectMaterials.It.Air.Texture;
        for (int i = 0; i < vertices.Count; i++)
            mesh.AddVertex(Vector3.Transform(vertices[i], toLocal).XY(), uvs[i], colors[i]);
        for (int i = 0; i < triangles.Count; i += 3)
            mesh.AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }
}
