namespace Hordecrest.Baker.Models;

/// <summary>The one meaning of scale, turn and move that parts and clips share.</summary>
public static class Placements
{
    /// <summary>Scales, turns about z, x and y in that order (degrees), then moves.</summary>
    public static Matrix4x4 Compose(Vector3 scale, Vector3 turn, Vector3 move)
    {
        var radians = Vector3.DegreesToRadians(turn);
        return Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(move);
    }
}
