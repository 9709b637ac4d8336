namespace Hordecrest.Engine.Maths;

/// <summary>Scalar, vector and rotation helpers for a left-handed world with y up and z forward. None yields NaN.</summary>
public static class Mathx
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    private const float TinySquared = 1e-12f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to [0, 1], which <c>float.Lerp</c> does not do.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > TinySquared ? v / v.Length() : default;

    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > TinySquared ? v / v.Length() : default;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector3 ClampLength(this Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Rad2Deg;

    public static Quaternion OrIdentity(this Quaternion q) => q == default ? Quaternion.Identity : q;

    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q.OrIdentity());

    public static Vector3 Forward(this Quaternion q) => q.Rotate(Vector3.UnitZ);

    public static Vector3 Right(this Quaternion q) => q.Rotate(Vector3.UnitX);

    public static Vector3 Up(this Quaternion q) => q.Rotate(Vector3.UnitY);

    /// <summary>A rotation from angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Deg2Rad, x * Deg2Rad, z * Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation that turns z to <paramref name="forward"/> without rolling.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        if (forward.LengthSquared() <= TinySquared)
            return Quaternion.Identity;

        var yaw = MathF.Atan2(forward.X, forward.Z);
        var pitch = MathF.Atan2(-forward.Y, forward.XZ().Length());
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from.OrIdentity(), to.OrIdentity(), Clamp01(t)));

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation.OrIdentity());
        matrix.Translation = position;
        return matrix;
    }
}
