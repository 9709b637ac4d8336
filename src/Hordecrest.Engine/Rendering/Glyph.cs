namespace Hordecrest.Engine.Rendering;

/// <summary>Where a character's picture lies. A character that shows nothing has no texture.</summary>
/// <param name="BottomLeft">The picture's corner in pixels from the pen on the baseline, y up.</param>
/// <param name="TopRight">The opposite corner.</param>
public readonly record struct Glyph(
    Texture? Texture, Vector2 BottomLeft, Vector2 TopRight, Vector2 UvBottomLeft, Vector2 UvTopRight);
