namespace Hordecrest.Engine.Audio;

/// <summary>Music: a seamless loop that plays until it is stopped.</summary>
public sealed record Playlist(string Clip, float Volume);
