namespace Hordecrest.Baker.Models;

/// <summary>A track's value at a share of its clip, 0 to 1.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, KeyEase Ease = KeyEase.Smooth)
{
    private const float Overshoot = 1.7f;

    /// <summary>A looping track wraps from its last key to its first; any other starts at rest and holds its last key.</summary>
    public static Vector3 Sample(Keyframe[] keys, float time, bool loop, Vector3 rest)
    {
        if (keys.Length == 0)
            return rest;
        var from = loop ? keys[^1] with { Time = keys[^1].Time - 1 } : new Keyframe(0, rest);
        foreach (var to in keys)
        {
            if (time < to.Time)
                return to.ReachedFrom(from, time);
            from = to;
        }
        return loop && time > from.Time ? (keys[0] with { Time = keys[0].Time + 1 }).ReachedFrom(from, time) : from.Value;
    }

    private Vector3 ReachedFrom(Keyframe from, float time)
    {
        float done = (time - from.Time) / (Time - from.Time);
        float left = 1 - done;
        return Vector3.Lerp(from.Value, Value, Ease switch
        {
            KeyEase.Linear => done,
            KeyEase.In => done * done,
            KeyEase.Out => 1 - left * left,
            KeyEase.Back => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
            _ => done * done * (3 - 2 * done),
        });
    }
}
