namespace Hordecrest.Engine.Rendering;

/// <summary>A named part of a texture.</summary>
/// <param name="UvBottomLeft">Texture coordinates of the picture's bottom left corner.</param>
/// <param name="UvTopRight">Texture coordinates of the picture's top right corner.</param>
/// <param name="Size">Natural size in interface units.</param>
/// <param name="Border">Nine-slice border in interface units: left, bottom, right, top.</param>
public sealed record Sprite(string Name, Texture Texture, Vector2 UvBottomLeft, Vector2 UvTopRight, Vector2 Size, Vector4 Border)
{
    /// <summary>The whole of a texture whose bottom row lies at v = 0, such as a render texture.</summary>
    public static Sprite Of(Texture texture) =>
        new("", texture, Vector2.Zero, Vector2.One, new Vector2(texture.Width, texture.Height), Vector4.Zero);

    /// <summary>Texture coordinates of a point given as a share of the picture, from its bottom left corner.</summary>
    public Vector2 UvAt(Vector2 share) => UvBottomLeft + (UvTopRight - UvBottomLeft) * share;
}
