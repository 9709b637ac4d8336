namespace Hordecrest.Game.Battle;

/// <summary>Turns drags and taps into the orders of the player's team.</summary>
public sealed partial class Joystick : Behaviour
{
    private const float TapSlack = 0.1f;

    /// <summary>The joystick appears, and can count as held, once a drag has gathered this much time.</summary>
    private const float RevealSeconds = 0.5f;

    private const float HoldDeflection = 0.3f;

    // A drag gathers time faster the farther it goes, so that a decided one shows the joystick at once.
    private const float TimeWeightPerDeflection = 10;
    private const float MaxTimeWeight = 5;

    private readonly JoystickView view = new();
    private float panTime;

    /// <summary>Whether the nearest enemy team in view is locked on to without a tap.</summary>
    public static bool AutoFocusTeam { get => It.locksOn; set => It.locksOn = value; }

    public static Joystick It => Hosted<Joystick>.Value;

    public static TeamINFO TeamSelected => It.team;

    /// <summary>The player keeps the joystick near its centre, which halts the team without starting a fight.</summary>
    public static bool IsHolding => It.IsJoyStickShow && It.Direction.Length() <= HoldDeflection && It.panTime > RevealSeconds;

    private FocusMarker FocusUI { get; } = FocusMarker.Create();

    private Vector2 Direction { get; set; }

    /// <summary>A drag is under way, though the joystick may not have appeared yet.</summary>
    private bool IsJoyStickShow { get; set; }

    private static EntityWorld Entities => BattleWorld.It.Entities;

    private static Entity MyTeam => CreateTeamSystem.Self.MyTeam;

    private static bool InBattle => ResourceManager.CurrentState == ResourceManager.GameState.GameStart;

    /// <summary>The move input on the ground, world x and z, of length 0 to 1.</summary>
    public static Vector2 GetJoystickValue() => It.Direction;

    protected override void OnCreate()
    {
        Hosted<Joystick>.Value = this;
        locksOn = Prefs.GetInt(GameConst.AutoTargetLocking, 1) == 1;
        InputSystem.AddGesture(new TapGesture(Tapped) { Threshold = TapSlack });
        InputSystem.AddGesture(new PanGesture(Panned));
        ResourceManager.GameStateAddListener(OnGameStateChange);
    }

    protected override void OnUpdate()
    {
        if (!Entities.Exists(MyTeam))
            return;

        if (locksOn && !AutoPlayController.AutoPlay)
        {
            ref readonly var mine = ref BattleWorld.It.Snapshot.teamMaps.Find(MyTeam);
            if (mine.teamState.DieSign)
            {
                ClearSelected();
                return;
            }
            if (InBattle && !mine.entity.IsNull && (IsJoyStickShow || SelectedLayer == Selection.None))
                FindNearestTeam(mine);
        }

        if (SelectedLayer != Selection.None)
            FollowSelection();
        if (!AutoPlayController.AutoPlay)
            SetMoveComponent();
    }

    /// <summary>Lays a screen deflection on the ground as the camera sees it.</summary>
    private void SetDirection(Vector2 deflection)
    {
        float yaw = Mathx.Angle(Vector3.UnitX, CameraFollowSystem.camera.Transform.Rotation.Right());
        Direction = Vector2.Transform(deflection, Matrix3x2.CreateRotation(-yaw * Mathx.Deg2Rad));
    }

    private void SetMoveComponent()
    {
        ref var move = ref Entities.Get<PlayerMove>(MyTeam);
        move.input = new Vector3(Direction.X, 0, Direction.Y);
        move.IsHolding = IsHolding;
    }

    private void OnGameStateChange(ResourceManager.GameState state)
    {
        EndDrag();
        ClearSelected();
        if (state == ResourceManager.GameState.GameStart && UIManager.It.GuideControl.CurrentGuideStep == GuideStep.Welcome)
            view.ShowHint();
    }

    private void Panned(PanGesture pan)
    {
        if (!InBattle || pan.State is GestureState.Ended or GestureState.Failed)
        {
            EndDrag();
            return;
        }
        if (!IsJoyStickShow)
        {
            ClearSelected();
            IsJoyStickShow = true;
        }
        if (pan.State != GestureState.Executing)
            return;

        var deflection = pan.Distance / JoystickView.Radius;
        panTime += Time.UnscaledDelta * Math.Clamp(TimeWeightPerDeflection * deflection.Length(), 1, MaxTimeWeight);
        SetDirection(deflection.ClampLength(1));
        if (panTime > RevealSeconds)
            view.Show(pan.Start, deflection.ClampLength(1), withArrow: !IsHolding);
        else
            view.Hide();
    }

    private void EndDrag()
    {
        IsJoyStickShow = false;
        panTime = 0;
        Direction = Vector2.Zero;
        view.Hide();
    }

    /// <summary>The selected team; all zero when there is none.</summary>
    public readonly record struct TeamINFO(Entity TeamEntity, TeamProperty TeamProperty);
}
