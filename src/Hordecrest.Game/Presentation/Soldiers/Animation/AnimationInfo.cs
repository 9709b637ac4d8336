namespace Hordecrest.Game.Presentation;

/// <summary>One clip: a run of rows in a bone texture, starting at <paramref name="animationIndex"/>.</summary>
public sealed record AnimationInfo(
    string animationName, int animationIndex, int textureIndex, int totalFrame, int fps, WrapMode wrapMode)
{
    public int animationNameHash { get; } = HashOf(animationName);

    /// <summary>The root's velocity in each frame; empty without root motion.</summary>
    public Vector3[] velocity { get; init; } = [];

    public Vector3[] angularVelocity { get; init; } = [];

    public AnimationEvent[] eventList { get; init; } = [];

    public float Seconds => (float)totalFrame / fps;

    /// <summary>The same in every run, unlike a string's own hash.</summary>
    public static int HashOf(string name)
    {
        int hash = 0;
        foreach (char letter in name)
            hash = hash * 31 + letter;
        return hash;
    }
}
