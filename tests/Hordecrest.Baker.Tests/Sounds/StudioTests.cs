/*
 * Covers the two halves of music making: Notation.Read turns text into timed notes, and
 * Studio.Record renders a Score into a looping clip or refuses it. The scores all use one simple
 * bell voice.
 */
using Hordecrest.Baker.Sounds;
using Hordecrest.Engine.Audio;

namespace Hordecrest.Baker.Tests.Sounds;

public sealed class StudioTests
{
    private readonly Studio studio = new(new Dictionary<string, Layer[]> { ["bell"] = [new Layer { Decay = 3 }] });

    [Fact]
    public void NotationReadsLengthsRestsChordsAndChordNotes()
    {
        var notes = new List<Note>();

        // A length carries over until a new one is given: the rest takes 2 from A4 and fills beats
        // 2 to 4, and the last note takes 1 from the chord. The bare 2 picks the second note of
        // "C2 G2", which is G2, or 43.
        var end = Notation.Read("A4:2 - | C#5+Bb3:1 2", 0, notes, _ => "C2 G2");

        Assert.Equal(6, end);
        Assert.Equal([new(0, 2, 69, 1), new(4, 1, 73, 1), new(4, 1, 58, 1), new(5, 1, 43, 1)], notes);
    }

    [Fact]
    public void AScoreRingsOnAcrossItsJoinWithoutAClick()
    {
        // The note falls on the last beat, so its tail must wrap round to the start of the clip,
        // where the bar itself has only a rest.
        var clip = studio.Record(OneBarOf("-:3 A3:1"));

        var steepest = Enumerable.Range(1, clip.FrameCount - 1).Max(i => Math.Abs(clip.Frame(i).X - clip.Frame(i - 1).X));
        // Four beats at 120 a minute last 2 seconds; the tail must not lengthen the clip.
        Assert.Equal(2 * Mixer.SampleRate, clip.FrameCount);
        Assert.True(Enumerable.Range(0, 200).Max(i => clip.Frame(i).X) > 0.05f);
        // The step from the last frame to the first may be no larger than the largest step inside
        // the clip.
        Assert.True(Math.Abs(clip.Frame(0).X - clip.Frame(clip.FrameCount - 1).X) <= steepest);
    }

    [Theory]
    [InlineData("A3:3")]
    [InlineData("H3:4")]
    [InlineData("-:4")]
    public void ATuneThatMissesItsBarOrIsNoMusicIsRefused(string notes) =>
        Assert.Throws<FormatException>(() => studio.Record(OneBarOf(notes)));

    private static Score OneBarOf(string notes) => new(120, 4, 1, 0.3f, ["A3"], [new Tune("bell", notes)]);
}
