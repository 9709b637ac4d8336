using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Audio;

/// <summary>
/// Plays sounds and music by name. The game calls it on the main thread and the output calls <see cref="Render"/> on its own.
/// Until an output is connected it loads and plays nothing, so a machine without a sound device pays nothing for sound.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float StealFadeSeconds = 0.03f;
    private const float MusicFadeSeconds = 0.4f;

    /// <summary>How far to one side a sound at the screen's edge is heard; all the way would be tiring on headphones.</summary>
    private const float StereoWidth = 0.55f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Dictionary<string, Bus> buses = [];
    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly Dictionary<string, double> lastPlayed = [];
    private SoundBank? bank;

    // Not the shared cosmetic generator: whether there is a sound device must not change what is drawn.
    private Rng random = new(1);

    public static Mixer It => Hosted.Shared<Mixer>();

    public Bus Music { get; } = new();

    public bool HasOutput => bank is not null;

    /// <summary>Where a world position lies for the listener: 0 at the middle of the screen, -1 and 1 at its edges.</summary>
    public Func<Vector3, Vector2> Locate { get; set; } = _ => Vector2.Zero;

    /// <summary>Says that somebody will call <see cref="Render"/> from now on.</summary>
    public void ConnectOutput()
    {
        bank = Content.ReadJson<SoundBank>(SoundBank.Path) ?? new SoundBank([], []);
        Host.Current.On(FrameStage.End, FollowAnchors);
    }

    public Bus GetBus(string name) => CollectionsMarshal.GetValueRefOrAddDefault(buses, name, out _) ??= new Bus();

    /// <summary>Plays a group once, from no particular place. An unknown name plays nothing, here and below.</summary>
    public void Play(string group) => Start(group, Vector2.One, null);

    public void PlayAt(string group, Vector3 position) => Start(group, PlacementOf(position), null);

    /// <summary>Plays a group that moves with <paramref name="anchor"/>, and fades if the anchor is destroyed.</summary>
    public void PlayFollowing(string group, Transform anchor) => Start(group, PlacementOf(anchor.Position), anchor);

    public void FadeOutFollowing(Transform anchor, float seconds) => FadeOut(voice => voice.Anchor == anchor, seconds);

    /// <summary>Starts a playlist from its beginning.</summary>
    public void StartPlaylist(string name)
    {
        StopPlaylist(name);
        if (bank?.Playlists.GetValueOrDefault(name) is not { } playlist || LoadClip(playlist.Clip) is not { } clip)
            return;

        lock (gate)
            voices.Add(new Voice(name, clip, Music, playlist.Volume, pitch: 1, loops: true));
    }

    public void StopPlaylist(string name) => FadeOut(voice => voice.Name == name, MusicFadeSeconds);

    /// <summary>Fills <paramref name="samples"/> with the next stretch of the mix, left and right in turn.</summary>
    public void Render(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(frames);
            voices.RemoveAll(static voice => voice.HasEnded);
            limiter.Apply(frames);
        }
    }

    private void Start(string name, Vector2 placement, Transform? anchor)
    {
        if (bank?.Groups.GetValueOrDefault(name) is not { } group)
            return;

        var bus = GetBus(group.Bus);
        var tooSoon = lastPlayed.TryGetValue(name, out var last) && Time.UnscaledElapsed - last < group.MinInterval;
        if (tooSoon || (bus.IsMuted && !group.Loops) || LoadClip(random.Pick(group.Clips)) is not { } clip)
            return;

        lastPlayed[name] = Time.UnscaledElapsed;
        var pitch = 1 + random.NextFloat(-group.PitchVariation, group.PitchVariation);
        lock (gate)
        {
            MakeRoom(name, group.VoiceLimit);
            voices.Add(new Voice(name, clip, bus, group.Volume, pitch, group.Loops) { Placement = placement, Anchor = anchor });
        }
    }

    private void MakeRoom(string name, int limit)
    {
        var newer = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Name == name && !voices[i].IsFading && ++newer >= limit)
                voices[i].FadeOut(StealFadeSeconds);
        }
    }

    private void FadeOut(Func<Voice, bool> matches, float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(matches))
                voice.FadeOut(seconds);
        }
    }

    private void FollowAnchors()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Anchor is { IsDestroyed: true })
                    voice.FadeOut(StealFadeSeconds);
                else if (voice.Anchor is { } anchor)
                    voice.Placement = PlacementOf(anchor.Position);
            }
        }
    }

    /// <summary>Full strength in the middle of the screen, two thirds at its edge, silent three half-screens out.</summary>
    private Vector2 PlacementOf(Vector3 position)
    {
        var offset = Locate(position);
        var pan = Math.Clamp(offset.X, -1, 1) * StereoWidth;
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * Mathx.Clamp01(1 - offset.Length() / 3);
    }

    private AudioClip? LoadClip(string path)
    {
        if (clips.TryGetValue(path, out var clip))
            return clip;

        var file = Content.ReadBytes(path);
        if (file is null)
            Log.Error($"Missing sound clip {path}");
        return clips[path] = file is null ? null : AudioClip.FromWave(file);
    }
}
