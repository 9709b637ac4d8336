namespace Hordecrest.Engine.Tweens;

/// <summary>The curves behind the named eases. Each family is one curve, mirrored for "out" and joined for "in-out".</summary>
public static class Easing
{
    /// <summary>The overshoot that swings a tenth of the way past the end.</summary>
    private const float BackOvershoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    /// <summary>How far along the motion is at <paramref name="t"/>, the share of its time that has passed.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.OutQuad => Out(Quad, t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InQuart => Quad(Quad(t)),
            Ease.InExpo => Expo(t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            _ => t,
        },
    };

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Back(float t) => t * t * (t + BackOvershoot * (t - 1));

    private static float Elastic(float t) => Expo(t) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod);

    /// <summary>Hops under one gravity, each twice as long as the one before; the last is cut at its top.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (start, length) = time switch
        {
            < 0.25f => (0f, 0.25f),
            < 0.75f => (0.25f, 0.5f),
            < 1.75f => (0.75f, 1f),
            _ => (1.75f, 2f),
        };
        return (time - start) * (start + length - time);
    }
}
