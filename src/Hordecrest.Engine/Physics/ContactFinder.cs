using System.Runtime.Intrinsics;

namespace Hordecrest.Engine.Physics;

/// <summary>Finds the pairs of bodies that are near enough to push each other in the coming step.</summary>
internal sealed class ContactFinder
{
    /// <summary>Bodies this near count as a pair already, so that walkers stop at each other instead of sinking in.</summary>
    public const float Margin = 0.12f;

    /// <summary>Overlaps are undone gradually, or a group made on one spot would burst apart.</summary>
    private const float RecoveredShare = 0.6f;
    private const float MaxRecoveryPerStep = 0.2f;

    private const float GoldenAngle = 2.39996f;
    private const float SameSpotDistance = 1e-4f;

    private float[] xs = [];
    private float[] zs = [];
    private float[] radii = [];
    private Contact[] contacts = new Contact[256];
    private int count;

    /// <summary>The bodies must be in the grid's order, and its cells as wide as the widest pair.</summary>
    public ReadOnlySpan<Contact> Find(PointGrid grid, ReadOnlySpan<PlacedBody> bodies, ReadOnlySpan<Motion> motions)
    {
        Spread(bodies);
        count = 0;

        // Each pair is seen once, from its earlier body: the rest of its cell, the next cell and the three in the next row.
        for (int i = 0; i < bodies.Length; i++)
        {
            int cell = grid.CellOf(new Vector2(xs[i], zs[i]));
            int below = cell + grid.Columns;
            PairWithRun(i, i + 1, grid.StartOf(cell + 2));
            PairWithRun(i, grid.StartOf(below - 1), grid.StartOf(below + 2));
        }

        int kept = 0;
        foreach (ref readonly var pair in contacts.AsSpan(0, count))
        {
            if (Measure(pair.First, pair.Second, bodies, motions, ref contacts[kept]))
                kept++;
        }

        return contacts.AsSpan(0, kept);
    }

    /// <summary>Copies the footprints into one array for each number, so that eight can be tested at a time.</summary>
    private void Spread(ReadOnlySpan<PlacedBody> bodies)
    {
        int padded = bodies.Length + Vector256<float>.Count;
        Scratch.Reserve(ref xs, padded);
        Scratch.Reserve(ref zs, padded);
        Scratch.Reserve(ref radii, padded);
        for (int i = 0; i < bodies.Length; i++)
            (xs[i], zs[i], radii[i]) = (bodies[i].Position.X, bodies[i].Position.Z, bodies[i].Radius);
    }

    private void PairWithRun(int body, int start, int end)
    {
        if (count + end - start > contacts.Length)
            Array.Resize(ref contacts, (count + end - start) * 2);

        for (int at = start; at < end; at += Vector256<float>.Count)
        {
            var dx = Vector256.Create(xs, at) - Vector256.Create(xs[body]);
            var dz = Vector256.Create(zs, at) - Vector256.Create(zs[body]);
            var reach = Vector256.Create(radii, at) + Vector256.Create(radii[body] + Margin);
            uint inRun = (1u << Math.Min(end - at, Vector256<float>.Count)) - 1;
            uint near = Vector256.LessThan(dx * dx + dz * dz, reach * reach).ExtractMostSignificantBits() & inRun;
            for (; near != 0; near &= near - 1)
            {
                ref var pair = ref contacts[count++];
                pair.First = body;
                pair.Second = at + BitOperations.TrailingZeroCount(near);
            }
        }
    }

    private static bool Measure(
        int first, int second, ReadOnlySpan<PlacedBody> bodies, ReadOnlySpan<Motion> motions, ref Contact contact)
    {
        ref readonly var a = ref bodies[first];
        ref readonly var b = ref bodies[second];
        float mobility = motions[first].InverseMass + motions[second].InverseMass;
        float width = WidthAtContact(a, b);
        if (mobility <= 0 || width <= 0 || !a.Filter.Meets(b.Filter))
            return false;

        var offset = Ground.Of(b.Position) - Ground.Of(a.Position);
        float distance = MathF.Sqrt(offset.X * offset.X + offset.Y * offset.Y);
        float gap = distance - width;
        contact.First = first;
        contact.Second = second;
        contact.Normal = distance > SameSpotDistance ? offset / distance : WayApart(first, second);
        contact.Slack = float.MaxNative(float.MaxNative(gap, gap * RecoveredShare), -MaxRecoveryPerStep);
        contact.FirstShare = motions[first].InverseMass / mobility;
        return true;
    }

    /// <summary>
    /// How far apart the axes of two touching capsules are, which is less when only their caps meet.
    /// Pushing them apart sideways even then keeps anyone from standing on another's head.
    /// </summary>
    private static float WidthAtContact(in PlacedBody a, in PlacedBody b)
    {
        float width = a.Radius + b.Radius;
        float rise = width + float.MaxNative(b.Position.Y - a.Position.Y - a.Height, a.Position.Y - b.Position.Y - b.Height);
        return rise <= 0 ? width : MathF.Sqrt(float.MaxNative(width * width - rise * rise, 0));
    }

    private static Vector2 WayApart(int first, int second)
    {
        var (sin, cos) = MathF.SinCos((first + 2 * second) * GoldenAngle);
        return new Vector2(cos, sin);
    }
}
