/*
 * Submits one copy of the mesh to each view it is drawn for, unless a sphere around the object's
 * position misses the frustum.
 */
namespace Hordecrest.Engine.Rendering;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public Color TeamColor { get; set; } = Color.White;

    public override void Draw(RenderQueue queue)
    {
        var world = Transform.WorldMatrix;
        // Mirrored axes count by size, so a scale of (1, -3, 2) grows the radius by 3.
        var scale = Vector3.Abs(Transform.WorldScale);
        var size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        if (!queue.Frustum.Touches(world.Translation, Mesh.Radius * size))
            return;

        queue.Draw(Mesh, new MeshInstance(world) { TeamColor = TeamColor });
    }
}
