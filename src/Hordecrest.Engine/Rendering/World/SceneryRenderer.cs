namespace Hordecrest.Engine.Rendering;

/// <summary>Draws a baked scenery file in world space.</summary>
/// <remarks>The first picture has another thread read it, and only a picture that looks at the map waits for that.</remarks>
public sealed class SceneryRenderer : Renderer
{
    private const float TallestProp = 20;

    private static readonly Vector3 MapExtents = new(2 * Terrain.HalfSize, TallestProp, 2 * Terrain.HalfSize);

    private Task<Scenery>? reading;
    private PropField[]? fields;

    public required string Path { get; init; }

    public override void Draw(RenderQueue queue)
    {
        reading ??= StartReading(Host.Current.Content, Path);
        if (!queue.Frustum.Touches(Vector3.Zero, MapExtents))
            return;

        var scenery = reading.GetAwaiter().GetResult();
        fields ??= [.. scenery.Props.Select(props => new PropField(Mesh.Load(props.Key), props.Value))];
        queue.Terrain = scenery.Terrain;
        queue.Lighting = scenery.Lighting;
        foreach (var field in fields)
            field.Draw(queue);
    }

    private static Task<Scenery> StartReading(IContentSource content, string path) => Task.Run(() =>
        Scenery.Read(path, new MemoryStream(content.Read(path) ?? throw new FileNotFoundException($"{path} is missing."))));
}
