/*
 * Queues a mesh, and for some kinds a round ground shadow, for the projectiles that the battle's
 * query yields. Draw looks up the view by the projectile's data ID, skips kinds without one and
 * those outside the frustum, and only then fetches the team colour. It keeps no state between
 * frames: position, rotation and team are read from the battle on each call.
 */
using System.Collections.Frozen;

namespace Hordecrest.Game.Presentation;

/// <summary>Draws the projectiles in flight. A kind without a mesh shows only its effects.</summary>
public sealed class ProjectileConfiger(BattleWorld battle) : IDrawable
{
    private const float ShadowRadius = 0.2f;

    /// <summary>Larger than life, or they would be lost above a crowd.</summary>
    private static readonly Vector3 DrawnSize = new(1.4f);

    /// <summary>
    /// Keyed by projectile data ID. An ID that is missing here, such as 6, draws no mesh and no
    /// shadow.
    /// </summary>
    private static readonly FrozenDictionary<int, ProjectileView> ProjectileConfigPool = new Dictionary<int, ProjectileView>
    {
        [1] = new("projectiles/arrow", CastShadow: true),
        [2] = new("projectiles/fire_arrow", CastShadow: true),
        [3] = new("projectiles/orb", CastShadow: false),
        [4] = new("projectiles/seeker", CastShadow: false),
        [5] = new("projectiles/ice_lance", CastShadow: true),
    }.ToFrozenDictionary();

    private readonly Query projectiles = battle.Entities.Query<Projectile, Translation, Rotation>();

    /// <summary>
    /// Read from the same table as Draw uses, so a kind added there is listed here too.
    /// </summary>
    public static IEnumerable<string> Models => ProjectileConfigPool.Values.Select(view => view.Model);

    public void Draw(RenderQueue queue)
    {
        foreach (var row in projectiles)
        {
            ref readonly var shot = ref row.Get<Projectile>();
            if (getProjectileConfig(shot.projectileData.ID) is not { } view)
                continue;

            var (mesh, position) = (Mesh.Load(view.Model), row.Get<Translation>().Value);
            // Leaving here drops the shadow along with the mesh.
            if (!queue.Frustum.Touches(position, mesh.Radius))
                continue;

            int teamIndex = battle.Snapshot.teamMaps.Find(shot.skillComponent.releaserTeam).teamProperty.Index;
            var pose = Mathx.Compose(position, row.Get<Rotation>().Value, DrawnSize);
            queue.Draw(mesh, new MeshInstance(pose) { TeamColor = BattleConfig.GetTeamColor(teamIndex) });
            // The shadow lies at height 0 straight below the projectile, however high it flies.
            if (view.CastShadow)
                queue.Shadow(position.WithY(0), ShadowRadius);
        }
    }

    /// <summary>
    /// ProjectileView is a class, so a missing ID gives null, which Draw takes as nothing to draw.
    /// </summary>
    private static ProjectileView? getProjectileConfig(int id) => ProjectileConfigPool.GetValueOrDefault(id);

    private sealed record ProjectileView(string Model, bool CastShadow);
}
