namespace Hordecrest.Engine.Tweens;

/// <summary>The shape of a motion between its start and its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    InExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InOutBounce,
}
