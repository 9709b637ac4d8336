namespace Hordecrest.Desktop.Rendering;

/// <summary>What all passes of one picture of the world share.</summary>
public readonly struct WorldView(Frustum frustum, Lighting lighting, TintZone? zone, int pixelHeight, bool isInked)
{
    public Matrix4x4 ToClip { get; } = frustum.ToClipSpace();

    public Vector3 Direction => frustum.Forward;

    public Lighting Lighting => lighting;

    /// <summary>The picture's alpha holds the height of what is seen, not its coverage, and outlines are drawn from it.</summary>
    public bool IsInked => isInked;

    public float PixelsPerUnit => pixelHeight / (2 * frustum.HalfSize.Y);

    /// <summary>The zone's centre in x and z, and its half-size.</summary>
    public Vector3 ZoneSquare => zone is { } square ? new Vector3(square.Center.X, square.Center.Z, square.HalfSize) : default;

    public Vector4 ZoneColor => zone?.Outside.ToVector4() ?? default;
}
