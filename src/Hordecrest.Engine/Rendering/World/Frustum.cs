namespace Hordecrest.Engine.Rendering;

/// <summary>The box that an orthographic camera sees.</summary>
public readonly record struct Frustum(Vector3 Center, Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 HalfSize)
{
    /// <summary>Whether a sphere lies at least partly on the inner side of all six faces.</summary>
    public bool Touches(Vector3 position, float radius)
    {
        var offset = position - Center;
        return MathF.Abs(Vector3.Dot(offset, Right)) <= HalfSize.X + radius
            && MathF.Abs(Vector3.Dot(offset, Up)) <= HalfSize.Y + radius
            && MathF.Abs(Vector3.Dot(offset, Forward)) <= HalfSize.Z + radius;
    }

    /// <summary>Whether an axis-aligned box lies at least partly on the inner side of all six faces.</summary>
    public bool Touches(Vector3 boxCenter, Vector3 boxExtents)
    {
        var offset = boxCenter - Center;
        return Reaches(Right, HalfSize.X) && Reaches(Up, HalfSize.Y) && Reaches(Forward, HalfSize.Z);

        bool Reaches(Vector3 axis, float halfSize) =>
            MathF.Abs(Vector3.Dot(offset, axis)) <= halfSize + Vector3.Dot(boxExtents, Vector3.Abs(axis));
    }

    /// <summary>Takes the box to the cube from -1 to 1, with x to the right, y up and z away from the camera.</summary>
    public Matrix4x4 ToClipSpace()
    {
        var (x, y, z) = (Right / HalfSize.X, Up / HalfSize.Y, Forward / HalfSize.Z);
        return Matrix4x4.CreateTranslation(-Center)
            * new Matrix4x4(x.X, y.X, z.X, 0, x.Y, y.Y, z.Y, 0, x.Z, y.Z, z.Z, 0, 0, 0, 0, 1);
    }
}
