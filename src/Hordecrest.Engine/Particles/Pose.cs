/*
 * Carries points from an effect's own space into the world: Place scales, then rotates, then
 * moves.
 */
namespace Hordecrest.Engine.Particles;

/// <summary>Where an effect stands.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Scale = 1)
{
    public static Pose At(Vector3 position) => new(position, Quaternion.Identity);

    /// <summary>
    /// Only the x scale is read, so an uneven scale is not kept.
    /// </summary>
    public static Pose Of(Transform transform) =>
        new(transform.Position, transform.Rotation.OrIdentity(), transform.WorldScale.X);

    public Vector3 Place(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);
}
