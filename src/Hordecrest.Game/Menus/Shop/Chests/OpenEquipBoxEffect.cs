/*
 * Animates a chest's opening in two halves, with its owner in between. StartAnim runs the crouch,
 * the leap and the burst in sequence, then raises OpenFinishEvent so that the owner can reveal the
 * drops. The owner calls CanClose when it is done, and only then does a tap raise
 * CloseThisPanelEvent and destroy the effect. The motion starts from the poses that
 * OpenEquipBoxEffectView lays out, and its size and length come from Style.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The opening of a chest: it crouches, leaps, lands and bursts open in light, the grander the finer its kind.</summary>
public sealed class OpenEquipBoxEffect : UiBehaviour
{
    private const float CrouchSeconds = 0.2f;
    private const float BurstSeconds = 0.45f;
    private const float RattleDegrees = 7;
    private const float RattlesPerSecond = 7;
    private const float SparksPerRing = 12;
    private const float AfterglowAlpha = 0.4f;

    private static readonly Vector3 Squashed = new(1.18f, 0.8f, 1);

    public required ChestStyle Style { get; init; }

    /// <summary>Carries the closed chest and the open one, and turns about their foot.</summary>
    public required RectTransform Chest { get; init; }

    public required SceneObject Closed { get; init; }
    public required SceneObject Opened { get; init; }
    public required RectTransform Lid { get; init; }
    public required CanvasGroup Halo { get; init; }
    public required CanvasGroup Beam { get; init; }
    public required Image Flash { get; init; }
    public required RectTransform Mouth { get; init; }
    public required Text Hint { get; init; }
    public required Button CloseSelfBtn { get; init; }

    public Action? OpenFinishEvent { get; set; }
    public Action? CloseThisPanelEvent { get; set; }

    public void StartAnim()
    {
        // The resting height is read once, before the motion, because Leap overwrites Chest.Y at
        // each step.
        float footY = Chest.Y;
        Halo.TweenAlpha(0.5f, Style.WindUpSeconds);
        new Sequence(Chest)
            .Append(Chest.TweenScale(Squashed, CrouchSeconds).Eased(Ease.OutQuad))
            .Append(Tween.Progress(Chest, Style.WindUpSeconds - CrouchSeconds, t => Leap(t, footY)).Eased(Ease.Linear))
            .AppendCallback(Burst)
            .AppendInterval(BurstSeconds)
            .OnComplete(OpenEffectFinish);
    }

    /// <summary>Until now, taps were only swallowed.</summary>
    public void CanClose()
    {
        Beam.TweenAlpha(AfterglowAlpha, 1);
        Hint.SetActive(true);
        // Each call adds another handler, so call this once per effect.
        CloseSelfBtn.Clicked += () =>
        {
            CloseThisPanelEvent?.Invoke();
            Object.Destroy();
        };
    }

    private void OpenEffectFinish() => OpenFinishEvent?.Invoke();

    private void Leap(float t, float footY)
    {
        // One arch of the sine per hop, and 0 at each landing. With 2 hops of height 80, the chest
        // is 80 up at t = 0.25 and back on the ground at t = 0.5.
        float air = Math.Abs(MathF.Sin(t * Style.Hops * MathF.PI));
        float turn = MathF.Cos(Ease.InOutSine.At(t) * Style.Turns * MathF.Tau);
        float rattle = MathF.Sin(t * Style.WindUpSeconds * RattlesPerSecond * MathF.Tau);
        // On the ground air is 0, which gives exactly the pose the crouch ended in, so the leap
        // starts without a jerk. The square root brings the stretch in soon after take-off.
        var stretch = Vector3.Lerp(Squashed, new Vector3(0.95f, 1.06f, 1), MathF.Sqrt(air));
        Chest.Y = footY + air * Style.HopHeight;
        // Narrowing the flat picture by the cosine makes it seem to spin. The floor of 0.12 keeps
        // it from vanishing edge-on, and 0 turns give a cosine of 1, so no narrowing.
        Chest.LocalScale = stretch with { X = stretch.X * Math.Max(0.12f, Math.Abs(turn)) };
        Chest.LocalRotation = ShopKit.Tilt(RattleDegrees * air * rattle);
    }

    private void Burst()
    {
        Closed.SetActive(false);
        Opened.SetActive(true);
        // Takes 0.9 seconds, twice the pause after the burst, so the chest still wobbles when
        // OpenFinishEvent is raised.
        Chest.TweenScale(1, 2 * BurstSeconds).Eased(Ease.OutElastic);
        Lid.TweenScale(1, BurstSeconds / 2).Eased(Ease.OutBack);
        Halo.TweenAlpha(1, BurstSeconds / 2);
        Halo.Transform.TweenScale(1, BurstSeconds).Eased(Ease.OutBack);
        Beam.Transform.TweenScale(1, BurstSeconds / 2).Eased(Ease.OutCubic);
        Flash.Color = Style.Light.WithAlpha(0.6f);
        Flash.TweenAlpha(0, BurstSeconds);
        Mouth.Particles(Place.Center(0, 0), FixedEffects.ChestBurst);
        // One ring for every 12 sparks: 12 sparks send 1 ring, 48 send 4, each 0.12 seconds after
        // the one before.
        for (int ring = 0; ring < Style.Sparks / SparksPerRing; ring++)
            SendRing(delay: ring * 0.12f);
        for (int spark = 0; spark < Style.Sparks; spark++)
            ThrowSpark(spark % 2 == 0 ? Color.White : Style.Light);
    }

    private void SendRing(float delay)
    {
        var ring = Mouth.Picture(Place.Center(0, 0), Art.Ring, Style.Light);
        ring.RectTransform.TweenSize(new Vector2(1500), 0.6f).Eased(Ease.OutCubic).Delayed(delay);
        ring.TweenAlpha(0, 0.5f).Delayed(delay);
    }

    private void ThrowSpark(Color color)
    {
        const float Gravity = 1500;
        ref var random = ref Rng.Cosmetic;
        float side = random.NextFloat(50, 120), seconds = random.NextFloat(0.9f, 1.7f);
        var velocity = new Vector2(random.NextFloat(-800, 800), random.NextFloat(500, 1600));
        var spark = Mouth.Picture(Place.Center(side, side), Art.Sparkle, color).RectTransform;
        // Progress is linear so that time counts real seconds of flight. A spark thrown up at 1000
        // is 1000 - 750 = 250 units above the mouth after one second. It shrinks to nothing as its
        // life ends and then destroys itself.
        Tween.Progress(spark, seconds, progress =>
        {
            float time = progress * seconds;
            spark.AnchoredPosition = velocity * time - Vector2.UnitY * (Gravity * time * time / 2);
            spark.LocalScale = new Vector3(1 - progress * progress);
            spark.LocalRotation = ShopKit.Tilt(velocity.X * time);
        }).Eased(Ease.Linear).OnComplete(spark.Object.Destroy);
    }
}
