namespace Hordecrest.Game.Presentation;

/// <summary>The contents of one animation data file, with the clips sorted by the hash of their names.</summary>
public sealed record InstanceAnimationInfo(AnimationInfo[] listAniInfo, ExtraBoneInfo? extraBoneInfo, AnimationTexture textures)
{
    /// <summary>The index of the clip of that name; negative when there is none.</summary>
    public int FindAnimationInfo(string name) => listAniInfo.AsSpan().BinarySearch(new ComparerHash(AnimationInfo.HashOf(name)));

    private readonly struct ComparerHash(int hash) : IComparable<AnimationInfo>
    {
        public int CompareTo(AnimationInfo? other) => hash.CompareTo(other!.animationNameHash);
    }
}
