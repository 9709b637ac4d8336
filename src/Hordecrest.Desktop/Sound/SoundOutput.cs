/*
 * Opens an SDL audio stream that calls Feed whenever it needs data, and Feed has the mixer render
 * it in fixed chunks. The mixer reaches that native callback through a handle passed as user data.
 * If no device opens, the stream stays null and SetPlaying does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Sound;

/// <summary>Feeds the system's sound device from the mixer, on the device's own thread.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer from being collected while native code holds only a number for it.
    /// </summary>
    private GCHandle<Mixer> mixer;

    /// <summary>Opens the default device. Without one the mixer stays unconnected and the game is silent.</summary>
    public SoundOutput(Mixer source)
    {
        AlsaMessages.Silence();
        mixer = new GCHandle<Mixer>(source);
        var userData = GCHandle<Mixer>.ToIntPtr(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        if (stream == null)
        {
            Log.Info("There is no sound device.");
            return;
        }

        source.ConnectOutput();
        // SDL opens the stream paused, so nothing sounds until it is resumed.
        SetPlaying(true);
    }

    public void SetPlaying(bool isPlaying)
    {
        if (stream != null)
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Requests are rounded up to whole chunks: even one byte gets a full chunk, and the
        // surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
