namespace Hordecrest.Baker.Sounds;

/// <summary>A piece of music that loops: a chord for each bar of four beats, and the tunes played over them.</summary>
public sealed record Score(float BeatsPerMinute, int StepsPerBar, float Volume, float Room, string[] Chords, Tune[] Tunes)
{
    private const int BeatsPerBar = 4;

    public float StepSeconds => 60 / BeatsPerMinute * BeatsPerBar / StepsPerBar;

    public float Seconds => Chords.Length * StepsPerBar * StepSeconds;

    /// <summary>The tune's notes, repeated to fill its bars.</summary>
    public List<Note> NotesOf(Tune tune)
    {
        var bars = tune.Bars ?? new Vector2(1, Chords.Length);
        var (step, end) = ((int)(bars.X - 1) * StepsPerBar, (int)bars.Y * StepsPerBar);
        var notes = new List<Note>();
        while (step < end && !string.IsNullOrWhiteSpace(tune.Notes))
            step = Notation.Read(tune.Notes, step, notes, at => Chords[at / StepsPerBar % Chords.Length]);

        return step == end
            ? notes
            : throw new FormatException($"\"{tune.Notes}\" does not fill bars {bars.X} to {bars.Y} exactly");
    }
}
