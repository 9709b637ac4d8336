namespace Hordecrest.Engine.Rendering;

/// <summary>
/// Baked poses as half-float RGBA texels: one row per frame, and in it three texels per bone, the rows of its 3 x 4 matrix.
/// </summary>
public sealed class BoneTexture
{
    public const int TexelsPerBone = 3;
    public const int BytesPerTexel = 8;

    /// <exception cref="InvalidDataException">The texels do not fill the size.</exception>
    public BoneTexture(int width, int height, byte[] texels)
    {
        if (width <= 0 || height <= 0 || (long)width * height * BytesPerTexel != texels.Length)
            throw new InvalidDataException($"{texels.Length} bytes are no bone texture of {width} x {height}.");

        Width = width;
        Height = height;
        Texels = texels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Texels { get; }
}
