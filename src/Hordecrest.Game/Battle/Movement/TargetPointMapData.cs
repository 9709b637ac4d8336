namespace Hordecrest.Game.Battle;

/// <summary>A skyline packer: squares are stacked on a strip, each on the lowest run of the outline that takes it.</summary>
public sealed class TargetPointMapData
{
    /// <summary>The outline from left to right: level runs, joined by steps whose two points share their x.</summary>
    private readonly List<Vector2> outline = [];

    private readonly List<Vector2> runStarts = [];

    public void Start(float left, float right, float floor)
    {
        outline.Clear();
        outline.Add(new Vector2(left, floor));
        outline.Add(new Vector2(right, floor));
    }

    public bool Place(float side, out Vector2 center)
    {
        SortRunsByHeight();
        foreach (var corner in runStarts)
        {
            if (!IsOnOrAboveOutline(corner with { X = corner.X + side }))
                continue;
            Raise(outline.IndexOf(corner), side);
            Tidy();
            center = corner + new Vector2(side / 2);
            return true;
        }
        center = default;
        return false;
    }

    private void SortRunsByHeight()
    {
        runStarts.Clear();
        for (int i = 0; i + 1 < outline.Count; i++)
        {
            if (outline[i].Y == outline[i + 1].Y)
                runStarts.Add(outline[i]);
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
    }

    private bool IsOnOrAboveOutline(Vector2 point)
    {
        for (int i = 0; i + 1 < outline.Count; i++)
        {
            if (outline[i].X <= point.X && point.X <= outline[i + 1].X)
                return point.Y >= outline[i].Y;
        }
        return false;
    }

    private void Raise(int corner, float side)
    {
        float floor = outline[corner].Y;
        var topRight = outline[corner] + new Vector2(side);
        outline[corner] = outline[corner] with { Y = topRight.Y };

        float runEnd = outline[corner + 1].X;
        if (runEnd == topRight.X)
        {
            outline[corner + 1] = topRight;
        }
        else if (runEnd > topRight.X)
        {
            outline.Insert(corner + 1, topRight);
            outline.Insert(corner + 2, topRight with { Y = floor });
        }
        else if (corner + 2 < outline.Count)
        {
            float heightBeyond = RemoveStepsUnder(corner + 3, topRight.X) ?? outline[corner + 2].Y;
            outline[corner + 1] = topRight;
            outline[corner + 2] = topRight with { Y = heightBeyond };
        }
    }

    /// <summary>Removes the points from <paramref name="first"/> up to x, and gives the height of the one after them.</summary>
    private float? RemoveStepsUnder(int first, float x)
    {
        float? heightBeyond = null;
        for (int i = outline.Count - 1; i >= first; i--)
        {
            if (outline[i].X > x)
                continue;
            outline.RemoveAt(i);
            if (i < outline.Count)
                heightBeyond ??= outline[i].Y;
        }
        return heightBeyond;
    }

    private void Tidy()
    {
        for (int i = outline.Count - 1; i >= 1; i--)
        {
            bool insideRun = i + 1 < outline.Count && outline[i].Y == outline[i - 1].Y && outline[i].Y == outline[i + 1].Y;
            if (insideRun || outline[i] == outline[i - 1])
                outline.RemoveAt(i);
        }
    }
}
