namespace Hordecrest.Engine.Tweens;

/// <summary>The shape of a motion between its start and its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    OutQuad,
    OutCubic,
    InQuart,
    InExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InOutBounce,
}
