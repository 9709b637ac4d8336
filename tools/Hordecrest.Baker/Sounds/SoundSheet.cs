namespace Hordecrest.Baker.Sounds;

/// <summary>A file of sounds that share a bus and, unless they say otherwise, the rules of their playing.</summary>
public sealed record SoundSheet(
    string Bus, int VoiceLimit, float PitchVariation, float MinInterval, Dictionary<string, SoundRecipe> Sounds);
