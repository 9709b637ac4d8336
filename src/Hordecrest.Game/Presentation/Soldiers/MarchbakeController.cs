namespace Hordecrest.Game.Presentation;

/// <summary>Keeps one animated view for each soldier, and passes on to it what the battle has queued.</summary>
public sealed partial class MarchbakeController : Behaviour
{
    /// <summary>A soldier runs from this share of its slower speed.</summary>
    private const float RunningShare = 0.25f;

    public static readonly Vector3 Nowhere = new(0, -100, 0);

    private readonly Dictionary<int, Marchbake> SoldierInstancingMap = [];
    private readonly Queue<SpawnEvent> successors = [];

    public static MarchbakeController It =>
        Hosted.Shared(static () => new SceneObject(nameof(MarchbakeController)).Add(new MarchbakeController()));

    /// <summary>0 in the main menu, 1 in a match.</summary>
    public int gameState { get; private set; }

    /// <summary>Makes sure that the presenter exists before the first soldier does.</summary>
    public static void Init() => _ = It;

    public void StartMatch() => gameState = 1;

    public void OnMainMenu() => gameState = 0;

    /// <summary>The view of a living soldier.</summary>
    public Marchbake? ViewOf(int ID) => SoldierInstancingMap.TryGetValue(ID, out var view) ? view : null;

    public Vector3 GetSoldierPosition(int ID) => ViewOf(ID)?.Position ?? Nowhere;

    protected override void OnUpdate()
    {
        while (CullingStateQueue.TryDequeue(out var culling))
            ViewOf(culling.ID)?.visible = culling.Visiable;
        DrainSpawns();
        DrainActions();
        DrainTypeChanges();
        DrainRemovals();
        while (successors.TryDequeue(out var spawn))
            SpawnOnMainThread(spawn);
    }

    protected override void OnLateUpdate()
    {
        while (MoveQueue.TryDequeue(out var move))
            ViewOf(move.ID)?.MoveUpdate(move.Pos, move.Rot);
    }

    /// <summary>A soldier who has taken over an index waits, since the death that is still queued for it is not theirs.</summary>
    private void DrainSpawns()
    {
        while (SpawnQueue.TryDequeue(out var spawn))
        {
            if (ViewOf(spawn.ID) is null)
                SpawnOnMainThread(spawn);
            else
                successors.Enqueue(spawn);
        }
    }

    private void DrainActions()
    {
        while (SetTeamQueue.TryDequeue(out var change))
            ViewOf(change.ID)?.TeamID = change.TeamID;
        while (GetHurtQueue.TryDequeue(out int id))
            ViewOf(id)?.Tint.GetHurt();
        while (AttackQueue.TryDequeue(out var attack))
            ViewOf(attack.soldierIndex)?.Attack(attack.skill, attack.attackSpeed);
        while (StopAttackQueue.TryDequeue(out int id))
            ViewOf(id)?.StopAttack();
        while (SpellQueue.TryDequeue(out int id))
            ViewOf(id)?.PlaySpells();
        while (SetStateAndRimQueue.TryDequeue(out var buff))
            ViewOf(buff.ID)?.Tint.AddBuff(buff.BuffID, buff.StateColor, buff.RimPower, buff.RimColor);
        while (RemoveStateAndRimQueue.TryDequeue(out var buff))
            ViewOf(buff.ID)?.Tint.RemoveBuff(buff.BuffID);
    }

    private void DrainTypeChanges()
    {
        while (ChangeSoldierTypeQueue.TryDequeue(out var change))
        {
            var (id, scale, team, model, type) = change;
            if (ViewOf(id) is { } old)
                SpawnOnMainThread(new SpawnEvent(id, scale, old.Position, old.Transform.LocalRotation, team, model, type));
        }
    }

    /// <summary>Deaths come first: a king is sent both, and is to be seen falling.</summary>
    private void DrainRemovals()
    {
        while (DieQueue.TryDequeue(out int id))
        {
            if (SoldierInstancingMap.Remove(id, out var view))
                view.Dying();
        }

        while (DestroyQueue.TryDequeue(out int id))
            DestroySoldierOnMainThread(id);
    }

    /// <summary>Creates a view, in place of any that the id has.</summary>
    private void SpawnOnMainThread(in SpawnEvent spawn)
    {
        DestroySoldierOnMainThread(spawn.ID);
        if (SoldierModels.Find(spawn.ModelID) is not { } model)
        {
            Log.Error($"There is no soldier model {spawn.ModelID}.");
            return;
        }

        ref readonly var row = ref SoldierConfig1.It.GetData(spawn.SoldierType);
        var soldier = new SceneObject($"{model.Name} {spawn.ID.ToText()}", Transform);
        soldier.Transform.LocalPosition = spawn.Pos;
        soldier.Transform.LocalRotation = spawn.Rot.OrIdentity();
        soldier.Transform.LocalScale = new Vector3(spawn.modScale);
        SoldierInstancingMap[spawn.ID] = soldier.Add(new Marchbake
        {
            Model = model,
            TeamID = spawn.TeamID,
            configMoveSpeed = RunningShare * MathF.Min(row.MoveSpeed, row.MoveSpeedBattle),
            moveEffectPlayerTimeCount = ParticleEffectSystem.MoveEffectInterial,
        });
    }

    private void DestroySoldierOnMainThread(int EntityID)
    {
        if (SoldierInstancingMap.Remove(EntityID, out var view))
            view.Object.Destroy();
    }
}
