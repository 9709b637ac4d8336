namespace Hordecrest.Engine.Particles;

/// <summary>A particle effect as it is authored: layers, drawn in their order.</summary>
public sealed class Effect
{
    /// <summary>The one atlas that all particles and trails take their pictures from.</summary>
    public const string AtlasName = "Effects";

    public required ParticleLayer[] Layers { get; init; }

    /// <summary>The radius of a sphere that holds everything the effect shows.</summary>
    public float Reach { get; init; } = 3;

    public static SpriteAtlas Atlas => SpriteAtlas.Load(AtlasName);

    public static string PathOf(string sheet) => $"effects/{sheet}.json";

    /// <summary>The effect "sheet/name"; null when there is none.</summary>
    public static Effect? Find(string name)
    {
        if (name.Split('/') is not [var sheet, var entry])
            return null;

        var sheets = Hosted.Shared<Dictionary<string, Dictionary<string, Effect>>>();
        if (!sheets.TryGetValue(sheet, out var effects))
            sheets[sheet] = effects = Content.ReadJson<Dictionary<string, Effect>>(PathOf(sheet)) ?? [];
        return effects.GetValueOrDefault(entry);
    }

    /// <summary>An effect that does not exist is logged as an error, and shows nothing.</summary>
    public static Effect Load(string name)
    {
        if (Find(name) is { } effect)
            return effect;

        Log.Error($"There is no effect \"{name}\".");
        return new Effect { Layers = [] };
    }
}
