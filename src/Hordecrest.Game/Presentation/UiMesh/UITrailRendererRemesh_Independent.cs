/*
 * Advances a Ribbon in each update and keeps the result in meshData until BuildMesh copies it into
 * the graphic. It needs no UIMeshRenderer, and without a trail renderer it draws a plain
 * rectangle.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Draws the ribbon of its moving object as a graphic of its own.</summary>
public sealed class UITrailRendererRemesh_Independent : Graphic
{
    private readonly MeshData meshData = new();
    private Ribbon? ribbon;

    protected override void OnCreate() => ribbon = Object.Get<TrailRenderer>() is { } trail ? new Ribbon(trail) : null;

    protected override void OnUpdate()
    {
        ribbon?.Advance(Time.Delta, meshData);
        MarkDirty();
    }

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        if (ribbon is null)
            mesh.AddQuad(rect.Min, rect.Max, Vector2.Zero, Vector2.One, Color);
        else
            meshData.AddTo(mesh, Transform);
    }
}
