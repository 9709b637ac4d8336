/*
 * Filters one sample per call and carries two states to the next, so each signal needs its own
 * instance and its samples in order.
 */
namespace Hordecrest.Baker.Sounds;

/// <summary>A state-variable filter, the kind that stays stable while its frequency moves.</summary>
internal sealed class SweptFilter(FilterKind kind, float resonance)
{
    private float bandState;
    private float lowState;

    public float Process(float input, float cutoff)
    {
        if (kind == FilterKind.None)
            return input;

        var damping = 1 / resonance;
        // The tangent grows without bound towards half the sample rate; the cap at 0.45 holds g
        // near 6.3.
        var g = MathF.Tan(MathF.PI * Math.Min(cutoff / Mixer.SampleRate, 0.45f));
        var high = (input - (damping + g) * bandState - lowState) / (1 + g * (damping + g));
        var band = g * high + bandState;
        var low = g * band + lowState;
        (bandState, lowState) = (g * high + band, g * band + low);
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => high,
        };
    }
}
