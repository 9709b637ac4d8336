namespace Hordecrest.Baker.Models;

/// <summary>A joint, with its pivot in model space. Mirroring "armR" also makes "armL".</summary>
public sealed record BoneRecipe(string? Parent = null, Vector3 At = default, bool Mirror = false);
