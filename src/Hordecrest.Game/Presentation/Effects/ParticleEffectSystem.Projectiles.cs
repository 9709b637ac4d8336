/*
 * Shows projectiles from their queued reports. DrainProjectiles takes launches, hits, moves and
 * ends in that order; TrailMap ties a view id to its pooled trail until a hit, an end or
 * ReleaseTrails gives it back. Bursts come from the projectile's row and need no such bookkeeping.
 */
namespace Hordecrest.Game.Presentation;

// Shots: a burst where they start and end, and a pooled trail while they fly.
public sealed partial class ParticleEffectSystem
{
    private readonly Dictionary<uint, PooledEffect> TrailMap = [];

    public int TrailCount => TrailMap.Count;

    private static EffectTables.ProjectileEffectConfig? RowOf(in ProjectileEvent shot) =>
        Tables.ProjectileEffectConfigs.GetValueOrDefault(shot.projectileID);

    private void DrainProjectiles()
    {
        while (SpawnProjectileQueue.TryDequeue(out var shot))
            Launch(shot);

        // Hits go before moves, so a move from the same frame finds no entry and cannot place a
        // trail already returned to the pool.
        while (HitProjectileQueue.TryDequeue(out var shot))
        {
            ReleaseTrail(shot.viewID);
            EmitInView(RowOf(shot)?.HitEffect, shot.pos, BurstLift);
        }

        while (MoveProjectileQueue.TryDequeue(out var shot))
            Fly(shot);

        while (DestroyProjectileQueue.TryDequeue(out var shot))
        {
            ReleaseTrail(shot.viewID);
            EmitInView(RowOf(shot)?.DiedEffect, shot.pos, BurstLift);
        }
    }

    private void Launch(in ProjectileEvent shot)
    {
        // A shot launched out of view gets no trail, and Fly does not make one when it comes into
        // view.
        if (!ShowsBattle || !CheckPosInRenderArea(shot.pos) || RowOf(shot) is not { } row)
            return;

        EmitInView(row.ShootEffects, shot.pos, BurstLift);
        // If the id is still in use, its old trail goes back first; overwriting the entry would
        // lose it unreleased.
        ReleaseTrail(shot.viewID);
        if (Spawn(row.MoveTrailPrefab, shot.pos + BurstLift) is { } trail)
            TrailMap[shot.viewID] = trail;
    }

    private void Fly(in ProjectileEvent shot)
    {
        // Out of view, a trail stays where it was last placed but keeps its entry, so a hit or end
        // can still release it.
        if (!CheckPosInRenderArea(shot.pos))
            return;

        RowOf(shot)?.MoveEffect?.Emit(Pose.At(shot.pos));
        TrailMap.GetValueOrDefault(shot.viewID)?.Place(shot.pos, Quaternion.Identity);
    }

    private void ReleaseTrail(uint viewID)
    {
        if (TrailMap.Remove(viewID, out var trail))
            trail.Release();
    }

    private void ReleaseTrails()
    {
        foreach (var trail in TrailMap.Values)
            trail.Release();
        TrailMap.Clear();
    }
}
