namespace Hordecrest.Engine.Audio;

/// <summary>A set of sounds that are muted or slowed together.</summary>
public sealed class Bus
{
    public bool IsMuted { get; set; }

    /// <summary>The speed of every sound on the bus; 1 is as recorded.</summary>
    public float Pitch { get; set; } = 1;
}
