namespace Hordecrest.Game.Presentation;

/// <summary>Reads each model's animation data once, on first use.</summary>
public sealed class AnimationManager
{
    private readonly Dictionary<string, InstanceAnimationInfo?> m_animationInfo = [];

    public static AnimationManager GetInstance() => Hosted.Shared<AnimationManager>();

    /// <summary>Null when the model's file is missing or damaged, which is logged the first time.</summary>
    public InstanceAnimationInfo? FindAnimationInfo(string model)
    {
        if (!m_animationInfo.TryGetValue(model, out var info))
            m_animationInfo[model] = info = CreateAnimationInfoFromFile(model);
        return info;
    }

    private static InstanceAnimationInfo? CreateAnimationInfoFromFile(string model)
    {
        try
        {
            var file = AnimationCache.GetCache(model) ?? throw new InvalidDataException("It is missing.");
            using var reader = new AnimationReader(file);
            return reader.ReadFile();
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{AnimationCache.PathOf(model)} cannot be read, so the model is not drawn. {error.Message}");
            return null;
        }
    }
}
