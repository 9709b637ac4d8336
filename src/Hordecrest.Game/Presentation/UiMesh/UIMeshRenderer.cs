namespace Hordecrest.Game.Presentation;

/// <summary>Draws what its generators make, so that particles keep to the interface's order and masks.</summary>
public sealed class UIMeshRenderer : Graphic
{
    private readonly List<UIMeshGeneraterBase> dataGeneraters = [];

    public required int id { get; init; }

    private static Registry Known => Hosted.Shared<Registry>();

    /// <summary>An id that no other renderer has been given.</summary>
    public static int NewId() => ++Known.LastId;

    /// <summary>Gives the renderer that took the generator, if there is one of that id.</summary>
    public static UIMeshRenderer? AddGeneraterToRenderer(UIMeshGeneraterBase generater, int rendererID)
    {
        if (!Known.Renderers.TryGetValue(rendererID, out var renderer))
        {
            Log.Error($"Can't find renderer{rendererID}");
            return null;
        }

        renderer.AddMeshGererater(generater);
        return renderer;
    }

    public void RemoveGenerater(UIMeshGeneraterBase generater)
    {
        dataGeneraters.Remove(generater);
        MarkDirty();
    }

    protected override void OnCreate()
    {
        var renderers = Known.Renderers;
        if (renderers.TryAdd(id, this))
            WhenDestroyed(() => renderers.Remove(id));
    }

    protected override void OnLateUpdate()
    {
        MarkDirty();
        foreach (var generater in dataGeneraters)
            generater.UpdateMeshData();
    }

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        foreach (var generater in dataGeneraters)
            generater.meshData.AddTo(mesh, Transform);
    }

    private void AddMeshGererater(UIMeshGeneraterBase generater)
    {
        dataGeneraters.Add(generater);
        generater.Initialize();
    }

    private sealed class Registry
    {
        public Dictionary<int, UIMeshRenderer> Renderers { get; } = [];

        public int LastId { get; set; }
    }
}
