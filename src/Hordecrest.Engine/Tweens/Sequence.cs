/*
 * Plays child tweens by seeking each one to the sequence's own time less its start. The base class
 * drives Show with a time within one loop, and shownTime remembers the last one to tell forward
 * from backward. A child is marked nested on insertion, so the runner leaves it to the sequence.
 */
namespace Hordecrest.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float duration;
    private float shownTime = -1;

    private protected override float LoopDuration => duration;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(duration, tween);

    public Sequence AppendInterval(float seconds)
    {
        duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Progress(null, 0, _ => { }).OnComplete(action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        // Keeps steps sorted by start, equal starts in order of insertion, because the forward
        // loop in Show stops at the first later step. With starts 0, 1, 1, 3, a new 1 goes to
        // index 3.
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        // The child's length is read here only, so delays or loops set on it afterwards are not
        // counted.
        duration = Math.Max(duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time)
    {
        var before = shownTime;
        shownTime = time;
        if (time >= before)
        {
            // IsPlaying is asked at each step because a child's callback may kill the sequence.
            for (var i = 0; i < steps.Count && IsPlaying && steps[i].Start <= time; i++)
                steps[i].Tween.Seek(time - steps[i].Start);
            return;
        }

        // Backwards, so that of two steps on one value the earlier has the last word.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            // Steps that start after the previous time have not been reached, so they are left
            // alone.
            if (steps[i].Start <= before)
                steps[i].Tween.Seek(Math.Max(0, time - steps[i].Start));
        }
    }

    private protected override void RestartLoop()
    {
        shownTime = -1;
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
