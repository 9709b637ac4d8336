namespace Hordecrest.Game.Presentation;

/// <summary>The view of one soldier: it follows the battle's pose smoothly and plays the clip that suits what it does.</summary>
public sealed partial class Marchbake : Behaviour
{
    /// <summary>The pace of the idle and run clips follows the soldier's speed between these bounds.</summary>
    public const float SlowestPace = 0.45f;
    public const float FastestPace = 2.5f;

    private const float FollowRate = 13;
    private const float TurnRate = 11;
    private const float DustSpeed = 1;
    private const float SinkSpeed = 0.1f;
    private const float LingerSeconds = 2;
    private const int SpawnBurstFrames = 2;

    private static readonly Color WildPallor = new(0.97f, 0.96f, 0.93f, 0.7f);

    private Mesh mesh = null!;
    private Mesh distantMesh = null!;
    private Vector3 lastPos;
    private long lastFrame = -1;
    private float secondsToDust;

    public required SoldierModel Model { get; init; }

    public int TeamID { get; set; }

    /// <summary>The speed from which the soldier runs.</summary>
    public float configMoveSpeed { get; init; }

    /// <summary>The seconds between two puffs of dust.</summary>
    public float moveEffectPlayerTimeCount { get; init; }

    /// <summary>False while the soldier is out of view, when it makes no sound and chooses no pose.</summary>
    public bool visible { get; set; } = true;

    public bool died { get; private set; }

    public float moveSpeed { get; private set; }

    public ClipPlayer Player { get; private set; } = null!;

    public SoldierTint Tint { get; } = new();

    /// <summary>Views hang under the presenter, which stays at the origin.</summary>
    public Vector3 Position => Transform.LocalPosition;

    public void MoveUpdate(Vector3 pos, Quaternion rot)
    {
        var upright = Mathx.LookRotation(rot.Forward().WithY(0));
        Transform.LocalPosition = Mathx.Lerp(Position, pos, FollowRate * Time.UnscaledDelta);
        Transform.LocalRotation = Mathx.Slerp(Transform.LocalRotation, upright, TurnRate * Time.UnscaledDelta);
        if (Time.FrameCount <= lastFrame || Time.Delta <= 0)
            return;

        moveSpeed = Vector3.Distance(pos, lastPos) / Time.Delta;
        if (!attacking && !died)
            Player.playSpeed = Math.Clamp(moveSpeed, SlowestPace, FastestPace);
        (lastPos, lastFrame) = (pos, Time.FrameCount);
    }

    public void Dying()
    {
        died = true;
        if (visible)
        {
            ParticleEffectSystem.Dying(Model.Id, Position);
            AudioController.PlaySoldier(Model.Id, AudioController.SoldierSoundType.dying, Position);
        }

        if (Player.Find(Clips.Dying) is null)
        {
            Object.Destroy();
            return;
        }

        Player.playSpeed = 1;
        Player.PlayAnimation(Clips.Dying);
        After(LingerSeconds, Object.Destroy);
    }

    internal void Draw(RenderQueue queue, bool isDistant)
    {
        if (!visible || Player.Current is null)
            return;

        // The dying show their undersides, and a king is always worth his trimmings.
        bool isPlain = isDistant && !died && Model.Id != SoldierTypes.King;
        Player.Draw(queue, isPlain ? distantMesh : mesh, new MeshInstance(Transform.LocalMatrix)
        {
            TeamColor = BattleConfig.GetTeamColor(TeamID),
            Tint = TeamID == UtilityStruct.WildSoldiersLayer ? Paled(Tint.StateColor) : Tint.StateColor,
            RimColor = Tint.RimColor,
            RimPower = Tint.RimPower,
        });
        if (!died)
            queue.Shadow(Position, Model.ShadowRadius * Transform.LocalScale.X);
    }

    protected override void OnCreate()
    {
        lastPos = Position;
        secondsToDust = moveEffectPlayerTimeCount;
        mesh = Mesh.Load(Model.Name);
        distantMesh = Mesh.Load(SoldierModel.DistantNameOf(Model.Name));
        Player = new ClipPlayer(AnimationManager.GetInstance().FindAnimationInfo(Model.Name));
        Player.PlayAnimation(Clips.Idle);

        // Soldiers who are raised together should not breathe and blink as one.
        Player.UpdateAnimation(Rng.Cosmetic.NextFloat(0, Player.Current?.Seconds ?? 0));
        MarchbakeMgr.GetInstance().AddInstance(this);
        StartRoutine(BurstIn());
    }

    protected override void OnUpdate()
    {
        UpdateAttack();
        ChooseGait();
        Tint.Fade(Time.Delta, Time.UnscaledDelta);
        RaiseDust();
        if (died)
            Transform.LocalPosition -= Vector3.UnitY * (SinkSpeed * Time.UnscaledDelta);
    }

    protected override void OnDestroy() => Hosted<MarchbakeMgr>.OrNull?.RemoveInstance(this);

    /// <summary>Waits until the culling has had its say.</summary>
    private IEnumerable<Wait> BurstIn()
    {
        yield return Wait.Frames(SpawnBurstFrames);
        if (visible)
            ParticleEffectSystem.SpawnSoldier(Position, Model.Id, MainMenu: false);
    }

    private void RaiseDust()
    {
        secondsToDust -= Time.Delta;
        if (secondsToDust > 0 || moveSpeed <= DustSpeed || !visible || died)
            return;

        secondsToDust = moveEffectPlayerTimeCount;
        ParticleEffectSystem.Move(Model.Id, Position);
    }

    /// <summary>A wild soldier is pale, until a buff or a wound colours it as it would any other.</summary>
    private static Color Paled(Color state) => Color.Lerp(WildPallor, state, state.A);
}
