/*
 * Shows battle effects: OnUpdate empties the request queues, finds the row for each id in
 * EffectTables, and either emits a burst or takes a copy from Pool. Views that stay with a body
 * are held by key in two AttachedViews that share this pool, and are released through them.
 * GameState decides whether new battle effects may start; setting it to 0 releases the summons'
 * views, while StateChanged clears everything else on the way to the main menu or to matching.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The presenter of a battle's particle effects: once a frame it shows what the last pass reported.</summary>
public sealed partial class ParticleEffectSystem : Behaviour
{
    /// <summary>The height of a soldier, as far as the placing of effects is concerned.</summary>
    public const float BodyHeight = 1.7f;

    private const float ViewRadius = 4;
    private const float MoverSeconds = 0.05f;

    private static readonly Vector3 GroundLift = new(0, 0.02f, 0);
    private static readonly Vector3 BurstLift = new(0, 0.2f, 0);
    private static readonly Vector3 TargetLift = new(0, 0.3f, 0);
    private static readonly Vector3 MoverLift = new(0, BodyHeight, 0);

    /// <summary>
    /// The camera's frustum and the frame it was read in; -1 makes the first check read it.
    /// </summary>
    private (long Frame, Frustum Frustum) view = (-1, default);

    private ParticleEffectSystem()
    {
        // Made in the constructor's body because they need Pool, which an initializer could not
        // refer to and which is already set by now.
        BuffParticleSystemMap = new AttachedViews(Pool);
        SummonParticleSystemMap = new AttachedViews(Pool);
    }

    public static ParticleEffectSystem It =>
        Hosted.Shared(() => new SceneObject(nameof(ParticleEffectSystem)).Add(new ParticleEffectSystem()));

    public int Quality { get; private set; } = GameSetting.HighQuality;

    /// <summary>1 while a battle is shown, 0 otherwise.</summary>
    public int GameState { get; private set; }

    public EffectPool Pool { get; } = new();

    /// <summary>Keyed by the index of the buff's entity.</summary>
    public AttachedViews BuffParticleSystemMap { get; }

    /// <summary>Keyed by the index of the summon's entity; the crown is one of them.</summary>
    public AttachedViews SummonParticleSystemMap { get; }

    private static EffectTables Tables => EffectTables.It;

    public static void SetQuality(int quality) => It.Quality = quality;

    public static void SetGameState(int gameState)
    {
        It.GameState = gameState;
        // Only summon views go here. Buffs and trails wait for their own ends, or for
        // StateChanged.
        if (gameState == 0)
            It.clean();
    }

    public void SpawnSummon(int ViewID, int BuffID, Vector3 pos, Quaternion rot, float bodyHeight)
    {
        if (ShowsBattle)
            SummonParticleSystemMap.Spawn(ViewID, BuffID, pos, rot, bodyHeight);
    }

    public void MoveSummon(int ViewID, int BuffID, Vector3 pos, Quaternion rot, float bodyHeight) =>
        SummonParticleSystemMap.Move(ViewID, BuffID, pos, rot, bodyHeight);

    public void DestoySummon(int ViewID) => SummonParticleSystemMap.Release(ViewID);

    public bool CheckPosInRenderArea(Vector3 pos)
    {
        // Read once a frame and shared by every check in it, so a camera moved after the first
        // check counts from the next frame. ViewRadius lets through effects centred just outside
        // the picture.
        if (view.Frame != Time.FrameCount)
            view = (Time.FrameCount, CameraFollowSystem.camera.Frustum);
        return view.Frustum.Touches(pos, ViewRadius);
    }

    protected override void OnCreate()
    {
        ResourceManager.GameStateAddListener(StateChanged);
        // Unhooked on destruction, or ResourceManager would go on calling a system that is gone.
        WhenDestroyed(() => ResourceManager.GameStateRemoveListener(StateChanged));
    }

    protected override void OnUpdate()
    {
        while (Source2TargetEventQueue.TryDequeue(out var flight))
            PlaySourceToTarget(flight);
        while (SpawnEffectAndForgetEventQueue.TryDequeue(out var effect))
            PlayAndForget(effect);
        DrainProjectiles();
        DrainBuffs();
        while (GameEffectEventQueue.TryDequeue(out var effect))
            EmitInView(Tables.GameEffectConfigs.GetValueOrDefault(effect.ID), effect.pos);
        while (SkillSpawnQueue.TryDequeue(out var skill))
            PlaySkill(skill);
    }

    /// <summary>Nothing of one battle is to be seen in the next, though one left early reports no ends for its views.</summary>
    private void StateChanged(ResourceManager.GameState state)
    {
        if (state is not (ResourceManager.GameState.MainMenu or ResourceManager.GameState.Matching))
            return;

        // Spawns still waiting would pass the ShowsBattle test if the next battle began before
        // they were drained, and would then appear in it.
        SpawnBuffEventQueue.Discard();
        SpawnProjectileQueue.Discard();
        BuffParticleSystemMap.ReleaseAll();
        clean();
        ReleaseTrails();
        // Comes after the maps have let go of their views, so no key is left pointing at a copy
        // that the pool may hand out again.
        Pool.ReleaseAll();
        LooseParticles.It.Clear();
    }

    private void clean() => SummonParticleSystemMap.ReleaseAll();

    private void PlaySourceToTarget(in Source2TargetEvent flight)
    {
        if (!ShowsBattle || !Tables.Source2TargetEffectConfigs.TryGetValue(flight.EffectID, out var row))
            return;

        foreach (var source in (ReadOnlySpan<Vector3>)[flight.SourcePos1, flight.SourcePos2, flight.SourcePos3])
        {
            if (source == Vector3.Zero)
                continue;

            Spawn(row.SourceEffect, source);
            // Start and end get the same lift, so the flight runs level over level ground. For a
            // source at (2, 0, 0) and a target at (5, 0, 0) it goes from (2, 1.7, 0) to (5, 1.7,
            // 0) in 0.05 seconds. Without a MoveEffect there is nothing to move.
            if (Spawn(row.MoveEffect, source + MoverLift)?.Transform is { } mover)
                Tween.To(mover, () => mover.Position, at => mover.Position = at, flight.TargetPos + MoverLift, MoverSeconds);
        }

        // Outside the loop, so it plays once however many sources there are, even with none.
        Spawn(row.TargetPosEffect, flight.TargetPos + TargetLift);
    }

    private void PlayAndForget(in SpawnEffectAndForgetEvent effect)
    {
        // The copy is not kept, so the only release from this class is Pool.ReleaseAll.
        if (ShowsBattle && Tables.SpawnEffectAndForgetConfigs.TryGetValue(effect.EffectID, out var template))
            Pool.Spawn(template, effect.TargetPos + GroundLift, effect.rotation);
    }

    private void DrainBuffs()
    {
        // Spawns come before moves and ends, so a buff that came and went within a frame is made
        // and then released. In the reverse order its end would find nothing and the view would
        // stay.
        while (SpawnBuffEventQueue.TryDequeue(out var buff))
        {
            if (ShowsBattle)
                BuffParticleSystemMap.Spawn(buff.ViewID, buff.BuffID, buff.Pos, buff.rotation, buff.BodyHeight);
        }

        while (MoveBuffEventQueue.TryDequeue(out var buff))
            BuffParticleSystemMap.Move(buff.ViewID, buff.BuffID, buff.Pos, buff.rotation, buff.BodyHeight);
        while (DestroyBuffEventQueue.TryDequeue(out var buff))
            BuffParticleSystemMap.Release(buff.ViewID);
    }

    private void PlaySkill(in SkillSpawnEvent skill)
    {
        if (ShowsBattle && CheckPosInRenderArea(skill.pos) && Tables.SkillEffectConfigs.TryGetValue(skill.vfxID, out var burst))
            burst.Emit(new Pose(skill.pos, Mathx.LookRotation(skill.dir)));
    }

    private PooledEffect? Spawn(EffectTemplate? template, Vector3 pos) =>
        template is null ? null : Pool.Spawn(template, pos, Quaternion.Identity);

    private void EmitInView(Burst? burst, Vector3 pos, Vector3 lift = default)
    {
        // The unlifted position is tested; the lift only shifts where the burst appears.
        if (burst is not null && CheckPosInRenderArea(pos))
            burst.Emit(Pose.At(pos + lift));
    }

    private void EmitInView(Burst[]? bursts, Vector3 pos, Vector3 lift = default)
    {
        // A missing row or array counts as empty, and a null element is stopped by the overload
        // above.
        foreach (var burst in bursts ?? [])
            EmitInView(burst, pos, lift);
    }
}
