/*
 * Shows a message at once in place of the one before, holds it for 2.3 seconds and fades it over
 * 0.2, in unscaled time.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The band that tells the battle's news, one message at a time.</summary>
public sealed class BattlefieldText : UiBehaviour
{
    private const float HoldSeconds = 2.3f;
    private const float FadeSeconds = 0.2f;
    private const float EntranceScale = 1.2f;

    private Tween? quence;

    public required Text text { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public void Init(string message, Color color)
    {
        // Ends the fade of the message before, which would otherwise go on to blank this one.
        Hide();
        (text.Value, text.Color) = (message, color);
        canvasGroup.Alpha = 1;
        text.Transform.Pop(EntranceScale);
        quence = canvasGroup.TweenAlpha(0, FadeSeconds).Delayed(HoldSeconds).Unscaled();
    }

    public void Hide()
    {
        quence?.Kill();
        canvasGroup.Alpha = 0;
    }
}
