namespace Hordecrest.Engine.Rendering;

/// <summary>A warm key light, and a fill that goes from the sky's colour above to the ground's below.</summary>
/// <param name="TowardSun">A unit vector.</param>
/// <param name="Shadow">Multiplies the ground where the key light does not reach it.</param>
public sealed record Lighting(Vector3 TowardSun, Vector3 Key, Vector3 SkyFill, Vector3 GroundFill, Vector3 Shadow)
{
    public static readonly Lighting Daylight = new(
        Vector3.Normalize(new Vector3(-0.64f, 0.72f, -0.24f)),
        Key: new Vector3(0.5f, 0.45f, 0.3f),
        SkyFill: new Vector3(0.72f, 0.76f, 0.85f),
        GroundFill: new Vector3(0.68f, 0.67f, 0.74f),
        Shadow: new Vector3(0.55f, 0.67f, 0.72f));
}
