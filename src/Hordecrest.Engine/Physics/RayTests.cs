/*
 * Finds where a segment enters an upright capsule (a body) or an upright cylinder or box (an
 * obstacle). Each shape is split into slabs and spheres, and each of those yields the Stretch of
 * fractions the segment spends inside it. Clipping stretches together intersects the parts, and
 * Entry turns the result into a fraction or Miss.
 */
namespace Hordecrest.Engine.Physics;

/// <summary>Where a segment first enters a shape, as a fraction of its length: 0 from inside, infinity for a miss.</summary>
internal static class RayTests
{
    private const float Miss = float.PositiveInfinity;

    private static readonly Stretch Whole = new(0, 1);
    /// <summary>
    /// From exceeds To, which marks a stretch as empty; clipping can only raise From and lower To,
    /// so it stays empty.
    /// </summary>
    private static readonly Stretch Nowhere = new(1, 0);

    public static float Against(in PlacedBody body, Vector3 start, Vector3 along)
    {
        var origin = start - body.Position;
        float low = body.Radius;
        float high = body.Height - body.Radius;
        var column = InSphere(origin with { Y = 0 }, along with { Y = 0 }, body.Radius);
        // The flattened column encloses the end spheres too, so missing it rules out the whole
        // capsule.
        if (column.Entry == Miss)
            return Miss;

        float shaft = column.Clip(InSlab(origin.Y, along.Y, low, high)).Entry;
        float foot = InSphere(origin with { Y = origin.Y - low }, along, body.Radius).Entry;
        float head = InSphere(origin with { Y = origin.Y - high }, along, body.Radius).Entry;
        // Miss is infinity, so a part that was not hit drops out of the minimum.
        return MathF.Min(shaft, MathF.Min(foot, head));
    }

    public static float Against(in PlacedObstacle obstacle, Vector3 start, Vector3 along)
    {
        var shape = obstacle.Shape;
        var origin = start - obstacle.Position;
        var level = InSlab(origin.Y, along.Y, 0, shape.Height);
        if (shape.IsRound)
            return level.Clip(InSphere(origin with { Y = 0 }, along with { Y = 0 }, shape.HalfSize.X)).Entry;

        var localFrom = shape.ToLocal(Ground.Of(origin));
        var localAlong = shape.ToLocal(Ground.Of(along));
        return level
            .Clip(InSlab(localFrom.X, localAlong.X, -shape.HalfSize.X, shape.HalfSize.X))
            .Clip(InSlab(localFrom.Y, localAlong.Y, -shape.HalfSize.Y, shape.HalfSize.Y))
            .Entry;
    }

    private static Stretch InSlab(float origin, float along, float low, float high)
    {
        // A segment parallel to the slab would divide by zero below; it is inside for its whole
        // length or not at all.
        if (along == 0)
            return origin >= low && origin <= high ? Whole : Nowhere;

        float atLow = (low - origin) / along;
        float atHigh = (high - origin) / along;
        // Going down, the high face comes first: from 3 along -4 through 0 to 2 gives 0.25 to
        // 0.75.
        return Whole.Clip(new Stretch(MathF.Min(atLow, atHigh), MathF.Max(atLow, atHigh)));
    }

    private static Stretch InSphere(Vector3 origin, Vector3 along, float radius)
    {
        float lengthSquared = along.LengthSquared();
        // Reached by vertical segments too, once their Y is flattened away.
        if (lengthSquared == 0)
            return origin.LengthSquared() <= radius * radius ? Whole : Nowhere;

        float nearest = -Vector3.Dot(origin, along) / lengthSquared;
        float depthSquared = radius * radius - (origin + along * nearest).LengthSquared();
        if (depthSquared < 0)
            return Nowhere;

        // Half the chord as a fraction: from X -2 along 4 at radius 1, nearest is 0.5 and half
        // 0.25.
        float half = MathF.Sqrt(depthSquared / lengthSquared);
        return Whole.Clip(new Stretch(nearest - half, nearest + half));
    }

    private readonly record struct Stretch(float From, float To)
    {
        public float Entry => From <= To ? From : Miss;

        public Stretch Clip(Stretch other) => new(MathF.Max(From, other.From), MathF.Min(To, other.To));
    }
}
