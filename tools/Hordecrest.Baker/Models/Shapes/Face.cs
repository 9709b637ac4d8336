namespace Hordecrest.Baker.Models;

/// <summary>A convex polygon of a shape. Its band is the step of the profile or path that it belongs to.</summary>
public readonly record struct Face(Vector3[] Corners, int Band = 0)
{
    /// <summary>Points outward; its length is twice the area.</summary>
    public Vector3 AreaNormal
    {
        get
        {
            var sum = Vector3.Zero;
            for (int i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return sum;
        }
    }

    public Face Flipped() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    public Face Moved(Func<Vector3, Vector3> move) => this with { Corners = [.. Corners.Select(move)] };
}
