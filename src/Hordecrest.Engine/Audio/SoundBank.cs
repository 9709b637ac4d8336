namespace Hordecrest.Engine.Audio;

/// <summary>The baked index of everything that can be played: sound groups and playlists by name.</summary>
public sealed record SoundBank(Dictionary<string, SoundGroup> Groups, Dictionary<string, Playlist> Playlists)
{
    public const string Path = "audio/bank.json";
}
