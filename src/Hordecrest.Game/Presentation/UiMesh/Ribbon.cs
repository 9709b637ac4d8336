/*
 * Keeps a list of points where the element has been, oldest first, and turns them into a strip of
 * rungs. Advance must be called once a frame: it samples the movement, drops expired points, pulls
 * the newest point onto the element, writes the mesh and only then ages the points. A point is
 * thus drawn at age zero in the frame that adds it. The mesh belongs to the caller and is cleared
 * and refilled on each call.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The ribbon behind a moving interface element, in the look of the trail renderer on that element.</summary>
public sealed class Ribbon
{
    private readonly List<TrailPoint> points = [];
    private readonly TrailRenderer trail;
    private Vector3 positionCurrent;
    private float distance;

    public Ribbon(TrailRenderer trailRenderer)
    {
        trail = trailRenderer;
        // The ribbon replaces the renderer's own drawing, which would otherwise show as well.
        trail.DrawsItself = false;
        // Without a start position the first frame would count the way from the world's origin as
        // movement.
        positionCurrent = trail.Transform.Position;
    }

    /// <summary>The unit vector to the right of a direction on the screen.</summary>
    public static Vector3 SideOf(Vector3 direction) => new Vector3(direction.Y, -direction.X, 0).Normalized();

    /// <summary>Follows the element for one frame, and writes the ribbon as it now lies.</summary>
    public void Advance(float deltaTime, MeshData mesh)
    {
        SamplingDirection();
        RemovePoint();
        if (points.Count > 1)
            AdjustingLastPoint();

        Write(mesh);
        TimeUpdate(deltaTime);
    }

    private void SamplingDirection()
    {
        var positionOneFrameBefore = positionCurrent;
        positionCurrent = trail.Transform.Position;
        var direction = positionCurrent - positionOneFrameBefore;
        // This adds up the way since the last point, also while the trail is not emitting, and
        // AddPoint sets it back to zero.
        distance += direction.Length();
        if (direction == Vector3.Zero || !trail.Emitting)
            return;

        if (distance >= trail.Style.MinDistance)
        {
            AddPoint(positionCurrent, direction);
        }
        else if (points.Count == 0)
        {
            // A strip needs two rungs to show a triangle, so a slow start adds both ends of the
            // first movement at once.
            AddPoint(positionOneFrameBefore, direction);
            AddPoint(positionCurrent, direction);
        }
    }

    private void AddPoint(Vector3 place, Vector3 direction)
    {
        points.Add(new TrailPoint { Position = place, Side = SideOf(direction) });
        distance = 0;
    }

    private void RemovePoint()
    {
        // Points are added at the end and age together, so the oldest is in front and the loop can
        // stop at the first that is young enough.
        while (points.Count > 0 && points[0].Age > trail.Style.LifeTime)
            points.RemoveAt(0);
    }

    private void TimeUpdate(float deltaTime)
    {
        foreach (var point in points)
            point.Age += deltaTime;
    }

    /// <summary>Keeps the newest point on the element, and turns the three newest along the smoothed way it has come.</summary>
    private void AdjustingLastPoint()
    {
        points[^1].Position = positionCurrent;
        AdjustingVertices(points[^1], from: points[^2]);
        if (points.Count >= 4)
            AdjustingVertices(points[^2], from: points[^3]);
        // Each step back is measured from a point further behind but always to the element's
        // present place, which softens the bend near the head.
        if (points.Count >= 6)
            AdjustingVertices(points[^3], from: points[^5]);

        void AdjustingVertices(TrailPoint point, TrailPoint from) => point.Side = SideOf(positionCurrent - from.Position);
    }

    private void Write(MeshData mesh)
    {
        mesh.Clear();
        if (trail.Sprite is not { } sprite)
            return;

        for (int k = 0; k < points.Count; k++)
        {
            var point = points[k];
            var side = point.Side * (trail.Style.WidthAt(point.Age) / 2);
            // The coordinate falls from 1 at the oldest point to 0 at the newest. Four points get
            // 1, 0.75, 0.5 and 0; the last is set apart because the formula would give it 0.25.
            float u = k == points.Count - 1 ? 0 : (float)(points.Count - k) / points.Count;
            mesh.AddRung(
                point.Position + side, point.Position - side, sprite.UvAt(new Vector2(u, 0)), sprite.UvAt(new Vector2(u, 1)),
                trail.Style.ColorAt(point.Age), startsStrip: k == 0);
        }
    }

    /// <summary>
    /// As a class, a point that is aged or turned through the list changes in place.
    /// </summary>
    private sealed class TrailPoint
    {
        public Vector3 Position;
        public Vector3 Side;
        public float Age;
    }
}
