namespace Hordecrest.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its bottom row lies at v = 0, and its alpha is premultiplied.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
