namespace Hordecrest.Engine.Audio;

/// <summary>One clip being played.</summary>
internal sealed class Voice(string name, AudioClip clip, Bus bus, float volume, float pitch, bool loops)
{
    /// <summary>The share of a change of gain that is made up per frame: about 5 ms in all, enough to avoid a click.</summary>
    private const float GainGlide = 0.005f;

    private double position;
    private Vector2? gain;
    private float fade = 1;
    private float fadePerFrame;

    public string Name => name;

    /// <summary>The left and right gain that the sound's place in the world gives it.</summary>
    public Vector2 Placement { get; set; } = Vector2.One;

    public Transform? Anchor { get; init; }
    public bool IsFading => fadePerFrame > 0;
    public bool HasEnded { get; private set; }

    public void FadeOut(float seconds) => fadePerFrame = Math.Max(fadePerFrame, 1 / Math.Max(1, seconds * Mixer.SampleRate));

    public void MixInto(Span<Vector2> output)
    {
        var target = bus.IsMuted ? Vector2.Zero : Placement * volume;
        var current = gain ?? target;
        var step = pitch * bus.Pitch;
        for (var i = 0; i < output.Length && !HasEnded; i++)
        {
            current = Vector2.Lerp(current, target, GainGlide);
            output[i] += Sample() * current * fade;
            Advance(step);
        }

        // Left to glide for ever, a muted gain would sink into denormal numbers, which are very slow.
        gain = Vector2.DistanceSquared(current, target) < 1e-10f ? target : current;
    }

    private Vector2 Sample()
    {
        var index = (int)position;
        var next = index + 1 < clip.FrameCount ? index + 1 : loops ? 0 : index;
        return Vector2.Lerp(clip.Frame(index), clip.Frame(next), (float)(position - index));
    }

    private void Advance(float step)
    {
        position += step;
        fade -= fadePerFrame;
        if (loops && position >= clip.FrameCount)
            position -= clip.FrameCount;
        HasEnded = fade <= 0 || position >= clip.FrameCount;
    }
}
