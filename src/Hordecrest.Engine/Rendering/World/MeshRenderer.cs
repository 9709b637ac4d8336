namespace Hordecrest.Engine.Rendering;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    public Color TeamColor { get; set; } = Color.White;

    public Color Tint { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>The radius of the shadow around the object's origin, before scaling; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    public override void Draw(RenderQueue queue)
    {
        var world = Transform.WorldMatrix;
        var scale = Vector3.Abs(Transform.WorldScale);
        var size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        if (!queue.Frustum.Touches(world.Translation, Mesh.Radius * size))
            return;

        queue.Draw(Mesh, new MeshInstance(world) { TeamColor = TeamColor, Tint = Tint, Opacity = Opacity }, Material);
        if (ShadowRadius > 0)
            queue.Shadow(world.Translation, ShadowRadius * size);
    }
}
