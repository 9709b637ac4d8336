namespace Hordecrest.Game.Presentation;

/// <summary>An animated model outside the battle, such as one on the menu's stage. It idles unless told otherwise.</summary>
public sealed class Figure : Renderer
{
    private const float BlendSeconds = 0.15f;

    private Mesh mesh = null!;

    public required string Model { get; init; }

    public Color TeamColor { get; set; } = Color.White;

    public float ShadowRadius { get; init; }

    /// <summary>Figures that stand together look livelier when each has a pace of its own.</summary>
    public float IdlePace { get; init; } = Marchbake.SlowestPace;

    public ClipPlayer Player { get; private set; } = null!;

    /// <summary>A clip that ends leads back to idling, except for dying.</summary>
    public void Play(string clip, float pace = 1)
    {
        Player.CrossFade(clip, BlendSeconds);
        Player.playSpeed = pace;
    }

    public override void Draw(RenderQueue queue)
    {
        Player.Draw(queue, mesh, new MeshInstance(Transform.WorldMatrix) { TeamColor = TeamColor });
        if (ShadowRadius > 0)
            queue.Shadow(Transform.Position, ShadowRadius * Transform.WorldScale.X);
    }

    protected override void OnCreate()
    {
        mesh = Mesh.Load(Model);
        Player = new ClipPlayer(AnimationManager.GetInstance().FindAnimationInfo(Model));
        Play(Clips.Idle, IdlePace);
    }

    protected override void OnUpdate()
    {
        Player.UpdateAnimation(Time.Delta);
        if (Player is { IsPause: true, Current.animationName: not Clips.Dying })
            Play(Clips.Idle, IdlePace);
    }
}
