using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>The copies of one mesh that go into one draw call.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> instances = [];

    internal MeshBatch(Mesh mesh, Material material, BoneTexture? bones) => (Mesh, Material, Bones) = (mesh, material, bones);

    public Mesh Mesh { get; }

    public Material Material { get; }

    /// <summary>The poses of a skinned mesh; null for a rigid one.</summary>
    public BoneTexture? Bones { get; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public void Add(in MeshInstance instance) => instances.Add(instance);

    internal void Clear() => instances.Clear();
}
