namespace Hordecrest.Baker.Sounds;

/// <summary>What one instrument plays, in a sound or in a score.</summary>
public sealed record Tune(string Play, string Notes)
{
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Semitones up from the written notes.</summary>
    public int Transpose { get; init; }

    /// <summary>In a sound: the seconds before the tune starts.</summary>
    public float At { get; init; }

    /// <summary>In a score: the first and last bar, counted from 1, that the tune repeats to fill; all if unset.</summary>
    public Vector2? Bars { get; init; }
}
