namespace Hordecrest.Game.Foundation;

public static partial class Utility
{
    /// <summary>The share of the screen, from its bottom or left, in which a drag does not pan the camera.</summary>
    public const float SplitScreenInTwoSide = 1f;

    private const float SafeRadius = 3f;
    private const float SquarishRatio = 1.5f;

    /// <summary>Whether a sphere is at least partly in the camera's view.</summary>
    public static bool DoPostInScreen(Vector3 pos, Camera camera, float radius) => camera.Frustum.Touches(pos, radius);

    public static bool DoPostInScreenSafe(Vector3 pos, Camera camera) => DoPostInScreen(pos, camera, SafeRadius);

    public static bool IsScreenVertical() => Screen.Size.X < Screen.Size.Y;

    public static bool IsScreenLikeSquare() =>
        Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) <= SquarishRatio;
}
