/*
 * Moves each projectile once per pass, tests whether it strikes, and then takes the pass's time
 * off its LifeTime. The flyStyle chooses the path: normal shots follow a heading that turns from
 * start to end direction and strike what lies ahead or the ground, while the follow styles
 * interpolate toward their target and strike when Progress reaches 1. A hit ends a shot by setting
 * LifeTime to 0, and LoseTime, which must run afterwards, destroys it in the same pass. The dealer
 * needs BeginPass before the first hit.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Flies every projectile, delivers its hit and removes it when its life is over.</summary>
public sealed class ProjectileSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float ArcHeight = 3;

    // The shares of its flight after which an unguided shot can strike, and after which it has landed.
    private const float ArmedProgress = 0.6f;
    private const float LandedProgress = 0.96f;

    private static readonly Vector3 ChestOffset = new(0, 1.4f, 0);
    private static readonly Vector3 LandedOffset = new(0, -0.1f, 0);

    private readonly Query projectiles = battle.Entities.Query<Projectile, Translation, Rotation>();
    private readonly HitDealer dealer = new(battle);

    protected override bool HasWork => projectiles.Any;

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        dealer.BeginPass();
        foreach (var row in projectiles)
        {
            ref var shot = ref row.Get<Projectile>();
            ref var position = ref row.Get<Translation>().Value;
            ref var rotation = ref row.Get<Rotation>().Value;
            switch (shot.projectileData.flyStyle)
            {
                case ProjectileConfig.FlyStyle.normal:
                    FlyUnguided(ref shot, ref position, ref rotation, dt);
                    DetectUnguidedHit(ref shot, position, rotation);
                    break;
                case ProjectileConfig.FlyStyle.followTarget or ProjectileConfig.FlyStyle.followTargetWithParabola:
                    Follow(ref shot, ref position, ref rotation, dt);
                    if (shot.FollowTargetComplete)
                        Hit(ref shot, position);
                    break;
            }
            LoseTime(row.Entity, ref shot, position, dt);
        }
    }

    private static void FlyUnguided(ref Projectile shot, ref Vector3 position, ref Quaternion rotation, float dt)
    {
        // Progress is tested before the time advances, so a shot is set on its landing point in
        // the pass after it crosses 0.96. This branch no longer adds to CurrentFlyTime.
        if (shot.Progress > LandedProgress)
        {
            position = shot.EndPos + LandedOffset;
            shot.HitOnGround = true;
        }
        else if (shot.projectileData is { Speed: not 0, LifeTime: > 0 })
        {
            shot.CurrentFlyTime += dt;
            // The heading turns gradually: from (1, 1, 0) to (1, -1, 0) it is level, (1, 0, 0), at
            // half of the flight. It is not normalized, so the shot moves faster while it climbs
            // or dives steeply.
            var heading = Vector3.Lerp(shot.StartDirection, shot.EndDirection, shot.Progress);
            rotation = Mathx.LookRotation(heading);
            position += heading * dt * shot.projectileData.Speed;
            ParticleEffectSystem.MoveProjectile(shot.ViewID, position, shot.projectileData.ID);
        }
    }

    private void Follow(ref Projectile shot, ref Vector3 position, ref Quaternion rotation, float dt)
    {
        shot.CurrentFlyTime += dt;
        shot.FollowTargetComplete = shot.Progress >= 1;
        if (shot.FollowTargetComplete)
            return;

        // If the target is gone, EndPos keeps its last known place and the shot flies on to it.
        if (Entities.TryGet(shot.skillComponent.target, out Translation target))
            shot.EndPos = target.Value + ChestOffset;

        bool arcs = shot.projectileData.flyStyle == ProjectileConfig.FlyStyle.followTargetWithParabola;
        // The lift raises the point aimed at, not the shot itself: at half of the flight it is 3,
        // and the interpolation passes 1.5 of it on to the shot.
        float lift = arcs ? ArcHeight * MathF.Sin(MathF.PI * shot.Progress) : 0;
        var next = Vector3.Lerp(shot.StartPos, shot.EndPos + Vector3.UnitY * lift, shot.Progress);
        // An arcing shot faces the step it is about to take, so the rotation has to be worked out
        // before position is overwritten.
        rotation = Mathx.LookRotation((arcs ? next : shot.EndPos) - position);
        position = next;
        ParticleEffectSystem.MoveProjectile(shot.ViewID, position, shot.projectileData.ID);
    }

    private void DetectUnguidedHit(ref Projectile shot, Vector3 position, Quaternion rotation)
    {
        if (shot.HitOnGround)
            HitGround(ref shot, position);
        else if (shot.Progress >= ArmedProgress && IsAboutToStrike(shot, position, rotation))
            Hit(ref shot, position);
    }

    /// <summary>
    /// What the ray meets is dropped, because Hit works out its victims from the skill.
    /// </summary>
    private bool IsAboutToStrike(in Projectile shot, Vector3 position, Quaternion rotation) =>
        Battle.Physics.CastRay(position, position + rotation.Forward(), shot.collisionFilter, out _);

    /// <summary>A shot that stays on the ground strikes its area again in every pass.</summary>
    private void HitGround(ref Projectile shot, Vector3 position)
    {
        // Landing harms by area alone, so a shot with effectRange 0 that reaches the ground does
        // no damage there.
        if (shot.skillComponent.skilldata.effectRange > 0)
        {
            dealer.ProjectCircleDamage(shot.skillComponent, position, shot.collisionFilter);
            ParticleEffectSystem.HitProjectile(shot.ViewID, position, shot.projectileData.ID);
        }

        // With destroy, LoseTime removes the shot in this same pass; otherwise it lies still until
        // its LifeTime has run out.
        if (shot.projectileData.projectileHitGroundStyle == ProjectileConfig.ProjectileHitGroundStyle.destroy)
            shot.projectileData.LifeTime = 0;
        else
            shot.projectileData.Speed = 0;
    }

    /// <summary>A shot for one target harms that target, whoever it touched on the way.</summary>
    private void Hit(ref Projectile shot, Vector3 position)
    {
        shot.projectileData.LifeTime = 0;
        ParticleEffectSystem.HitProjectile(shot.ViewID, position, shot.projectileData.ID);
        AudioController.PlayProjectile(shot.projectileData.ID, AudioController.ProjectileSoundType.hit, position);

        ref readonly var skill = ref shot.skillComponent;
        HitDealer.Summon(skill, position, Quaternion.Identity);
        if (skill.skilldata.effectRange > 0)
            dealer.ProjectCircleDamage(skill, position, shot.collisionFilter);
        else
            dealer.Hit(skill, skill.target);
    }

    private void LoseTime(Entity entity, ref Projectile shot, Vector3 position, float dt)
    {
        shot.projectileData.LifeTime -= dt;
        // A shot whose time runs out in mid-flight is removed here without a hit.
        if (shot.projectileData.LifeTime > 0)
            return;

        ParticleEffectSystem.DestroyProjectile(shot.ViewID, position, shot.projectileData.ID);
        AudioController.PlayProjectile(shot.projectileData.ID, AudioController.ProjectileSoundType.destroy, position);
        Commands.Destroy(entity);
    }
}
