using Hordecrest.Game.Presentation;

namespace Hordecrest.Baker.Models;

/// <summary>Samples a recipe's clips into the animation data file that <see cref="AnimationReader"/> reads.</summary>
public static class AnimationWriter
{
    private const int FramesPerSecond = 30;

    public static byte[] Bake(ModelRecipe recipe)
    {
        var skeleton = new Skeleton(recipe);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        List<Matrix4x4[]> frames = [];

        writer.Write(recipe.Clips.Count);
        foreach (var (name, clip) in recipe.Clips)
        {
            skeleton.Check(name, clip);

            // Both ends are sampled; in a loop the last frame repeats the first.
            int steps = Math.Max(1, (int)MathF.Round(clip.Seconds.GetValueOrDefault() * FramesPerSecond));
            WriteClip(writer, name, frames.Count, steps + 1, clip.Loop == true ? WrapMode.Loop : WrapMode.Once);
            frames.AddRange(Enumerable.Range(0, steps + 1).Select(step => skeleton.Pose(clip, (float)step / steps)));
        }

        writer.Write(false); // No extra bones.
        WriteTexture(writer, skeleton.Count * BoneTexture.TexelsPerBone, frames);
        return file.ToArray();
    }

    private static void WriteClip(BinaryWriter writer, string name, int firstFrame, int frameCount, WrapMode wrapMode)
    {
        writer.Write(name);
        writer.Write(firstFrame);
        writer.Write(0); // All clips share the first texture.
        writer.Write(frameCount);
        writer.Write(FramesPerSecond);
        writer.Write(false); // No root motion.
        writer.Write((int)wrapMode);
        writer.Write(0); // No events.
    }

    private static void WriteTexture(BinaryWriter writer, int width, List<Matrix4x4[]> frames)
    {
        // One texture, whose block (the texels of one frame) is one row.
        writer.Write(1);
        writer.Write(width);
        writer.Write(1);

        writer.Write(width);
        writer.Write(frames.Count);
        writer.Write(width * frames.Count * BoneTexture.BytesPerTexel);
        foreach (var bone in frames.SelectMany(pose => pose))
        {
            for (int texel = 0; texel < BoneTexture.TexelsPerBone; texel++)
            {
                for (int channel = 0; channel < 4; channel++)
                    writer.Write((Half)bone[channel, texel]);
            }
        }
    }
}
