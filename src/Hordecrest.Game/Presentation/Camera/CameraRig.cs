namespace Hordecrest.Game.Presentation;

/// <summary>Builds the main camera under its rig, and keeps it looking at the rig's origin.</summary>
public static class CameraRig
{
    public static readonly Vector3 MenuAngles = new(25, 0, 0);
    public static readonly Vector3 BattleAngles = new(35, 35, 0);

    private const float Height = 40;

    /// <summary>Nothing that is to be seen stands taller than this.</summary>
    private const float SkylineHeight = 14;
    private const float FarClipMargin = 0.1f;

    public static Camera Create()
    {
        var eye = new SceneObject("Main Camera", new SceneObject("Camera Rig").Transform);
        eye.Transform.LocalRotation = Mathx.Euler(MenuAngles);
        var camera = eye.Add(new Camera());
        var layer = eye.Add(new PostProcessLayer { Enabled = false });
        eye.Add(new CameraPostEffectController());
        PostLooks.AddTo(layer);
        return camera;
    }

    /// <summary>Moves the camera inside its rig to suit its angle, and fits its clip planes around what it can see.</summary>
    public static void SetCamera(Camera camera)
    {
        var sight = new Ray(Vector3.UnitY * Height, camera.Transform.Rotation.Forward());
        var toGround = sight.DistanceToHeight(0);
        var depthOfHalfView = camera.OrthographicSize * sight.Direction.XZ().Length() / -sight.Direction.Y;
        camera.NearClip = sight.DistanceToHeight(SkylineHeight) - depthOfHalfView;
        camera.FarClip = toGround + depthOfHalfView + FarClipMargin;
        camera.Transform.LocalPosition = (-sight.GetPoint(toGround)).WithY(Height);
    }
}
