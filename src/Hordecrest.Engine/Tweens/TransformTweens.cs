namespace Hordecrest.Engine.Tweens;

/// <summary>Tweens of a transform's position, scale and rotation.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform t, Vector3 end, float seconds) =>
        Tween.To(t, () => t.Position, value => t.Position = value, end, seconds);

    public static Tween TweenLocalPosition(this Transform t, Vector3 end, float seconds) =>
        Tween.To(t, () => t.LocalPosition, value => t.LocalPosition = value, end, seconds);

    public static Tween TweenLocalY(this Transform t, float end, float seconds) =>
        Tween.To(t, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, seconds);

    /// <summary>Moves by an offset from wherever the transform is when the tween starts.</summary>
    public static Tween TweenMoveBy(this Transform t, Vector3 offset, float seconds) =>
        Tween.Between(t, () => t.LocalPosition, value => t.LocalPosition = value, from => from + offset, seconds, Vector3.Lerp);

    public static Tween TweenScale(this Transform t, Vector3 end, float seconds) =>
        Tween.To(t, () => t.LocalScale, value => t.LocalScale = value, end, seconds);

    public static Tween TweenScale(this Transform t, float end, float seconds) => t.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns by Euler angles in degrees, which may be more than a whole turn.</summary>
    public static Tween TweenRotateBy(this Transform t, Vector3 degrees, float seconds) =>
        Tween.Between(t, () => t.LocalRotation, value => t.LocalRotation = value, from => from, seconds,
            (from, _, progress) => from * Mathx.Euler(degrees * progress));

    public static void KillTweens(this Transform t, bool complete = false) => Tween.KillAll(t, complete);
}
