/*
 * Carries the battle's reports over to the frame that shows them. Static methods test what the
 * current quality and battle state allow, then put a record in the queue for its kind, which
 * OnUpdate later empties. Since kinds have separate queues, order is kept within a kind but not
 * between kinds; the draining code sets the order between spawns, moves and ends.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

// What the battle reports. These operations only queue a record, and may be called from any thread.
public sealed partial class ParticleEffectSystem
{
    private readonly ConcurrentQueue<Source2TargetEvent> Source2TargetEventQueue = new();
    private readonly ConcurrentQueue<SpawnEffectAndForgetEvent> SpawnEffectAndForgetEventQueue = new();
    private readonly ConcurrentQueue<ProjectileEvent> SpawnProjectileQueue = new();
    private readonly ConcurrentQueue<ProjectileEvent> HitProjectileQueue = new();
    private readonly ConcurrentQueue<ProjectileEvent> MoveProjectileQueue = new();
    private readonly ConcurrentQueue<ProjectileEvent> DestroyProjectileQueue = new();
    private readonly ConcurrentQueue<BuffOrSummonEvent> SpawnBuffEventQueue = new();
    private readonly ConcurrentQueue<BuffOrSummonEvent> MoveBuffEventQueue = new();
    private readonly ConcurrentQueue<BuffOrSummonEvent> DestroyBuffEventQueue = new();
    private readonly ConcurrentQueue<GameEffectEvent> GameEffectEventQueue = new();
    private readonly ConcurrentQueue<SkillSpawnEvent> SkillSpawnQueue = new();

    /// <summary>
    /// Asked here when a request is queued, and again for several kinds when it is drained, because
    /// the battle may close in between.
    /// </summary>
    private static bool ShowsBattle => It.GameState != 0;

    /// <summary>
    /// Projectiles are shown above LowQuality, whereas SkillAttack asks for HighQuality.
    /// </summary>
    private static bool ShowsProjectiles => It.Quality > GameSetting.LowQuality;

    public static void SpawnAndForget(int EffectID, Vector3 TargetPos) =>
        SpawnAndForget(EffectID, TargetPos, Quaternion.Identity);

    public static void SpawnAndForget(int EffectID, Vector3 TargetPos, Quaternion rotation)
    {
        if (ShowsBattle)
            It.SpawnEffectAndForgetEventQueue.Enqueue(new(EffectID, TargetPos, rotation));
    }

    /// <summary>An effect that flies from up to three sources to a target; a source at the origin stands for none.</summary>
    public static void SpawnSorce2Target(
        Vector3 TargetPos, int EffectID, Vector3 SourcePos1, Vector3 SourcePos2, Vector3 SourcePos3)
    {
        if (ShowsBattle)
            It.Source2TargetEventQueue.Enqueue(new(EffectID, TargetPos, SourcePos1, SourcePos2, SourcePos3));
    }

    public static void SpawnBuff(int ViewID, int BuffID, Vector3 pos, Quaternion rot, float bodyHeight)
    {
        if (ShowsBattle)
            It.SpawnBuffEventQueue.Enqueue(new(ViewID, BuffID, pos, rot, bodyHeight));
    }

    /// <summary>
    /// Needs no test of the battle: AttachedViews.Move ignores a key that has no view.
    /// </summary>
    public static void MoveBuff(int ViewID, int BuffID, Vector3 pos, Quaternion rot, float bodyHeight) =>
        It.MoveBuffEventQueue.Enqueue(new(ViewID, BuffID, pos, rot, bodyHeight));

    /// <summary>
    /// Only the key is filled in, since Release looks at nothing else. It is queued whatever the
    /// state, so a view that outlives its battle can still be let go.
    /// </summary>
    public static void DestoyBuff(int ViewID) => It.DestroyBuffEventQueue.Enqueue(new() { ViewID = ViewID });

    public static void SpawnProjectile(uint viewID, Vector3 pos, int projectileID)
    {
        if (ShowsProjectiles && ShowsBattle)
            It.SpawnProjectileQueue.Enqueue(new(viewID, projectileID, pos));
    }

    public static void MoveProjectile(uint viewID, Vector3 pos, int projectileID)
    {
        // Unlike a spawn, a move is taken without a battle; if the shot has no trail, Fly can
        // still emit the row's MoveEffect.
        if (ShowsProjectiles)
            It.MoveProjectileQueue.Enqueue(new(viewID, projectileID, pos));
    }

    public static void HitProjectile(uint viewID, Vector3 pos, int projectileID)
    {
        if (ShowsProjectiles)
            It.HitProjectileQueue.Enqueue(new(viewID, projectileID, pos));
    }

    public static void DestroyProjectile(uint viewID, Vector3 pos, int projectileID)
    {
        // Taken after the battle has closed too, so that a trail still in flight is released.
        if (ShowsProjectiles)
            It.DestroyProjectileQueue.Enqueue(new(viewID, projectileID, pos));
    }

    public static void SkillAttack(int vfxID, Vector3 pos, Vector3 direction)
    {
        // The record takes direction before position, the reverse of this method's parameters.
        // Both are Vector3, so the compiler would not notice a swap.
        if (It.Quality >= GameSetting.HighQuality && ShowsBattle)
            It.SkillSpawnQueue.Enqueue(new(vfxID, direction, pos));
    }

    /// <summary>
    /// Tests neither quality nor battle, so it also serves effects outside a battle; the position
    /// must still be in view when the record is drained.
    /// </summary>
    public static void PlayGameVFX(int VFXID, Vector3 pos, Vector3 direction) =>
        It.GameEffectEventQueue.Enqueue(new(VFXID, pos, direction));

    private readonly record struct SpawnEffectAndForgetEvent(int EffectID, Vector3 TargetPos, Quaternion rotation);

    private readonly record struct Source2TargetEvent(
        int EffectID, Vector3 TargetPos, Vector3 SourcePos1, Vector3 SourcePos2, Vector3 SourcePos3);

    private readonly record struct GameEffectEvent(int ID, Vector3 pos, Vector3 direction);

    /// <summary>
    /// ViewID finds the view, while BuffID finds the row that gives its template and, at every
    /// move, its height on the body.
    /// </summary>
    private readonly record struct BuffOrSummonEvent(int ViewID, int BuffID, Vector3 Pos, Quaternion rotation, float BodyHeight);

    private readonly record struct ProjectileEvent(uint viewID, int projectileID, Vector3 pos);

    private readonly record struct SkillSpawnEvent(int vfxID, Vector3 dir, Vector3 pos);
}
