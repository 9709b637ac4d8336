namespace Hordecrest.Game.Presentation;

/// <summary>The main camera's view at one moment, for placing many widgets over the world at little cost.</summary>
public readonly struct ScreenProjection(Frustum view)
{
    /// <summary>A widget is kept while its owner is this near to the view, since it reaches well beyond its owner.</summary>
    private const float SafeRadius = 3;

    public static ScreenProjection Current => new(CameraFollowSystem.camera.Frustum);

    /// <summary>Screen units to one unit of the world.</summary>
    public float Zoom => Screen.Height / (2 * view.HalfSize.Y);

    public bool Sees(Vector3 position, float radius = SafeRadius) => view.Touches(position, radius);

    /// <summary>The screen point of a place so many world units above a position.</summary>
    public Vector2 Above(Vector3 position, float height)
    {
        var offset = position + Vector3.UnitY * height - view.Center;
        var fromMiddle = new Vector2(Vector3.Dot(offset, view.Right), Vector3.Dot(offset, view.Up)) / view.HalfSize.XY();
        return (Vector2.One + fromMiddle) / 2 * Screen.Size;
    }
}
