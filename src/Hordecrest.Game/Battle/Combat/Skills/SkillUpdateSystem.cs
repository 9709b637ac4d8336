/*
 * Carries each SkillComponent entity from release to removal. Advance moves its timer, shows the
 * effect once at SFESpawnTime and calls Land once at attackTime; OnUpdate destroys the entity when
 * the timer reaches animTime or its soldier is interrupted. Land chooses between Shoot, which
 * queues projectiles with SpawnProjectileSystem, and Strike, which summons and hits at once
 * through HitDealer. Positions and states of soldiers and teams come from Snapshot, where a
 * missing one shows as a null entity.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Plays every released skill: its effect and sound, its hit, and its end.</summary>
public sealed class SkillUpdateSystem(BattleWorld battle) : BattleSystem(battle)
{
    private static readonly Vector3 MuzzleOffset = new(0, 1, 0);
    private static readonly Vector3 AimOffset = new(0, 1.3f, 0);

    private readonly Query skills = battle.Entities.Query<SkillComponent>();
    private readonly HitDealer dealer = new(battle);

    protected override bool HasWork => skills.Any;

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        dealer.BeginPass();
        foreach (var row in skills)
        {
            ref var skill = ref row.Get<SkillComponent>();
            if (!IsInterrupted(skill))
            {
                Advance(ref skill, dt);
                // Tested after Advance, so a long step that passes both attackTime and animTime
                // still lands the hit before the skill is removed.
                if (skill.timer < skill.skilldata.animTime)
                    continue;
            }
            Commands.Destroy(row.Entity);
        }
    }

    /// <summary>
    /// Target types not named here, new ones included, count as aimed at enemies.
    /// </summary>
    private static CollisionFilter FilterOf(AttackTargetType targetType, int teamIndex) => targetType switch
    {
        AttackTargetType.self or AttackTargetType.myTeamHurtSoldier or AttackTargetType.myTeamDebuffSoldier =>
            TeamFilters.Only(teamIndex),
        _ => TeamFilters.EnemiesOf(teamIndex),
    };

    private bool IsInterrupted(in SkillComponent skill)
    {
        // A team's skill does not depend on a soldier's state, so it runs to its end.
        if (skill.IsTeamRelease)
            return false;
        ref readonly var releaser = ref Snapshot.soldierMaps.Find(skill.releaser);
        return releaser.entity.IsNull || releaser.soldierState is { BeenFlow: > 0 } or { IsDizzy: > 0 } or { DieSign: true };
    }

    private void Advance(ref SkillComponent skill, float dt)
    {
        // Tested before the timer moves, so a SFESpawnTime of 0 shows the effect in the first
        // pass.
        if (!skill.IsForgetEffectSpawned && skill.timer >= skill.skilldata.SFESpawnTime)
        {
            skill.IsForgetEffectSpawned = true;
            ShowEffect(skill);
        }

        // The factor scales the whole skill: at an atk_speed of 2, an attackTime of 0.5 is reached
        // after a quarter of a second.
        skill.timer += dt * skill.atk_speed;
        if (!skill.isComputedHurt && skill.timer >= skill.skilldata.attackTime)
        {
            skill.isComputedHurt = true;
            Land(ref skill);
        }
    }

    /// <summary>Where the skill comes from: its soldier, its team's anchor, or for a drop the place it falls on.</summary>
    private (Vector3 Position, Quaternion Rotation) OriginOf(in SkillComponent skill)
    {
        if (!skill.IsTeamRelease)
        {
            ref readonly var releaser = ref Snapshot.soldierMaps.Find(skill.releaser);
            return (releaser.translation, releaser.rotation);
        }

        ref readonly var team = ref Snapshot.teamMaps.Find(skill.releaserTeam);
        return team.entity.IsNull ? (skill.targetPos, Quaternion.Identity) : (team.translation, team.rotation);
    }

    private void ShowEffect(in SkillComponent skill)
    {
        var origin = OriginOf(skill);
        var ground = skill.targetPos.WithY(0);
        // A centerOffset other than 0 puts the effect on the ground at the target, even where
        // Strike centres its damage between origin and target.
        var place = skill.skilldata.centerOffset == 0 ? origin.Position : ground;

        // A spell's effect is not turned with its team, so that what falls from the sky always comes the same way.
        var rotation = skill.IsTeamRelease ? Quaternion.Identity : origin.Rotation;
        ParticleEffectSystem.SpawnAndForget(skill.skilldata.SpawnAndForgetEffect, place, rotation);
        AudioController.SkillPlay(skill.skilldata.SFXID, ground);
    }

    private void Land(ref SkillComponent skill)
    {
        var spell = skill.ReleaserSpell;
        // The spell's level data has to be in skilldata before the filter and the branches below
        // read it.
        if (spell.itemID > 0)
            UtinityLogic.ApplyLevelDataToSpellData_Skill(ref skill.skilldata, spell.itemID, spell.level);

        var filter = FilterOf(skill.skilldata.targetType, Snapshot.teamMaps.Find(skill.releaserTeam).teamProperty.Index);
        if (skill.skilldata.skillType == SkillDataConfig.SkillType.projectile)
            Shoot(skill, filter);
        else if (skill.skilldata.skillType == SkillDataConfig.SkillType.normal)
            Strike(skill, filter);
    }

    private void Shoot(in SkillComponent skill, CollisionFilter filter)
    {
        // The target can vanish between release and attackTime, and then no shot is queued.
        if (!Entities.Exists(skill.target))
            return;

        var start = OriginOf(skill).Position + MuzzleOffset;
        var aim = Snapshot.soldierMaps.Find(skill.target).translation + AimOffset;
        ref readonly var stats = ref Snapshot.soldierMaps.Find(skill.releaser).battleProperty;
        foreach (int id in FilledSlots.Of(skill.skilldata.projectileID))
            SpawnProjectileSystem.SpwanProjectile(stats, skill, id, start, aim, filter);
    }

    private void Strike(in SkillComponent skill, CollisionFilter filter)
    {
        var origin = OriginOf(skill);
        // A zero direction gives nothing to look along, so the origin's rotation is used instead.
        var rotation = skill.direction == Vector3.Zero ? origin.Rotation : Mathx.LookRotation(skill.direction);
        HitDealer.Summon(skill, skill.targetPos.WithY(0), rotation);

        // centerOffset slides the centre from the origin at 0 to the target at 1: 0.5 over a
        // distance of 4 puts it 2 away.
        var center = Vector3.Lerp(origin.Position, skill.targetPos, skill.skilldata.centerOffset);
        if (skill.skilldata.effectRange > 0)
            dealer.ProjectCircleDamage(skill, center, filter);
        else if (Entities.Exists(skill.target))
            dealer.Hit(skill, skill.target);
    }
}
