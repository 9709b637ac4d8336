namespace Hordecrest.Game.Presentation;

/// <summary>Paints the text on its object from one colour at its foot to another at its top.</summary>
public sealed class FontGradient : UiBehaviour, ITextEffect
{
    public Color topColor { get; init; } = Color.White;

    public Color bottomColor { get; init; } = Color.Black;

    public void Modify(Span<UiMeshVertex> vertices)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        foreach (var vertex in vertices)
            (lowest, highest) = (MathF.Min(lowest, vertex.Position.Y), MathF.Max(highest, vertex.Position.Y));
        foreach (ref var vertex in vertices)
            vertex.Color = Color.Lerp(bottomColor, topColor, Mathx.InverseLerp(lowest, highest, vertex.Position.Y));
    }

    protected override void OnEnable() => Object.Get<Text>()?.MarkDirty();

    protected override void OnDisable() => Object.Get<Text>()?.MarkDirty();
}
