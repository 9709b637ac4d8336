namespace Hordecrest.Engine.Physics;

/// <summary>Which of the 32 layers a thing is on and which it meets. Two things meet only when both agree.</summary>
public readonly record struct CollisionFilter(uint BelongsTo, uint CollidesWith)
{
    public const uint AllLayers = uint.MaxValue;

    /// <summary>The mask of one layer; layer numbers wrap at 32.</summary>
    public static uint Mask(int layer) => 1u << layer;

    /// <summary>For a body or an obstacle on one layer that meets everything.</summary>
    public static CollisionFilter OnLayer(int layer) => new(Mask(layer), AllLayers);

    /// <summary>For a query that looks for things on the given layers.</summary>
    public static CollisionFilter Seeking(uint layers) => new(AllLayers, layers);

    public bool Meets(CollisionFilter other) => (BelongsTo & other.CollidesWith) != 0 && (other.BelongsTo & CollidesWith) != 0;
}
