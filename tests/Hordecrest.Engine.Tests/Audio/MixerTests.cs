/*
 * Plays a constant-level clip through the Mixer and reads loudness straight from the rendered
 * samples. The constructor builds a sound bank in memory, starts a Host on it and only then takes
 * Mixer.It. Tests start sounds, change buses or anchors, and call Render, which moves the mix on
 * by the time asked for.
 */
using System.Text.Json;
using Hordecrest.Engine.Audio;

namespace Hordecrest.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>The one clip is a second of this level, so that the mix can be read like a sum.</summary>
    private const float Level = 0.25f;

    private readonly Host host;
    private readonly Mixer mixer;

    public MixerTests()
    {
        // 0.25 * 32768 gives samples of 8192 in one channel.
        var clip = new AudioClip([.. Enumerable.Repeat((short)(Level * 32768), Mixer.SampleRate)], 1);
        var bank = new SoundBank(
            new()
            {
                ["pair"] = new("fx", ["clip"]) { VoiceLimit = 2 },
                ["crowd"] = new("fx", ["clip"]) { VoiceLimit = 50 },
                ["hum"] = new("fx", ["clip"]) { Loops = true },
            },
            new() { ["theme"] = new("clip", 1) });
        var content = new MemoryContent()
            .With("clip", clip.ToWave())
            .With(SoundBank.Path, JsonSerializer.SerializeToUtf8Bytes(bank, ContentJson.Options));
        host = new Host(new HostOptions { Content = content });
        mixer = Mixer.It;
        mixer.ConnectOutput();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Twenty plays of "pair" leave two voices, 0.5 in all. Twenty of "crowd" would add up to 5,
    /// which the limiter holds at 0.9. An unknown group is silent and does not throw.
    /// </summary>
    [Theory]
    [InlineData("unknown", 0f)]
    [InlineData("pair", 2 * Level)]
    [InlineData("crowd", 0.9f)]
    public void VoiceLimitsAndTheLimiterKeepACrowdInBounds(string group, float expected)
    {
        for (var i = 0; i < 20; i++)
            mixer.Play(group);

        // Just under a second, so the clips are still sounding at the last sample.
        var mix = Render(0.95f);

        Assert.Equal(expected, mix[^1], 0.02);
        Assert.True(mix.Max() < 1);
    }

    [Fact]
    public void ABusSlowsAndMutesItsOwnSoundsOnly()
    {
        mixer.StartPlaylist("theme");
        mixer.Play("pair");
        // At a pitch of 0.2 the one-second clip lasts five seconds, so after three it still adds
        // its 0.25 to the playlist's 0.25.
        mixer.GetBus("fx").Pitch = 0.2f;
        Assert.Equal(2 * Level, Render(3)[^1], 0.01);

        mixer.GetBus("fx").IsMuted = true;
        Assert.Equal(Level, Render(0.1f)[^1], 0.01);

        mixer.StopPlaylist("theme");
        Assert.Equal(0, Render(0.5f)[^1]);
    }

    [Fact]
    public void AFollowingSoundPansWithItsAnchorAndFadesOnRequest()
    {
        mixer.Locate = position => position.XZ();
        var anchor = new SceneObject("Anchor").Transform;
        mixer.PlayFollowing("hum", anchor);
        anchor.Position = Vector3.UnitX;
        host.RunFrame();

        var mix = Render(1.5f);
        // Channels are interleaved, so the last sample is the right one and the one before it the
        // left.
        Assert.True(mix[^1] > 2 * mix[^2], "it should be heard on the right");

        mixer.FadeOutFollowing(anchor, 1);
        // Half of the one-second fade has passed here; the next 0.6 seconds carry it beyond its
        // end.
        Assert.Equal(mix[^1] / 2, Render(0.5f)[^1], 0.01);
        Assert.Equal(0, Render(0.6f)[^1]);
    }

    private float[] Render(float seconds)
    {
        // The cast comes before the multiplication, so the buffer holds whole frames of all
        // channels.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Render(samples);
        return samples;
    }
}
