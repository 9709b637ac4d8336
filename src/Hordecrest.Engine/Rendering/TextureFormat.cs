namespace Hordecrest.Engine.Rendering;

/// <summary>How raw texels are laid out.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a texel, alpha premultiplied.</summary>
    Rgba8,

    /// <summary>Four half floats a texel, for data such as bone matrices.</summary>
    RgbaHalf,

    /// <summary>One byte a texel, shown as white at that opacity: a text's coverage. Never mipmapped.</summary>
    Coverage8,
}
