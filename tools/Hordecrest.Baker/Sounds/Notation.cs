using System.Globalization;
using System.Text.RegularExpressions;

namespace Hordecrest.Baker.Sounds;

/// <summary>
/// Reads tunes written as "C4:2 E4 G4+C5:4 -:2 |". A note lasts the steps after its colon, or as long as the one before;
/// "+" joins a chord, "-" rests, and bar lines are only for the reader. "x" and "o" are a hard and a soft stroke on a drum.
/// A digit is that note of the chord of the moment, counted from 1.
/// </summary>
public static partial class Notation
{
    private const int DrumPitch = 57;
    private const float SoftStroke = 0.45f;
    private const string Semitones = "C D EF G A B";

    /// <summary>Adds the notes of <paramref name="text"/> from <paramref name="step"/> on; gives the next step.</summary>
    public static int Read(string text, int step, List<Note> notes, Func<int, string>? chordAt = null)
    {
        var length = 1;
        foreach (var token in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            if (parts.Length > 1)
                length = int.Parse(parts[1], CultureInfo.InvariantCulture);

            foreach (var name in parts[0].Split('+').Where(name => name != "-"))
                notes.Add(new Note(step, length, PitchOf(name, chordAt?.Invoke(step)), name == "o" ? SoftStroke : 1));
            step += length;
        }

        return step;
    }

    private static int PitchOf(string name, string? chord)
    {
        if (name is "x" or "o")
            return DrumPitch;
        if (name is [>= '1' and <= '9'] && chord?.Split(' ').ElementAtOrDefault(name[0] - '1') is { } chordNote)
            return PitchOf(chordNote, null);
        if (!NoteName().IsMatch(name))
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 12 * (name[^1] - '0' + 1) + Semitones.IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
