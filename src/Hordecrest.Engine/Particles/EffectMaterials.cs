namespace Hordecrest.Engine.Particles;

/// <summary>The three materials that all particles and trails share, so that together they take three draw calls.</summary>
public sealed class EffectMaterials
{
    private EffectMaterials()
    {
        var atlas = Effect.Atlas.GetSprite("solid")?.Texture;
        Ground = new Material { Blend = Blend.Alpha, Texture = atlas, Order = -1 };
        Air = new Material { Blend = Blend.Alpha, Texture = atlas, Order = 1 };
        Light = new Material { Blend = Blend.Additive, Texture = atlas, Order = 2 };
    }

    public static EffectMaterials It => Hosted.Shared(() => new EffectMaterials());

    public Material Ground { get; }

    public Material Air { get; }

    public Material Light { get; }
}
