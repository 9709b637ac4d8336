namespace Hordecrest.Game.Presentation;

/// <summary>A point that circles a centre while a damped spring draws it in.</summary>
public struct Spiral(float radiansPerSecond)
{
    private const float Pull = 0.15f;
    private const float Response = 30;

    private Vector3 center;
    private float radius;
    private float radiusPerFrame;
    private float angle;

    /// <summary>The next speed, in units a frame, of a damped spring that is a gap away from its rest.</summary>
    public static float Spring(float speed, float gap, float stiffness) =>
        speed + Time.Delta * stiffness * (gap * Pull - speed) * Response;

    /// <summary>Goes on from a position, around a new centre.</summary>
    public void Aim(Vector3 position, Vector3 newCenter)
    {
        center = newCenter;
        radius = Vector3.Distance(position, center);
        angle = MathF.Atan2(position.Y - center.Y, position.X - center.X);
    }

    /// <summary>The position one frame on.</summary>
    public Vector3 Advance(float stiffness)
    {
        radiusPerFrame = Spring(radiusPerFrame, -radius, stiffness);
        radius += radiusPerFrame;
        angle += Time.Delta * radiansPerSecond;
        return center + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius;
    }
}
