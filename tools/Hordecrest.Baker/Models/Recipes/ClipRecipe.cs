namespace Hordecrest.Baker.Models;

/// <summary>An authored clip: tracks of keys, each named "bone.turn", "bone.move" or "bone.scale".</summary>
public sealed record ClipRecipe
{
    public float? Seconds { get; init; }

    public bool? Loop { get; init; }

    public Dictionary<string, Keyframe[]> Keys { get; init; } = [];

    public ClipRecipe Over(ClipRecipe inherited)
    {
        var tracks = new Dictionary<string, Keyframe[]>(inherited.Keys);
        foreach (var (track, keys) in Keys)
            tracks[track] = keys;
        return new ClipRecipe { Seconds = Seconds ?? inherited.Seconds, Loop = Loop ?? inherited.Loop, Keys = tracks };
    }
}
