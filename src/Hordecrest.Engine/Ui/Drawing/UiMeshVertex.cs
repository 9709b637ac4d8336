namespace Hordecrest.Engine.Ui;

/// <summary>One corner of a graphic's triangles, in the graphic's own space.</summary>
public record struct UiMeshVertex(Vector2 Position, Vector2 Uv, Color Color);
