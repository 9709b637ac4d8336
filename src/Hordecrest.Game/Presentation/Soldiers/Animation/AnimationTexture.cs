namespace Hordecrest.Game.Presentation;

/// <summary>The bone textures of a model. A block is the texels of one frame.</summary>
public sealed record AnimationTexture(BoneTexture[] boneTexture, int blockWidth, int blockHeight);
