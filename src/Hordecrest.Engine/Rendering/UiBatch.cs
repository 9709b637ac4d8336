namespace Hordecrest.Engine.Rendering;

/// <summary>A run of interface triangles that one draw call can show.</summary>
/// <param name="Texture">Null draws the vertex colours alone.</param>
/// <param name="Clip">Left, bottom, right and top of the visible area, in screen units.</param>
public record struct UiBatch(Texture? Texture, Vector4 Clip, int FirstIndex, int IndexCount);
