using System.Runtime.Intrinsics;

namespace Hordecrest.Game.Battle;

/// <summary>The enemies that one team sees in a pass, arranged so that each of its soldiers can search them quickly.</summary>
/// <remarks>
/// The physics world lists bodies row by row across the ground, so a run of eight is a small patch of it. A search
/// measures the rectangles around the patches, eight at a time, and looks only into those that could hold its answer.
/// </remarks>
internal sealed class EnemySlice
{
    public const int None = -1;

    private const int Lanes = 8;
    private const float MaxSightSquared = 10_000f * 10_000f;

    /// <summary>Where those who may not be attacked are filed, so that no search comes near them.</summary>
    private const float Nowhere = 1e9f;

    private Entity[] entities = [];
    private float[] xs = [], ys = [], zs = [], skins = [];
    private float[] minXs = [], maxXs = [], minZs = [], maxZs = [], patchDistances = [];

    /// <summary>Per patch, a bit for each enemy whose soldier the snapshot knows; one recruited in this pass it does not.</summary>
    private uint[] known = [];
    private int patchCount;
    private float maxSkin;

    public int Count { get; private set; }

    public Entity this[int index] => index == None ? Entity.Null : entities[index];

    public void Fill(ReadOnlySpan<PlacedBody> bodies, SoldierTable soldiers)
    {
        Count = bodies.Length;
        patchCount = RoundUp(Count) / Lanes;
        maxSkin = 0;
        Reserve(RoundUp(patchCount));
        xs.AsSpan(0, patchCount * Lanes).Fill(Nowhere);
        minXs.AsSpan(0, RoundUp(patchCount)).Fill(Nowhere);
        minZs.AsSpan(0, patchCount).Fill(Nowhere);
        maxXs.AsSpan(0, patchCount).Fill(-Nowhere);
        maxZs.AsSpan(0, patchCount).Fill(-Nowhere);
        known.AsSpan(0, patchCount).Clear();

        for (int i = 0; i < bodies.Length; i++)
        {
            entities[i] = bodies[i].Entity;
            ref readonly var enemy = ref soldiers.Find(bodies[i].Entity);
            if (enemy.soldierState is { BeenFlow: 0, CantBeAttack: 0 })
                File(i, bodies[i].Position, enemy.property.SkinRadius);
            if (!enemy.entity.IsNull)
                known[i / Lanes] |= 1u << (i % Lanes);
        }
    }

    /// <summary>The nearest enemy who may be attacked; of several equally near, the first.</summary>
    public int Nearest(Vector3 point)
    {
        // The nearest patch gives a bound that rules out nearly all of the others.
        float bound = NearestInPatch(MeasurePatches(point), point).DistanceSquared;
        (int Index, float DistanceSquared) best = (None, MaxSightSquared);
        for (int group = 0; group < patchCount; group += Lanes)
        {
            for (uint open = PatchesWithin(group, bound); open != 0; open &= open - 1)
            {
                var candidate = NearestInPatch(group + BitOperations.TrailingZeroCount(open), point);
                if (candidate.DistanceSquared < best.DistanceSquared)
                    best = candidate;
            }
        }
        return best.Index;
    }

    /// <summary>The first enemy who may be attacked, is known to the snapshot and whose skin is within the reach.</summary>
    public int FirstInReach(Vector3 point, float reach, float maxAllowance)
    {
        MeasurePatches(point);
        float bound = reach + MathF.Min(maxSkin, maxAllowance);
        for (int group = 0; group < patchCount; group += Lanes)
        {
            for (uint open = PatchesWithin(group, bound * bound); open != 0; open &= open - 1)
            {
                int start = (group + BitOperations.TrailingZeroCount(open)) * Lanes;
                var allowance = Vector256.MinNative(Vector256.Create(skins, start), Vector256.Create(maxAllowance));
                var limit = Vector256.Create(reach) + allowance;
                uint reached = Vector256.LessThan(DistancesSquared(start, point), limit * limit).ExtractMostSignificantBits()
                    & known[start / Lanes];
                if (reached != 0)
                    return start + BitOperations.TrailingZeroCount(reached);
            }
        }
        return None;
    }

    /// <summary>The nearest enemy who may be attacked among a number drawn at random.</summary>
    public int NearestOfSample(Vector3 point, int draws, ref Rng random)
    {
        (int Index, float DistanceSquared) best = (None, MaxSightSquared);
        for (int i = 0; i < draws; i++)
        {
            int index = random.NextInt(Count);
            float distanceSquared = Vector3.DistanceSquared(point, new Vector3(xs[index], ys[index], zs[index]));
            if (distanceSquared < best.DistanceSquared)
                best = (index, distanceSquared);
        }
        return best.Index;
    }

    private static int RoundUp(int count) => (count + Lanes - 1) / Lanes * Lanes;

    private static Vector256<float> Gap(float point, float[] mins, float[] maxes, int group)
    {
        var before = Vector256.Create(mins, group) - Vector256.Create(point);
        var beyond = Vector256.Create(point) - Vector256.Create(maxes, group);
        return Vector256.MaxNative(Vector256.MaxNative(before, beyond), Vector256<float>.Zero);
    }

    private static (int Lane, float Value) Smallest(Vector256<float> values)
    {
        var half = Vector128.MinNative(values.GetLower(), values.GetUpper());
        half = Vector128.MinNative(half, Vector128.Shuffle(half, Vector128.Create(2, 3, 0, 1)));
        float value = float.MinNative(half[0], half[1]);
        uint lanes = Vector256.Equals(values, Vector256.Create(value)).ExtractMostSignificantBits();
        return (BitOperations.TrailingZeroCount(lanes), value);
    }

    private void File(int index, Vector3 position, float skin)
    {
        (xs[index], ys[index], zs[index], skins[index]) = (position.X, position.Y, position.Z, skin);
        maxSkin = float.MaxNative(maxSkin, skin);
        int patch = index / Lanes;
        minXs[patch] = float.MinNative(minXs[patch], position.X);
        maxXs[patch] = float.MaxNative(maxXs[patch], position.X);
        minZs[patch] = float.MinNative(minZs[patch], position.Z);
        maxZs[patch] = float.MaxNative(maxZs[patch], position.Z);
    }

    /// <summary>Notes the squared distance from the point to each patch's rectangle, and returns the nearest patch.</summary>
    private int MeasurePatches(Vector3 point)
    {
        var nearest = Vector256.Create(float.PositiveInfinity);
        var groups = Vector256<float>.Zero;
        for (int group = 0; group < patchCount; group += Lanes)
        {
            var dx = Gap(point.X, minXs, maxXs, group);
            var dz = Gap(point.Z, minZs, maxZs, group);
            var distances = dx * dx + dz * dz;
            distances.CopyTo(patchDistances, group);
            groups = Vector256.ConditionalSelect(Vector256.LessThan(distances, nearest), Vector256.Create((float)group), groups);
            nearest = Vector256.MinNative(nearest, distances);
        }
        int lane = Smallest(nearest).Lane;
        return Math.Min((int)groups[lane] + lane, patchCount - 1);
    }

    private uint PatchesWithin(int group, float distanceSquared)
    {
        var bound = Vector256.Create(float.MinNative(distanceSquared, MaxSightSquared));
        return Vector256.LessThanOrEqual(Vector256.Create(patchDistances, group), bound).ExtractMostSignificantBits();
    }

    private (int Index, float DistanceSquared) NearestInPatch(int patch, Vector3 point)
    {
        var (lane, distanceSquared) = Smallest(DistancesSquared(patch * Lanes, point));
        return (patch * Lanes + lane, distanceSquared);
    }

    private Vector256<float> DistancesSquared(int start, Vector3 point)
    {
        var dx = Vector256.Create(xs, start) - Vector256.Create(point.X);
        var dy = Vector256.Create(ys, start) - Vector256.Create(point.Y);
        var dz = Vector256.Create(zs, start) - Vector256.Create(point.Z);
        return dx * dx + dz * dz + dy * dy;
    }

    private void Reserve(int patches)
    {
        if (patches <= minXs.Length)
            return;
        patches *= 2;
        int enemies = patches * Lanes;
        entities = new Entity[enemies];
        (xs, ys, zs, skins) = (new float[enemies], new float[enemies], new float[enemies], new float[enemies]);
        (minXs, maxXs, minZs, maxZs) = (new float[patches], new float[patches], new float[patches], new float[patches]);
        patchDistances = new float[patches];
        known = new uint[patches];
    }
}
