/*
 * Mixes rendered layers onto a tape and finishes it as a clip. Both kinds of recording follow the
 * same order: lay down the notes, add the room, then cut the length. The room must come before the
 * cut, because it lengthens the tape with a tail that is then wrapped over the start or trimmed.
 */
namespace Hordecrest.Baker.Sounds;

/// <summary>Records recipes and scores on a set of instruments. The same source always gives the same clip.</summary>
public sealed class Studio(IReadOnlyDictionary<string, Layer[]> instruments)
{
    private const float SoundTailSeconds = 0.9f;
    private const float MusicTailSeconds = 2.2f;

    /// <summary>The share of its written length for which a note is held, so that repeated notes are heard apart.</summary>
    private const float Articulation = 0.92f;

    /// <summary>No player strikes twice alike: notes are up to this much softer than written.</summary>
    private const float Unevenness = 0.15f;

    public AudioClip Record(SoundRecipe recipe, int take)
    {
        // Seeding with the take number makes takes differ from each other yet come out the same at
        // every bake.
        var random = new Rng((ulong)take);
        var tape = new Tape(channels: 1);
        foreach (var layer in recipe.Layers)
            tape.Add(Synth.Render(layer, 1, layer.Hold, random.Fork()), layer.At);

        foreach (var tune in recipe.Tunes)
        {
            var notes = new List<Note>();
            // No chords are passed here, so a digit in a sound's tune throws FormatException;
            // digits work only in scores.
            Notation.Read(tune.Notes, 0, notes);
            Play(tape, tune, notes, recipe.Step, random.Fork());
        }

        tape.AddRoom(recipe.Room, SoundTailSeconds);
        if (recipe.Loop > 0)
            tape.WrapAt(recipe.Loop);
        else
            tape.TrimSilence();
        return tape.ToClip();
    }

    public AudioClip Record(Score score)
    {
        var random = new Rng(0);
        var tape = new Tape(channels: 2);
        foreach (var tune in score.Tunes)
            Play(tape, tune, score.NotesOf(tune), score.StepSeconds, random.Fork());

        tape.AddRoom(score.Room, MusicTailSeconds);
        // At 120 beats a minute and 16 steps a bar, a step is 60 / 120 * 4 / 16 = 0.125 s, so
        // eight bars wrap at 16 s.
        tape.WrapAt(score.Seconds);
        return tape.ToClip();
    }

    private void Play(Tape tape, Tune tune, List<Note> notes, float stepSeconds, Rng random)
    {
        var layers = instruments.GetValueOrDefault(tune.Play)
            ?? throw new FormatException($"there is no instrument \"{tune.Play}\"");
        // Notes of equal pitch and length are rendered once per tune and laid down again,
        // differing only in gain and place.
        var rendered = new Dictionary<(int Pitch, int Length), float[][]>();
        foreach (var written in notes)
        {
            var note = written with { Pitch = written.Pitch + tune.Transpose };
            if (!rendered.TryGetValue((note.Pitch, note.Length), out var strands))
            {
                var held = note.Length * stepSeconds * Articulation;
                strands = Array.ConvertAll(layers, layer => Synth.Render(layer, note.Hertz, held, random.Fork()));
                rendered[(note.Pitch, note.Length)] = strands;
            }

            // The factor lies between 0.85 and 1, so a soft stroke of 0.45 lands between about
            // 0.38 and 0.45 before the tune's gain.
            var gain = tune.Gain * note.Strength * (1 - random.NextFloat(0, Unevenness));
            for (var i = 0; i < layers.Length; i++)
                tape.Add(strands[i], tune.At + note.Start * stepSeconds + layers[i].At, gain, tune.Pan);
        }
    }
}
