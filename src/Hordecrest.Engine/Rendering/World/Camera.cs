namespace Hordecrest.Engine.Rendering;

/// <summary>An orthographic view of the world along its object's forward axis. Plain maths: it needs no window.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera whose picture is drawn: the one enabled last.</summary>
    public static Camera? Main => Hosted.Shared<Registry>().Enabled is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>May be negative: the view then starts behind the camera.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>Receives the picture in place of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public Color BackgroundColor { get; set; }

    /// <summary>Takes the place of the light of the scenery for this camera.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The size of the picture: of the target texture, or of the screen.</summary>
    public Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public Frustum Frustum
    {
        get
        {
            var size = PixelSize;
            var rotation = Transform.Rotation;
            var forward = rotation.Forward();
            return new Frustum(
                Transform.Position + forward * ((NearClip + FarClip) / 2), rotation.Right(), rotation.Up(), forward,
                new Vector3(OrthographicSize * size.X / size.Y, OrthographicSize, (FarClip - NearClip) / 2));
        }
    }

    /// <summary>x and y run from 0 at the bottom left to 1 at the top right; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var view = Frustum;
        var offset = position - Transform.Position;
        return new Vector3(
            0.5f + Vector3.Dot(offset, view.Right) / (2 * view.HalfSize.X),
            0.5f + Vector3.Dot(offset, view.Up) / (2 * view.HalfSize.Y),
            Vector3.Dot(offset, view.Forward));
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var view = Frustum;
        return Transform.Position
            + view.Right * ((2 * point.X - 1) * view.HalfSize.X)
            + view.Up * ((2 * point.Y - 1) * view.HalfSize.Y)
            + view.Forward * point.Z;
    }

    public Vector3 WorldToScreenPoint(Vector3 position) => WorldToViewportPoint(position) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    /// <summary>The line of sight through a point of the screen, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point) =>
        new(ScreenToWorldPoint(new Vector3(point, NearClip)), Transform.Rotation.Forward());

    protected override void OnEnable() => Hosted.Shared<Registry>().Enabled.Add(this);

    protected override void OnDisable() => Hosted.Shared<Registry>().Enabled.Remove(this);

    private sealed class Registry
    {
        public List<Camera> Enabled { get; } = [];
    }
}
