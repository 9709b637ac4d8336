/*
 * Lists a recipe's bones so that each parent's index is lower than its child's, and poses them for
 * a clip. The constructor enforces that order by looking up a parent before adding the bone, and
 * Pose relies on it to finish in one pass. AnimationWriter calls Check on a clip before sampling
 * it, because Pose treats an unknown track as absent.
 */
namespace Hordecrest.Baker.Models;

/// <summary>A recipe's bones, parents first, under one root at the origin.</summary>
public sealed class Skeleton
{
    public const string Root = "root";

    private readonly List<(string Name, int Parent, Vector3 Pivot)> bones = [(Root, -1, Vector3.Zero)];

    public Skeleton(ModelRecipe recipe)
    {
        foreach (var (name, bone) in recipe.Bones)
        {
            string parent = bone.Parent ?? Root;
            // A parent that the recipe lists later is not found yet, so this throws.
            bones.Add((name, IndexOf(parent), bone.At));
            if (bone.Mirror)
                bones.Add((Opposite(name), IndexOf(Opposite(parent)), bone.At with { X = -bone.At.X }));
        }
    }

    public int Count => bones.Count;

    /// <summary>"armL" for "armR" and the reverse; a bone on the middle line is its own opposite.</summary>
    public static string Opposite(string bone) => bone switch
    {
        [.. var limb, 'R'] => limb + 'L',
        [.. var limb, 'L'] => limb + 'R',
        _ => bone,
    };

    public int IndexOf(string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"there is no bone \"{name}\"");

    /// <summary>For each bone, the matrix that takes its parts from rest to their place at a clip time of 0 to 1.</summary>
    public Matrix4x4[] Pose(ClipRecipe clip, float time)
    {
        // A track without keys yields its rest value.
        Vector3 Track(string name, Vector3 rest) =>
            Keyframe.Sample(clip.Keys.GetValueOrDefault(name, []), time, clip.Loop == true, rest);

        var pose = new Matrix4x4[Count];
        foreach (var (index, (name, parent, pivot)) in bones.Index())
        {
            var scale = Track($"{name}.scale", Vector3.One);
            var turn = Track($"{name}.turn", Vector3.Zero);
            var move = Track($"{name}.move", Vector3.Zero);
            // Moves the pivot to the origin, so that the bone scales and turns about it, and then
            // back; at rest the translations cancel.
            var local = Matrix4x4.CreateTranslation(-pivot) * Placements.Compose(scale, turn, pivot + move);
            pose[index] = parent < 0 ? local : local * pose[parent];
        }
        return pose;
    }

    public void Check(string clipName, ClipRecipe clip)
    {
        // The pattern refuses a missing length as well as 0 and below.
        if (clip.Seconds is not > 0)
            throw new InvalidDataException($"clip \"{clipName}\" needs its \"seconds\"");
        foreach (var (track, keys) in clip.Keys)
        {
            if (track.Split('.') is not [var name, "turn" or "move" or "scale"] || !bones.Exists(bone => bone.Name == name))
                throw new InvalidDataException($"clip \"{clipName}\": \"{track}\" is not the turn, move or scale of a bone");
            // Times must strictly rise, since Keyframe.Sample walks the keys in order; 0.5
            // followed by 0.5 is refused too.
            if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
                throw new InvalidDataException($"clip \"{clipName}\": the keys of \"{track}\" are out of order");
        }
    }
}
