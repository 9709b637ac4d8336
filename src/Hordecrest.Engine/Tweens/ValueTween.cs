namespace Hordecrest.Engine.Tweens;

/// <summary>A tween of one value. <c>begin</c> reads the start value and gives back what applies a progress.</summary>
internal sealed class ValueTween(object? target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? apply;

    private protected override float LoopDuration => Math.Max(0, seconds);

    private protected override void Show(float time) => (apply ??= begin())(Curve.At(seconds > 0 ? time / seconds : 1));
}
