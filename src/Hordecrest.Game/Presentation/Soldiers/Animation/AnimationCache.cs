namespace Hordecrest.Game.Presentation;

/// <summary>The baked animation data files, one for each animated model.</summary>
public static class AnimationCache
{
    public static string PathOf(string model) => $"models/{model}.anim";

    public static byte[]? GetCache(string model) => Content.ReadBytes(PathOf(model));
}
