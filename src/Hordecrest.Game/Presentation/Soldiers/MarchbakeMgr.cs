namespace Hordecrest.Game.Presentation;

/// <summary>
/// Advances the clip of every soldier view and draws those in sight. They are skinned on the GPU, and all of one model go
/// into one batch that grows as needed.
/// </summary>
public sealed class MarchbakeMgr : Renderer
{
    private const int ExpectedViews = 2048;

    /// <summary>From this half-height of the view, a soldier's details are specks that only cost time.</summary>
    private const float DistantViewSize = 14.5f;

    private readonly List<Marchbake> aniInstancingList = new(ExpectedViews);

    public static MarchbakeMgr GetInstance() =>
        Hosted.Shared(static () => new SceneObject(nameof(MarchbakeMgr)).Add(new MarchbakeMgr()));

    public void AddInstance(Marchbake view) => aniInstancingList.Add(view);

    public bool RemoveInstance(Marchbake view) => aniInstancingList.Remove(view);

    public override void Draw(RenderQueue queue)
    {
        bool isDistant = queue.Camera.OrthographicSize > DistantViewSize && RenderScene.Quality != RenderQuality.High;
        foreach (var view in aniInstancingList)
            view.Draw(queue, isDistant);
    }

    /// <summary>Clips run on out of sight too, so that a soldier comes back into view in the right pose.</summary>
    protected override void OnLateUpdate()
    {
        float seconds = Time.Delta;
        foreach (var view in aniInstancingList)
            view.Player.UpdateAnimation(seconds);
    }
}
