using System.Text.Json.Serialization;

namespace Hordecrest.Engine.Rendering;

/// <summary>A warm key light, and a fill that goes from the sky's colour above to the ground's below.</summary>
/// <param name="TowardSun">A unit vector.</param>
public sealed record Lighting(Vector3 TowardSun, Vector3 Key, Vector3 SkyFill, Vector3 GroundFill)
{
    public static readonly Lighting Daylight = new(
        Vector3.Normalize(new Vector3(-0.64f, 0.76f, -0.1f)),
        Key: new Vector3(0.54f, 0.49f, 0.35f),
        SkyFill: new Vector3(0.64f, 0.68f, 0.78f),
        GroundFill: new Vector3(0.58f, 0.57f, 0.64f));

    /// <summary>What is left of level ground's brightness where the key light does not reach it.</summary>
    [JsonIgnore]
    public Vector3 Shadow => SkyFill / (SkyFill + Key * TowardSun.Y);
}
