namespace Hordecrest.Game.Presentation;

/// <summary>Reads an animation data file: clips, extra bones and bone textures, little-endian and without padding.</summary>
public sealed class AnimationReader(byte[] file) : BinaryReader(new MemoryStream(file))
{
    /// <exception cref="InvalidDataException">The file is cut short or contradicts itself.</exception>
    public InstanceAnimationInfo ReadFile()
    {
        try
        {
            var info = new InstanceAnimationInfo(ReadAnimationInfo(), ReadExtraBoneInfo(), ReadTextures());
            return Array.Find(info.listAniInfo, clip => !Fits(clip, info.textures.boneTexture)) is { } stray
                ? throw new InvalidDataException($"The clip {stray.animationName} does not fit the bone textures.")
                : info;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static bool Fits(AnimationInfo clip, BoneTexture[] textures) =>
        clip is { totalFrame: > 0, fps: > 0, animationIndex: >= 0 }
        && (uint)clip.textureIndex < textures.Length
        && clip.totalFrame <= textures[clip.textureIndex].Height - clip.animationIndex;

    private AnimationInfo[] ReadAnimationInfo() => [.. ReadMany(ReadInt32(), ReadClip).OrderBy(clip => clip.animationNameHash)];

    private AnimationInfo ReadClip()
    {
        var (name, firstFrame, texture, frames, fps) = (ReadString(), ReadInt32(), ReadInt32(), ReadInt32(), ReadInt32());
        var (rootMotion, wrapMode) = (ReadBoolean(), (WrapMode)ReadInt32());
        var motion = ReadMany(rootMotion ? frames : 0, () => (Linear: ReadVector(), Angular: ReadVector()));
        return new AnimationInfo(name, firstFrame, texture, frames, fps, wrapMode)
        {
            velocity = [.. motion.Select(frame => frame.Linear)],
            angularVelocity = [.. motion.Select(frame => frame.Angular)],
            eventList = ReadMany(ReadInt32(), ReadEvent),
        };
    }

    private AnimationEvent ReadEvent() => new(ReadString(), ReadSingle(), ReadInt32(), ReadString(), ReadSingle(), ReadString());

    private ExtraBoneInfo? ReadExtraBoneInfo()
    {
        if (!ReadBoolean())
            return null;
        int count = ReadInt32();
        return new ExtraBoneInfo(ReadMany(count, ReadString), ReadMany(count, ReadMatrix));
    }

    private AnimationTexture ReadTextures()
    {
        var (count, blockWidth, blockHeight) = (ReadInt32(), ReadInt32(), ReadInt32());
        var textures = ReadMany(count, () => new BoneTexture(ReadInt32(), ReadInt32(), ReadBytes(Plausible(ReadInt32()))));
        return new AnimationTexture(textures, blockWidth, blockHeight);
    }

    private Vector3 ReadVector() => new(ReadSingle(), ReadSingle(), ReadSingle());

    /// <summary>The file's columns, which act on column vectors, are the rows of a matrix that acts on row vectors.</summary>
    private Matrix4x4 ReadMatrix() => Matrix4x4.Create(ReadColumn(), ReadColumn(), ReadColumn(), ReadColumn());

    private Vector4 ReadColumn() => new(ReadVector(), ReadSingle());

    private T[] ReadMany<T>(int count, Func<T> read) => [.. Enumerable.Range(0, Plausible(count)).Select(_ => read())];

    /// <summary>Every item takes at least a byte, so a damaged count is caught before memory is set aside for it.</summary>
    private int Plausible(int count) =>
        count >= 0 && count <= BaseStream.Length - BaseStream.Position
            ? count
            : throw new InvalidDataException($"The file has no room for {count} more items.");
}
