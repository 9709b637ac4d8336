namespace Hordecrest.Game.Battle;

/// <summary>A skyline packer: squares are stacked on a strip, each on the lowest run of the outline that takes it.</summary>
public sealed class TargetPointMapData
{
    /// <summary>Outline points this near count as level with a square's edge.</summary>
    private const float Tolerance = 1e-4f;

    /// <summary>The outline from left to right: level runs, joined by steps whose two points share their x.</summary>
    private readonly List<Vector2> yfloat2s = [];

    private readonly List<Vector2> runStarts = [];

    public void Start(float left, float right, float floor)
    {
        yfloat2s.Clear();
        yfloat2s.Add(new Vector2(left, floor));
        yfloat2s.Add(new Vector2(right, floor));
    }

    public bool Place(float side, out Vector2 center)
    {
        center = default;
        if (!CanPlace(side, out int corner))
            return false;

        center = yfloat2s[corner] + new Vector2(side / 2);
        RectAppentYFloat2s(corner, side);
        Tidy();
        return true;
    }

    /// <summary>Prefers a place where the whole base rests on the outline; only where there is none does the right end do.</summary>
    private bool CanPlace(float side, out int corner) =>
        CanPlace(side, wholeBase: true, out corner) || CanPlace(side, wholeBase: false, out corner);

    private bool CanPlace(float side, bool wholeBase, out int corner)
    {
        foreach (var start in SortMinY())
        {
            if (!PointCanPlace(start with { X = start.X + side }) || (wholeBase && !IsBaseClear(start, side)))
                continue;
            corner = yfloat2s.IndexOf(start);
            return true;
        }
        corner = 0;
        return false;
    }

    /// <summary>The left ends of the level runs, lowest first.</summary>
    private List<Vector2> SortMinY()
    {
        runStarts.Clear();
        for (int i = 0; i + 1 < yfloat2s.Count; i++)
        {
            if (yfloat2s[i].Y == yfloat2s[i + 1].Y)
                runStarts.Add(yfloat2s[i]);
        }

        // The way this sort breaks ties decides who stands where, so it is spelled out.
        for (int i = 0; i < runStarts.Count; i++)
        {
            for (int later = i + 1; later < runStarts.Count; later++)
            {
                if (runStarts[later].Y < runStarts[i].Y)
                    (runStarts[i], runStarts[later]) = (runStarts[later], runStarts[i]);
            }
        }
        return runStarts;
    }

    /// <summary>
    /// Whether no part of the outline rises above the corner under the square's base. Were only its right end tested, a
    /// square could be set over a higher step, and two soldiers would be given slots that overlap, which neither reaches.
    /// </summary>
    private bool IsBaseClear(Vector2 corner, float side)
    {
        foreach (var point in yfloat2s)
        {
            bool isUnderBase = point.X > corner.X + Tolerance && point.X < corner.X + side - Tolerance;
            if (isUnderBase && point.Y > corner.Y + Tolerance)
                return false;
        }
        return true;
    }

    private bool PointCanPlace(Vector2 point)
    {
        for (int i = 0; i + 1 < yfloat2s.Count; i++)
        {
            if (yfloat2s[i].X <= point.X && point.X <= yfloat2s[i + 1].X)
                return point.Y >= yfloat2s[i].Y;
        }
        return false;
    }

    /// <summary>Lifts the outline over a square that stands on one of its points.</summary>
    private void RectAppentYFloat2s(int corner, float side)
    {
        float floor = yfloat2s[corner].Y;
        var topRight = yfloat2s[corner] + new Vector2(side);
        yfloat2s[corner] = yfloat2s[corner] with { Y = topRight.Y };

        float runEnd = yfloat2s[corner + 1].X;
        if (runEnd == topRight.X)
        {
            yfloat2s[corner + 1] = topRight;
        }
        else if (runEnd > topRight.X)
        {
            yfloat2s.Insert(corner + 1, topRight);
            yfloat2s.Insert(corner + 2, topRight with { Y = floor });
        }
        else if (corner + 2 < yfloat2s.Count)
        {
            float heightBeyond = RemoveStepsUnder(corner + 3, topRight.X) ?? yfloat2s[corner + 2].Y;
            yfloat2s[corner + 1] = topRight;
            yfloat2s[corner + 2] = topRight with { Y = heightBeyond };
        }
    }

    /// <summary>Removes the points from <paramref name="first"/> up to x, and gives the height of the one after them.</summary>
    private float? RemoveStepsUnder(int first, float x)
    {
        float? heightBeyond = null;
        for (int i = yfloat2s.Count - 1; i >= first; i--)
        {
            if (yfloat2s[i].X > x)
                continue;
            yfloat2s.RemoveAt(i);
            if (i < yfloat2s.Count)
                heightBeyond ??= yfloat2s[i].Y;
        }
        return heightBeyond;
    }

    private void Tidy()
    {
        for (int i = yfloat2s.Count - 1; i >= 1; i--)
        {
            bool insideRun = i + 1 < yfloat2s.Count && yfloat2s[i].Y == yfloat2s[i - 1].Y && yfloat2s[i].Y == yfloat2s[i + 1].Y;
            if (insideRun || yfloat2s[i] == yfloat2s[i - 1])
                yfloat2s.RemoveAt(i);
        }
    }
}
