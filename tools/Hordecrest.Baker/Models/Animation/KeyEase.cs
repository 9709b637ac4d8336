namespace Hordecrest.Baker.Models;

/// <summary>How a track travels to a key from the key before it.</summary>
public enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots the key and settles back.</summary>
    Back,
}
