namespace Hordecrest.Game.Services;

/// <summary>
/// The card that stands where a video advertisement would play. It covers the game for three seconds of real time.
/// </summary>
public sealed class StandInVideo : UiBehaviour
{
    private const float LengthSeconds = 3f;

    private float watchedSeconds;

    public required Slider Progress { get; init; }
    public required Text Countdown { get; init; }
    public required Button SkipButton { get; init; }

    /// <summary>Told once how the video ended: true if it was watched to its end.</summary>
    public required Action<bool> Ended { get; init; }

    protected override void OnCreate()
    {
        SkipButton.Clicked += () => End(watched: false);
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        watchedSeconds += Time.UnscaledDelta;
        ShowProgress();
        if (watchedSeconds >= LengthSeconds)
            End(watched: true);
    }

    private void ShowProgress()
    {
        Progress.Value = watchedSeconds / LengthSeconds;
        Countdown.Value = Math.Max(1, (int)MathF.Ceiling(LengthSeconds - watchedSeconds)).ToText();
    }

    private void End(bool watched)
    {
        if (Object.IsDoomed)
            return;

        Object.Destroy();
        Ended(watched);
    }
}
