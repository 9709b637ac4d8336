/*
 * Turns transforms into 2D matrices, chained by WorldMatrix from a node up to its root, and boxes
 * a transformed rectangle.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Transforms reduced to the plane of the screen.</summary>
internal static class ScreenPlane
{
    public static Matrix3x2 LocalMatrix(Transform transform)
    {
        var position = transform.LocalPosition;
        var scale = transform.LocalScale;
        if (transform.LocalRotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

        var m = transform.LocalMatrix;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>
    /// Row vectors are multiplied from the left, so the child's matrix must come before its
    /// parent's.
    /// </summary>
    public static Matrix3x2 WorldMatrix(Transform transform) =>
        transform.Parent is { } parent ? LocalMatrix(transform) * WorldMatrix(parent) : LocalMatrix(transform);

    /// <summary>
    /// Adds up the absolute extents of both turned sides: 40 by 10 turned a quarter gives 10 by 40.
    /// </summary>
    public static Rect Bounds(Rect rect, Matrix3x2 m)
    {
        var size = Vector2.Abs(new Vector2(m.M11, m.M12)) * rect.Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * rect.Height;
        return new Rect(Vector2.Transform(rect.Center, m) - size / 2, size);
    }
}
