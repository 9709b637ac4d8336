namespace Hordecrest.Game.Presentation;

/// <summary>The visible edge of the safe zone, which eases after the real one.</summary>
public sealed class MapEdgeAlert
{
    public static MapEdgeAlert It => Hosted.Shared<MapEdgeAlert>();

    public Vector3 TargetScale { get; private set; } = Vector3.One;

    public Vector3 TargetCenterOffset { get; private set; }

    public static void SetScale(Vector3 scale) => It.TargetScale = scale;

    public static void SetCenterPos(Vector3 pos) => It.TargetCenterOffset = pos;
}
