namespace Hordecrest.Game.Presentation;

/// <summary>A text that sticks to a point of the world, rises from it and fades, in real time.</summary>
/// <remarks>It keeps its own clock, since a big fight starts hundreds a second and a tween for each would be garbage.</remarks>
public abstract class RisingText : UiBehaviour
{
    /// <summary>A rising text is a little see-through from the start, so that the fight shows through a crowd of them.</summary>
    public const float StartAlpha = 0.8f;

    private const float WorldHeight = 1;
    private const float FadePower = 4;

    private Vector3 worldPos;
    private Flight flight;

    public required Text text { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    protected float Age { get; private set; }

    protected void Launch(Vector3 position, Flight how)
    {
        (worldPos, flight, Age) = (position, how, 0);
        SetActive(true);
    }

    protected override void OnLateUpdate()
    {
        float stage = (Age - flight.Delay) / flight.StageSeconds;
        Age += Time.UnscaledDelta;
        float rise = flight.Rise * Ease.InOutSine.At(Mathx.Clamp01(stage));
        RectTransform.AnchoredPosition = ScreenProjection.Current.Above(worldPos, WorldHeight) + Vector2.UnitY * rise;

        // Half faded, the ink shows through the letters and muddies them, so that part is hurried.
        canvasGroup.Alpha = StartAlpha * (1 - MathF.Pow(Mathx.Clamp01(stage - 1), FadePower));
        SetActive(stage < 2);
    }

    /// <summary>After the delay the text rises for one stage, then fades for another.</summary>
    protected readonly record struct Flight(float Rise, float StageSeconds, float Delay = 0);
}
