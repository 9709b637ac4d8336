using System.Runtime.InteropServices;

namespace Hordecrest.Game.Battle;

/// <summary>Finds the bodies around a point. An answer holds until the next question.</summary>
internal sealed class AreaSearch(PhysicsWorld physics)
{
    private readonly List<int> hits = [];
    private readonly List<PlacedBody> found = [];

    /// <summary>The bodies that touch the cube around the point.</summary>
    public ReadOnlySpan<PlacedBody> InBox(Vector3 center, float radius, CollisionFilter filter) =>
        Collect(Aabb.Around(center, radius), filter, float.PositiveInfinity);

    /// <summary>The bodies that stand within the radius of the point.</summary>
    public ReadOnlySpan<PlacedBody> Within(Vector3 center, float radius, CollisionFilter filter) =>
        Collect(Aabb.Around(center, radius), filter, radius);

    private ReadOnlySpan<PlacedBody> Collect(Aabb box, CollisionFilter filter, float maxDistance)
    {
        hits.Clear();
        found.Clear();
        physics.OverlapAabb(box, filter, hits);
        var center = box.Center;
        var bodies = physics.Bodies;
        foreach (int index in hits)
        {
            if (Vector3.DistanceSquared(bodies[index].Position, center) <= maxDistance * maxDistance)
                found.Add(bodies[index]);
        }
        return CollectionsMarshal.AsSpan(found);
    }
}
