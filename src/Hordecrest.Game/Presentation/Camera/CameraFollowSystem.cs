namespace Hordecrest.Game.Presentation;

/// <summary>Keeps the main camera on the player's army. It runs on unscaled time, so slow motion does not slow it.</summary>
public sealed partial class CameraFollowSystem : BattleSystem
{
    public const float zoomValueOnMainMenu = 3;

    /// <summary>Where the rig waits while there is no army: high above the map, at the main menu's stage.</summary>
    public static readonly Vector3 ParkingPosition = new(0, 101, 0);

    private const float OverviewSize = 50;
    private const float LookAheadDistance = 8;
    private const float AutoPlayLookAhead = 0.5f;
    private const float LargestFramedBox = 30;
    private const float FramedShareOfBox = 0.8f;

    /// <summary>An army whose box has this diagonal is framed on its anchor alone, a smaller one nearer its soldiers.</summary>
    private const float AnchorFramingSize = 20;

    private const float SettleRate = 0.6f;
    private const float LookAheadRate = 1.2f;
    private const float CenterRate = 2;
    private const float FollowRate = 4;

    /// <summary>Lifts the army above the middle of the screen, clear of the player's thumb.</summary>
    private static readonly Vector3 FramingOffset = new(-1.5f, 0, -2);

    private readonly Query p_Group;
    private float cameraMoveSpeed = 1;
    private Vector3 LookForwardAmount;
    private Vector3 soldierCenter;

    public CameraFollowSystem(BattleWorld battle) : base(battle)
    {
        p_Group = Entities.Query<SoldiersCenterComponent, Translation, TeamState>().With<LocalTeam>();
        InputSystem.AddGesture(new PinchGesture(Scaled));
        ResourceManager.GameStateAddListener(OnGameStateChange);
    }

    /// <summary>The main camera; it is made on first use, and again if it has been destroyed.</summary>
    public static Camera camera => Hosted<Camera>.OrNull is { IsDestroyed: false } known
        ? known
        : Hosted<Camera>.Value = CameraRig.Create();

    public static Transform cameraTranform => camera.Transform.Parent!;

    /// <summary>Shows the whole map in place of the army.</summary>
    public bool GodLooking { get; set; }

    /// <summary>Multiplies the look-ahead and the automatic zoom.</summary>
    public float NearLookingValue { get; set; } = 1;

    /// <summary>What <see cref="NearLookingValue"/> approaches during a battle.</summary>
    public float NearLookingGamingTargetValue { get; set; } = 1;

    protected override void OnUpdate()
    {
        if (InputSystem.Keyboard.WentDown(Key.F12))
            GodLooking = !GodLooking;

        if (!p_Group.Any)
            Show(ParkingPosition, zoomValueOnMainMenu);
        else if (GodLooking)
            Show(Vector3.Zero, OverviewSize);
        else
            Follow(p_Group.First);
    }

    private static void Show(Vector3 center, float size)
    {
        cameraTranform.Position = center;
        camera.OrthographicSize = size;
        CameraRig.SetCamera(camera);
    }

    private static float Approach(float value, float goal, float rate) => Mathx.Lerp(value, goal, rate * Time.UnscaledDelta);

    private static Vector3 Approach(Vector3 value, Vector3 goal, float rate) =>
        Mathx.Lerp(value, goal, rate * Time.UnscaledDelta);

    private void Follow(Entity team)
    {
        var anchor = Entities.Get<Translation>(team).Value;
        var box = Entities.Get<SoldiersCenterComponent>(team).AABB;
        ref readonly var state = ref Entities.Get<TeamState>(team);

        cameraMoveSpeed = Approach(cameraMoveSpeed, 1, SettleRate);
        LookForwardAmount = Approach(LookForwardAmount, Steering(state) * LookAheadDistance, LookAheadRate) * NearLookingValue;
        soldierCenter = Approach(soldierCenter, box.Center, CenterRate);

        var armySize = Vector3.Clamp(box.Max - box.Min, Vector3.One, new Vector3(LargestFramedBox)) * FramedShareOfBox;
        var target = TargetOf(anchor, armySize);
        Zoom(armySize.X, state.IsFighting);
        Show(Approach(cameraTranform.Position, target, FollowRate * cameraMoveSpeed), zoomValue);
    }

    private static Vector3 Steering(in TeamState team)
    {
        if (AutoPlayController.AutoPlay)
            return team.Direction * AutoPlayLookAhead;

        var stick = Joystick.GetJoystickValue();
        return new Vector3(stick.X, 0, stick.Y);
    }

    private Vector3 TargetOf(Vector3 anchor, Vector3 armySize)
    {
        var anchorShare = cameraMoveSpeed * cameraMoveSpeed * armySize.Length() / AnchorFramingSize;
        var lookAhead = LookForwardAmount * WildDifficultyConfig.Value(TuningId.CameraLookAhead);
        var target = Mathx.Lerp(soldierCenter, anchor, anchorShare) + FramingOffset + lookAhead;
        var arena = MapSystem.GetMapINFO().MapInitSize.Extents;
        return Vector3.Clamp(target, -arena, arena).WithY(0);
    }
}
