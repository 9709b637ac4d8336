using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>Everything that one camera sees in one frame, sorted into draw calls. Its storage is reused.</summary>
public sealed class RenderQueue
{
    private readonly Dictionary<(Mesh, Material, BoneTexture?), MeshBatch> meshBatchOf = [];
    private readonly Dictionary<Material, GeometryBatch> geometryBatchOf = [];
    private readonly List<MeshBatch> meshBatches = [];
    private readonly List<GeometryBatch> geometryBatches = [];
    private readonly List<Vector4> shadows = [];
    private Camera? camera;

    public Camera Camera => camera ?? throw new InvalidOperationException("No frame has been collected.");

    public Frustum Frustum { get; private set; }

    /// <summary>May hold batches that are empty in this frame.</summary>
    public ReadOnlySpan<MeshBatch> MeshBatches => CollectionsMarshal.AsSpan(meshBatches);

    /// <summary>May hold batches that are empty in this frame.</summary>
    public ReadOnlySpan<GeometryBatch> GeometryBatches => CollectionsMarshal.AsSpan(geometryBatches);

    /// <summary>The centre of each shadow, with its radius in W.</summary>
    public ReadOnlySpan<Vector4> Shadows => CollectionsMarshal.AsSpan(shadows);

    public Terrain? Terrain { get; set; }

    /// <summary>The light of this frame, unless the camera brings its own.</summary>
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    public void Draw(Mesh mesh, in MeshInstance instance, Material? material = null) => Batch(mesh, material).Add(instance);

    /// <summary>A soft round shadow on level ground at the height of the position.</summary>
    public void Shadow(Vector3 position, float radius) => shadows.Add(new Vector4(position, radius));

    /// <summary>The batch of a mesh, for callers that add many copies to it.</summary>
    public MeshBatch Batch(Mesh mesh, Material? material = null, BoneTexture? bones = null)
    {
        material ??= Material.Lit;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(meshBatchOf, (mesh, material, bones), out _);
        if (batch is null)
            meshBatches.Add(batch = new MeshBatch(mesh, material, bones));

        return batch;
    }

    public GeometryBatch Geometry(Material material)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(geometryBatchOf, material, out _);
        if (batch is null)
            geometryBatches.Add(batch = new GeometryBatch(material));

        return batch;
    }

    internal void Begin(Camera viewer)
    {
        camera = viewer;
        Frustum = viewer.Frustum;
        shadows.Clear();
        Terrain = null;
        Lighting = Lighting.Daylight;
        foreach (var batch in meshBatches)
            batch.Clear();
        foreach (var batch in geometryBatches)
            batch.Clear();
    }
}
