using NWaves.Filters;

namespace Hordecrest.Baker.Sounds;

/// <summary>A room: parallel echoes for the tail, then two all-pass stages that smear them into a wash.</summary>
internal static class Reverb
{
    private const float Diffusion = 0.6f;
    private const float DullAboveHertz = 3800;

    // Primes, so that no two echoes ever pile up.
    private static readonly int[] EchoSamples = [1129, 1277, 1433, 1567, 1709, 1871];
    private static readonly int[] SmearSamples = [223, 541];

    /// <summary>What the room gives back. Another <paramref name="offset"/> for each ear makes it wide.</summary>
    public static float[] Of(float[] dry, float tailSeconds, int offset)
    {
        var dull = new SweptFilter(FilterKind.Low, 0.6f);
        var echoes = EchoSamples.Select(delay => Echo(delay + offset, tailSeconds)).ToArray();
        var smears = SmearSamples
            .Select(delay => (Ahead: new CombFeedforwardFilter(delay, -Diffusion, 1),
                Back: new CombFeedbackFilter(delay, 1, -Diffusion)))
            .ToArray();

        return Array.ConvertAll(dry, sample =>
        {
            var input = dull.Process(sample, DullAboveHertz);
            var wet = 0f;
            foreach (var echo in echoes)
                wet += echo.Process(input) - input;
            foreach (var (ahead, back) in smears)
                wet = back.Process(ahead.Process(wet));
            return wet / echoes.Length;
        });
    }

    /// <summary>An echo that has fallen by 60 dB at the end of the tail.</summary>
    private static CombFeedbackFilter Echo(int delay, float tailSeconds) =>
        new(delay, 1, -Math.Pow(0.001, delay / (tailSeconds * Mixer.SampleRate)));
}
