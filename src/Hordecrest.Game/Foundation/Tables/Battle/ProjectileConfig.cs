/*
 * Turns each row of the "ProjectileConfig" table into a ProjectileData value, reading cells by
 * column name, so a renamed column must be renamed in StringToData too.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>How projectiles fly.</summary>
public sealed class ProjectileConfig : BConfig<ProjectileConfig, ProjectileConfig.ProjectileData>
{
    /// <summary>
    /// The table stores these members as numbers, so renumbering one changes what existing rows
    /// mean.
    /// </summary>
    public enum ProjectileHitGroundStyle
    {
        destroy = 0,
        waitlifetimelose = 1,
    }

    public enum FlyStyle
    {
        normal = 0,
        followTarget = 1,
        followTargetWithParabola = 2,
    }

    public override string ExcelName => "ProjectileConfig";

    /// <summary>
    /// The enum casts are unchecked: a flyStyle of 2 becomes followTargetWithParabola, while 3
    /// becomes a value that no member names.
    /// </summary>
    protected override ProjectileData StringToData(TableRow row) => new()
    {
        ID = row.Int("ID"),
        Speed = row.Float("Speed"),
        LifeTime = row.Float("LifeTime"),
        projectileHitGroundStyle = (ProjectileHitGroundStyle)row.Int("projectileHitGroundStyle"),
        flyStyle = (FlyStyle)row.Int("flyStyle"),
        targetSearchStyle = row.Int("targetSearchStyle"),
        searchDistance = row.Float("searchDistance"),
    };

    /// <summary>One kind of projectile.</summary>
    public struct ProjectileData
    {
        /// <summary>The search style that picks a random target within <see cref="searchDistance"/> of the start.</summary>
        public const int RandomTargetSearch = 1;

        public int ID;
        public float Speed;
        public float LifeTime;
        public ProjectileHitGroundStyle projectileHitGroundStyle;
        public FlyStyle flyStyle;
        /// <summary>
        /// Stays a plain number, to be compared with RandomTargetSearch.
        /// </summary>
        public int targetSearchStyle;
        public float searchDistance;
    }
}
