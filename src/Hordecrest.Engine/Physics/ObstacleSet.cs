/*
 * Gathers obstacles in a list and answers ray casts from a grid built on demand. The first CastRay
 * whose filter shares a layer with them calls Sort, which copies them into grid order; later casts
 * reuse that until another Add. A cast only replaces the hit passed in when an obstacle is met
 * sooner.
 */
using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Physics;

/// <summary>The obstacles of one pass. Most passes cast no ray at them, so they go into a grid only when one does.</summary>
internal sealed class ObstacleSet
{
    private const float MinCellSize = 1;

    private readonly List<PlacedObstacle> added = [];
    private readonly PointGrid grid = new();
    private Vector2[] centers = [];
    private int[] places = [];
    private PlacedObstacle[] sorted = [];
    private bool isSorted;
    private Vector2 maxReach;
    private uint layers;

    /// <summary>In the order in which they were added.</summary>
    public ReadOnlySpan<PlacedObstacle> All => CollectionsMarshal.AsSpan(added);

    public void Clear()
    {
        added.Clear();
        // With no layers CastRay returns before it reads the grid, so isSorted may stay true until
        // the next Add.
        layers = 0;
    }

    public void Add(in PlacedObstacle obstacle)
    {
        added.Add(obstacle);
        layers |= obstacle.Shape.Filter.BelongsTo;
        isSorted = false;
    }

    /// <summary>Replaces the hit with any obstacle that the segment meets sooner.</summary>
    public void CastRay(Vector3 start, Vector3 end, CollisionFilter filter, ref RayHit hit)
    {
        if ((filter.CollidesWith & layers) == 0)
            return;
        if (!isSorted)
            Sort();

        var along = end - start;
        var (min, max) = (Ground.Of(Vector3.Min(start, end)), Ground.Of(Vector3.Max(start, end)));
        // The grid knows only centres, so the search widens by the largest reach: a pillar at x =
        // 5 with radius 2 is still found by a ray ending at x = 3.5.
        foreach (int index in grid.Within(min - maxReach, max + maxReach))
        {
            ref readonly var obstacle = ref sorted[index];
            if (filter.Meets(obstacle.Shape.Filter) && RayTests.Against(obstacle, start, along) is var at && at < hit.Fraction)
                hit = new RayHit(obstacle.Entity, start + along * at, at);
        }
    }

    private void Sort()
    {
        var source = All;
        Scratch.Reserve(ref centers, source.Length);
        Scratch.Reserve(ref places, source.Length);
        Scratch.Reserve(ref sorted, source.Length);

        maxReach = Vector2.Zero;
        for (int i = 0; i < source.Length; i++)
        {
            centers[i] = Ground.Of(source[i].Position);
            maxReach = Vector2.Max(maxReach, source[i].Shape.Reach);
        }

        // Cells no narrower than the largest reach keep that widening to about one cell a side.
        grid.Sort(centers.AsSpan(0, source.Length), MathF.Max(MathF.Max(maxReach.X, maxReach.Y), MinCellSize), places);
        for (int i = 0; i < source.Length; i++)
            sorted[places[i]] = source[i];
        isSorted = true;
    }
}
