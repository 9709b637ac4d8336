/*
 * Asks the trail renderer for its baked rungs at each rebuild and passes them through meshData
 * into the graphic's own space. OnLateUpdate marks the graphic dirty so that the rebuild follows
 * the moving trail.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Draws the trail renderer on its object as an interface graphic.</summary>
public sealed class UITrailRenderer : Graphic
{
    private readonly MeshData meshData = new();
    private TrailRenderer? trailRenderer;

    protected override void OnCreate()
    {
        trailRenderer = Object.Get<TrailRenderer>();
        trailRenderer?.DrawsItself = false;
    }

    protected override void OnLateUpdate() => MarkDirty();

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        // This covers a missing trail renderer as well as a missing sprite.
        if (trailRenderer?.Sprite is not { } sprite)
        {
            mesh.AddQuad(rect.Min, rect.Max, Vector2.Zero, Vector2.One, Color);
            return;
        }

        meshData.Clear();
        Vector2 left = sprite.UvAt(new Vector2(0.5f, 0)), right = sprite.UvAt(new Vector2(0.5f, 1));
        // The list was just cleared, so only the first rung finds it empty and starts the strip.
        foreach (var rung in trailRenderer.Bake(Vector3.UnitZ))
            meshData.AddRung(rung.Left, rung.Right, left, right, rung.Color, startsStrip: meshData.vertices.Count == 0);
        meshData.AddTo(mesh, Transform);
    }
}
