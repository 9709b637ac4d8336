namespace Hordecrest.Engine.Particles;

/// <summary>The look of a trail. Its curves run over the life of a point.</summary>
public sealed class TrailStyle
{
    /// <summary>A sprite of the effect atlas, whose height lies across the trail.</summary>
    public string Sprite { get; init; } = "band";

    /// <summary>The seconds that a point lasts.</summary>
    public float LifeTime { get; init; } = 0.2f;

    public float StartWidth { get; init; } = 0.2f;

    public float[] WidthCurve { get; init; } = [1, 0];

    /// <summary>How far the object moves before a new point is laid.</summary>
    public float MinDistance { get; init; } = 0.1f;

    public Color[] Colors { get; init; } = [Color.White];

    public float WidthAt(float age) => StartWidth * WidthCurve.At(age / LifeTime);

    public Color ColorAt(float age) => Colors.At(age / LifeTime);
}
