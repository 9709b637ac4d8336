namespace Hordecrest.Engine.Rendering;

/// <summary>Indexed triangles that never change. A triangle (a, b, c) faces along Cross(b - a, c - a).</summary>
public sealed class Mesh
{
    public Mesh(string name, MeshVertex[] vertices, int[] indices)
    {
        Name = name;
        Vertices = vertices;
        Indices = indices;
        foreach (var vertex in vertices)
        {
            Radius = MathF.Max(Radius, vertex.Position.Length());
            Reach = MathF.Max(Reach, vertex.Position.XZ().Length());
            Height = MathF.Max(Height, vertex.Position.Y);
        }
    }

    public string Name { get; }

    public MeshVertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>The distance from the origin to the farthest vertex.</summary>
    public float Radius { get; }

    /// <summary>The distance from the vertical axis to the farthest vertex.</summary>
    public float Reach { get; }

    /// <summary>The height of the highest vertex above the origin.</summary>
    public float Height { get; }

    /// <summary>The baked file that holds the mesh of a model.</summary>
    public static string PathOf(string model) => $"models/{model}.mesh";

    /// <summary>The mesh of a baked model, read once and then shared. A missing one is logged, and empty.</summary>
    public static Mesh Load(string model)
    {
        var loaded = Hosted.Shared<Library>().Meshes;
        if (!loaded.TryGetValue(model, out var mesh))
            loaded[model] = mesh = ReadBaked(model);

        return mesh;
    }

    /// <exception cref="InvalidDataException">The data is cut short or is no mesh.</exception>
    public static Mesh Read(string name, Stream stream)
    {
        var vertices = stream.ReadArray<MeshVertex>(name);
        var indices = stream.ReadArray<int>(name);
        if (indices.Length % 3 != 0 || indices.Any(index => (uint)index >= vertices.Length))
            throw new InvalidDataException($"The triangles of the mesh {name} do not fit its vertices.");

        return new Mesh(name, vertices, indices);
    }

    public void Write(Stream stream)
    {
        stream.WriteArray<MeshVertex>(Vertices);
        stream.WriteArray<int>(Indices);
    }

    private static Mesh ReadBaked(string model)
    {
        if (Content.ReadBytes(PathOf(model)) is { } bytes)
            return Read(model, new MemoryStream(bytes));

        Log.Error($"The model {model} is missing.");
        return new Mesh(model, [], []);
    }

    private sealed class Library
    {
        public Dictionary<string, Mesh> Meshes { get; } = [];
    }
}
