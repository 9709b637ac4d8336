/*
 * Queues requests for shots and turns them into Projectile entities on the next update.
 * SpwanProjectile is static and reaches the queue through Hosted, so the system must be
 * constructed before the first call. OnUpdate drains the queue into DoSpawn, where RollDebuff
 * picks the projectile id, the flight's start, end and duration are worked out, and SearchTarget
 * may choose another target. Requests still waiting when the world is cleared are dropped.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Battle;

/// <summary>Turns the shots that skills have asked for into projectiles.</summary>
public sealed class SpawnProjectileSystem : BattleSystem
{
    /// <summary>A debuff chance so low that no bonus lifts it above 0.</summary>
    private const float NoDebuff = -999;

    private const float MaxLandingSpread = 0.6f;

    private readonly ConcurrentQueue<SpawnEvent> ProjectileSpawnEvent = new();
    private readonly AreaSearch search;
    /// <summary>
    /// Numbers the shots for ParticleEffectSystem, which is given the same number to spawn, move,
    /// hit and destroy a shot's effect.
    /// </summary>
    private uint ViewID;

    public SpawnProjectileSystem(BattleWorld battle) : base(battle)
    {
        Hosted<SpawnProjectileSystem>.Value = this;
        search = new AreaSearch(battle.Physics);
    }

    public static void SpwanProjectile(
        in SoldierBattleProperty releaser, in SkillComponent skill, int id, Vector3 pos, Vector3 aim, CollisionFilter filter) =>
        Hosted<SpawnProjectileSystem>.Value.ProjectileSpawnEvent.Enqueue(new(releaser.Debuff_P_Add, skill, pos, aim, filter, id));

    public override void OnWorldCleared() => ProjectileSpawnEvent.Discard();

    protected override void OnUpdate()
    {
        while (ProjectileSpawnEvent.TryDequeue(out var request))
            DoSpawn(request);
    }

    /// <summary>Settles now whether the shot carries its debuffs, because one that does looks different.</summary>
    private static int RollDebuff(in SpawnEvent request, ref SkillData skill)
    {
        // With debuffP at 0.3 and a bonus of 0.2, a draw of 0.5 or more fails. NoDebuff or 1 then
        // replaces the chance, so the skill carried by the shot holds the outcome.
        if (Utility.random.NextFloat() >= skill.debuffP + request.DebuffChanceBonus)
        {
            skill.debuffP = NoDebuff;
        }
        else if (FilledSlots.Any(skill.debuffID))
        {
            skill.debuffP = 1;
            return skill.DeBuffprojectileID;
        }
        // Also reached when the roll succeeds but the skill has no debuff to give; debuffP then
        // keeps its value.
        return request.ProjectileID;
    }

    private void DoSpawn(in SpawnEvent request)
    {
        var skill = request.skillc;
        int id = RollDebuff(request, ref skill.skilldata);
        // An id of 0 means no projectile, whether it was requested or came from
        // DeBuffprojectileID.
        if (id == 0)
            return;

        ref readonly var data = ref ProjectileConfig.It.GetData(id);
        var start = request.pos;
        var landing =
            request.targetPos + new Vector3(Utility.random.NextFloat(), 0, Utility.random.NextFloat()) * MaxLandingSpread;
        var ahead = (request.targetPos - start).Normalized();
        // The unit added upward at the start and taken off at the end makes an unguided shot rise
        // and then fall. FlyTime is distance over Speed: 12 at Speed 6 gives 2.
        var projectile = new Projectile
        {
            skillComponent = skill,
            projectileData = data,
            StartDirection = ahead + Vector3.UnitY,
            EndDirection = (landing - start).Normalized() - Vector3.UnitY,
            StartPos = start,
            EndPos = landing,
            FlyTime = Vector3.Distance(landing, start) / data.Speed,
            collisionFilter = request.filter,
            ViewID = ViewID++,
        };
        if (data.targetSearchStyle == ProjectileConfig.ProjectileData.RandomTargetSearch)
            SearchTarget(ref projectile);

        var entity = Commands.Create(new Translation(start + ahead));
        Commands.Add(entity, new Rotation(Mathx.LookRotation(projectile.StartDirection)));
        Commands.Add(entity, projectile);
        ParticleEffectSystem.SpawnProjectile(projectile.ViewID, start, id);
        AudioController.PlayProjectile(id, AudioController.ProjectileSoundType.shoot, start);
    }

    private void SearchTarget(ref Projectile projectile)
    {
        var candidates = search.Within(projectile.StartPos, projectile.projectileData.searchDistance, projectile.collisionFilter);
        // With nobody in range the shot keeps the target it was requested with.
        if (candidates.IsEmpty)
            return;

        ref readonly var victim = ref candidates[Utility.random.NextInt(candidates.Length)];
        // EndPos is left alone, since the follow styles take it from the new target as they fly,
        // but FlyTime must match the new distance.
        projectile.skillComponent.target = victim.Entity;
        projectile.FlyTime = Vector3.Distance(victim.Position, projectile.StartPos) / projectile.projectileData.Speed;
    }

    private readonly record struct SpawnEvent(
        float DebuffChanceBonus, SkillComponent skillc, Vector3 pos, Vector3 targetPos, CollisionFilter filter, int ProjectileID);
}
