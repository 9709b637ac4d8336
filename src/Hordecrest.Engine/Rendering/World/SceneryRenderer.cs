namespace Hordecrest.Engine.Rendering;

/// <summary>Draws a baked scenery file in world space. It is read when first drawn, so never without a window.</summary>
public sealed class SceneryRenderer : Renderer
{
    private Scenery? scenery;
    private PropField[] fields = [];

    public required string Path { get; init; }

    public override void Draw(RenderQueue queue)
    {
        scenery ??= Load();
        queue.Terrain = scenery.Terrain;
        queue.Lighting = scenery.Lighting;
        foreach (var field in fields)
            field.Draw(queue);
    }

    private Scenery Load()
    {
        using var file = new MemoryStream(Content.ReadBytes(Path) ?? throw new FileNotFoundException($"{Path} is missing."));
        var loaded = Scenery.Read(Path, file);
        fields = [.. loaded.Props.Select(props => new PropField(Mesh.Load(props.Key), props.Value))];
        return loaded;
    }
}
