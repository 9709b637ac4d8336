namespace Hordecrest.Engine.Particles;

/// <summary>The four materials that all particles and trails share, so that together they take four draw calls.</summary>
public sealed class EffectMaterials
{
    private EffectMaterials()
    {
        var atlas = Effect.Atlas.GetSprite("solid")?.Texture;
        Ground = new Material { Blend = Blend.Alpha, Texture = atlas, Order = -1 };
        Air = new Material { Blend = Blend.Alpha, Texture = atlas, Order = 1 };
        Light = new Material { Blend = Blend.Additive, Texture = atlas, Order = 2 };
        Overlay = Air with { Order = 3, IgnoresDepth = true };
    }

    public static EffectMaterials It => Hosted.Shared(() => new EffectMaterials());

    public Material Ground { get; }

    public Material Air { get; }

    public Material Light { get; }

    public Material Overlay { get; }
}
