namespace Hordecrest.Game.Presentation;

/// <summary>Puts particles, trails and gradients into a screen's layout.</summary>
public static class UiEffects
{
    private const float CometSize = 70;

    private static readonly TrailStyle CurrencyTrail = TrailOf(Color.Rgb(0xfff0a0), width: 26, seconds: 0.16f);
    private static readonly TrailStyle RuneTrail = TrailOf(Color.Rgb(0x8fe4ff), width: 30, seconds: 0.22f);
    private static readonly TrailStyle CometTrail = TrailOf(Color.Rgb(0xffe680), width: 18, seconds: 0.06f);

    /// <summary>An effect that plays from its start whenever it becomes active.</summary>
    public static RectTransform Particles(this Transform parent, Place place, string effect)
    {
        var box = parent.Box(place, effect);
        int id = box.Add(new UIMeshRenderer { id = UIMeshRenderer.NewId() }).id;
        box.Add(new ParticleSystem { Effect = Effect.Load(effect), IsManual = true, PlaysOnEnable = true });
        box.Add(new UIParticleTrails { rendererID = id });
        box.Add(new UIParticle { rendererID = id });
        return box;
    }

    /// <summary>A star with a tail that runs round the ellipse that fits the place.</summary>
    public static void Comet(this Transform parent, Place place, float secondsPerLap)
    {
        var orbit = parent.Box(place, "Orbit");
        int id = orbit.Add(new UIMeshRenderer { id = UIMeshRenderer.NewId() }).id;
        var star = orbit.Picture(Place.Center(CometSize, CometSize), Art.Sparkle).RectTransform;
        star.Add(new Orbiter { SecondsPerLap = secondsPerLap, HalfSize = orbit.Size / 2 });
        star.Add(new TrailRenderer { Style = CometTrail, DrawsItself = false });
        star.Add(new UITrail { rendererID = id });
    }

    /// <summary>Gives a flying coin or gem a tail, from where it stands now.</summary>
    public static void AddCurrencyTrail(this RectTransform icon) =>
        TailOf(icon, CurrencyTrail).Add(new UITrailRendererRemesh_Independent());

    public static void AddRuneTrail(this RectTransform icon) => TailOf(icon, RuneTrail).Add(new UITrailRenderer());

    public static FontGradient Gradient(this Text text, Color top, Color bottom) =>
        text.Object.Add(new FontGradient { topColor = top, bottomColor = bottom });

    private static RectTransform TailOf(RectTransform icon, TrailStyle style)
    {
        var tail = icon.Box(Place.Center(0, 0), "Tail");
        tail.Add(new TrailRenderer { Style = style });
        return tail;
    }

    private static TrailStyle TrailOf(Color color, float width, float seconds) =>
        new() { StartWidth = width, LifeTime = seconds, MinDistance = 6, Colors = [color.WithAlpha(0.8f), color.WithAlpha(0)] };

    /// <summary>Circles in real time, since the results are shown in slow motion.</summary>
    private sealed class Orbiter : UiBehaviour
    {
        public float SecondsPerLap { get; init; }

        public Vector2 HalfSize { get; init; }

        protected override void OnEnable() => OnUpdate();

        protected override void OnUpdate()
        {
            var (sin, cos) = Math.SinCos(Time.UnscaledElapsed * Math.Tau / SecondsPerLap);
            RectTransform.AnchoredPosition = new Vector2((float)sin, (float)cos) * HalfSize;
        }
    }
}
