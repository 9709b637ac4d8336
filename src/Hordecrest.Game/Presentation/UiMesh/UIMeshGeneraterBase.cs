namespace Hordecrest.Game.Presentation;

/// <summary>Makes geometry each frame for the <see cref="UIMeshRenderer"/> of its id, which must exist before it.</summary>
public abstract class UIMeshGeneraterBase : UiBehaviour
{
    public required int rendererID { get; init; }

    public MeshData meshData { get; } = new();

    public abstract void Initialize();

    public abstract void UpdateMeshData();

    protected override void OnCreate()
    {
        if (UIMeshRenderer.AddGeneraterToRenderer(this, rendererID) is { } renderer)
            WhenDestroyed(() => renderer.RemoveGenerater(this));
    }
}
