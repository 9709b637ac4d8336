namespace Hordecrest.Engine.Audio;

/// <summary>Turns the mix down the instant it would clip, and lets it come back slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float ReleaseSeconds = 0.25f;
    private const float ReleasePerFrame = 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            gain += (1 - gain) * ReleasePerFrame;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
