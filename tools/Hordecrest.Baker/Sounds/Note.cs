namespace Hordecrest.Baker.Sounds;

/// <summary>A note of a tune. Its start and length are in steps, and its pitch in semitones with A4 at 69.</summary>
public readonly record struct Note(int Start, int Length, int Pitch, float Strength)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}
