/*
 * Holds a target and a shown value for the zone's scale and for its centre. SetScale and
 * SetCenterPos set the targets, OnUpdate eases the shown values towards them and publishes the
 * ground tint, and Draw paints the fog from the same shown values. Returning to the main menu
 * resets both.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The visible edge of the safe zone, which eases after the real one.</summary>
public sealed class MapEdgeAlert : Renderer
{
    private const float FullHalfSize = 50;

    /// <summary>The poison fades in over the zone's first step inwards, so a battle without a zone shows none.</summary>
    private const float ScaleAtFullStrength = 0.99f;

    private readonly PoisonFog fog = new();

    public static MapEdgeAlert It => Hosted.Shared(() => new SceneObject(nameof(MapEdgeAlert)).Add(new MapEdgeAlert()));

    public Vector3 TargetScale { get; private set; } = Vector3.One;

    public Vector3 TargetCenterOffset { get; private set; }

    public Vector3 scale { get; private set; } = Vector3.One;

    public Vector3 CenterOffset { get; private set; }

    private float HalfSize => scale.X * FullHalfSize;

    /// <summary>
    /// A scale of 0.995 gives 0.5, and 0.99 or less gives 1.
    /// </summary>
    private float Strength => Mathx.Clamp01((1 - scale.X) / (1 - ScaleAtFullStrength));

    public static void SetScale(Vector3 scale)
    {
        It.TargetScale = scale;
        // The full size is taken at once, since easing only creeps up on it and Strength would
        // stay above zero meanwhile.
        if (scale == Vector3.One)
            It.scale = scale;
    }

    public static void SetCenterPos(Vector3 pos)
    {
        It.TargetCenterOffset = pos;
        if (pos == Vector3.Zero)
            It.CenterOffset = pos;
    }

    public override void Draw(RenderQueue queue)
    {
        if (Strength > 0)
            fog.Draw(queue, CenterOffset.WithY(0), HalfSize, Strength);
    }

    protected override void OnCreate()
    {
        ResourceManager.GameStateAddListener(StateChanged);
        WhenDestroyed(() => ResourceManager.GameStateRemoveListener(StateChanged));
    }

    protected override void OnUpdate()
    {
        // Each frame closes a share of the remaining gap equal to its seconds: 0.02 seconds close
        // 2 percent.
        scale = Mathx.Lerp(scale, TargetScale, Time.UnscaledDelta);
        CenterOffset = Mathx.Lerp(CenterOffset, TargetCenterOffset, Time.UnscaledDelta);
        var tint = PoisonFog.GroundTint;
        RenderScene.Zone = Strength > 0 ? new TintZone(CenterOffset, HalfSize, tint.WithAlpha(tint.A * Strength)) : null;
    }

    private static void StateChanged(ResourceManager.GameState state)
    {
        if (state != ResourceManager.GameState.MainMenu)
            return;

        SetScale(Vector3.One);
        SetCenterPos(Vector3.Zero);
    }
}
