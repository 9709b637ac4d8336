/*
 * Moves a currency icon in two phases that share one Spiral. Shoot sets the start and picks random
 * timing and turning, and OnUpdate then circles the first centre until circlingSeconds have
 * passed. StartHoming aims the same spiral at the destination and starts the shrinking. The icon
 * is removed by its age, not by its arrival.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>A currency icon that circles where it appeared, and then shrinks as it spirals into its counter.</summary>
public sealed class GoldGetEffect : UiBehaviour
{
    private const float WaitSeconds = 0.2f;
    private const float LifeSeconds = 3;
    private const float CirclingStiffness = 0.2f;
    private const float HomingStiffness = 0.3f;
    private const float ScaleStiffness = 0.3f;
    private const float ScaleOvershoot = 1.5f;

    private Spiral spiral;
    private Vector3 destination;
    private float elapsed;
    private float circlingSeconds;
    private float spinDegreesPerSecond;
    private float finalScale;
    private float scale;
    private float scalePerFrame;
    private bool isShot;
    private bool isFast;
    private bool isHoming;

    /// <summary>Starts at p, circles c while its scale builds up towards s, and ends at d, all in the parent's space.</summary>
    public void Shoot(Vector3 p, Vector3 c, float s, Vector3 d, bool fast)
    {
        Transform.LocalPosition = p;
        (isShot, isHoming, isFast, destination) = (true, false, fast, d);
        (elapsed, finalScale, scale, scalePerFrame) = (-WaitSeconds, s, 0, 0);
        // Serves twice: as the length of the circling phase and, for a fast icon, as the stiffness
        // of the homing spring.
        circlingSeconds = Rng.Cosmetic.NextFloat(0.5f, 1);
        spinDegreesPerSecond = Rng.Cosmetic.NextFloat(-2, 3);
        spiral = new Spiral(Rng.Cosmetic.NextFloat(-3, 4));
        spiral.Aim(p, c);
    }

    protected override void OnUpdate()
    {
        if (!isShot)
            return;

        elapsed += Time.Delta;
        bool isCircling = elapsed < circlingSeconds;
        // The clock starts at -0.2, so the icon rests for 0.4 seconds after Shoot before it moves.
        if (elapsed >= WaitSeconds)
            Transform.LocalPosition = spiral.Advance(isCircling ? CirclingStiffness : isFast ? circlingSeconds : HomingStiffness);
        if (isCircling)
            scale += scalePerFrame = Spiral.Spring(scalePerFrame, finalScale * ScaleOvershoot - scale, ScaleStiffness);
        else if (!isHoming)
            StartHoming();

        Transform.LocalRotation *= Mathx.Euler(0, 0, Time.Delta * spinDegreesPerSecond);
        if (elapsed >= LifeSeconds)
            Object.Destroy();
    }

    /// <summary>
    /// Runs once for each shot, guarded by isHoming. Aiming again from the current position gives a
    /// new radius and angle, so the icon turns to its new centre without a jump.
    /// </summary>
    private void StartHoming()
    {
        isHoming = true;
        spiral.Aim(Transform.LocalPosition, destination);
        var (share, seconds) = isFast ? (0.3f, 0.4f) : (0.5f, 0.3f);
        Transform.TweenScale(scale * share, seconds).Eased(Ease.InSine);
    }
}
