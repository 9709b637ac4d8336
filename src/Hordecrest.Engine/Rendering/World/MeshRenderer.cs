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
        var world = Transform.LocalToWorld;
        var scale = LargestScale(world);
        if (!queue.Frustum.Touches(world.Translation, Mesh.Radius * scale))
            return;

        queue.Draw(Mesh, new MeshInstance(world) { TeamColor = TeamColor, Tint = Tint, Opacity = Opacity }, Material);
        if (ShadowRadius > 0)
            queue.Shadow(world.Translation, ShadowRadius * scale);
    }

    private static float LargestScale(in Matrix4x4 world) =>
        MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
}
