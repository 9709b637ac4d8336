/*
 * Carries an icon from where it was enabled to a fixed point or a moving object within a given
 * time. Init sets the goal, and OnUpdate counts the time down, places the icon through Fly, hides
 * its image on arrival and destroys the object a second later.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>An icon that flies on a sideways arc to what it pays for, and vanishes there.</summary>
public sealed class UI_Fly_2_Target : UiBehaviour
{
    private const float LingerSeconds = 1;

    private Transform? target;
    private Vector3 startPos;
    private Vector3 targetPos;
    private Vector3 posOffset;
    private float lifeTime = 1;
    private float secondsLeft = 1;
    private float randomOffsetX;

    /// <summary>
    /// With 0 seconds the first update already counts as arrival, so Fly never divides by a zero
    /// lifeTime.
    /// </summary>
    public void Init(float seconds, Vector3 point, Vector3 offset, float curveradius)
    {
        (lifeTime, secondsLeft, targetPos, posOffset) = (seconds, seconds, point, offset);
        randomOffsetX = Rng.Cosmetic.NextFloat(-curveradius, curveradius);
    }

    /// <summary>Flies to an object, following it as it moves.</summary>
    public void Init(float seconds, Transform followed, Vector3 offset, float curveradius)
    {
        target = followed;
        Init(seconds, followed.Position, offset, curveradius);
    }

    /// <summary>
    /// The start is read on enabling, so the icon must be in position by then.
    /// </summary>
    protected override void OnEnable() => startPos = Transform.Position;

    protected override void OnDisable() => Object.Destroy();

    protected override void OnUpdate()
    {
        // Once the followed object is destroyed, the flight goes on to its last known position.
        if (target is { IsDestroyed: false })
            targetPos = target.Position;

        secondsLeft -= Time.Delta;
        if (secondsLeft > 0)
            Fly(1 - secondsLeft / lifeTime);
        else
            Object.Get<Image>()?.Alpha = 0;
        if (secondsLeft < -LingerSeconds)
            Object.Destroy();
    }

    private void Fly(float progress)
    {
        // Rises from log2(1) = 0 at the start to log2(2) = 1 halfway and falls back to 0, so the
        // sideways shift vanishes at both ends.
        float arc = MathF.Log2(2 - Math.Abs(2 * progress - 1));
        Transform.Position = Vector3.Lerp(startPos, targetPos + posOffset, progress) + Vector3.UnitX * (arc * randomOffsetX);
    }
}
