namespace Hordecrest.Game.Presentation;

/// <summary>Bones that move no vertex, with their bind poses.</summary>
public sealed record ExtraBoneInfo(string[] extraBone, Matrix4x4[] extraBindPose);
