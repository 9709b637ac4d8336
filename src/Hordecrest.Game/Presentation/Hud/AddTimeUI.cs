namespace Hordecrest.Game.Presentation;

/// <summary>The bar that counts down a battle's overtime.</summary>
public sealed class AddTimeUI : UiBehaviour
{
    public static AddTimeUI It => UIManager.It.GamePanel.Overtime;

    public required Slider slider { get; init; }
    public required CanvasGroup CG { get; init; }

    /// <summary>Shows the share of the overtime that is left; the bar is hidden at zero.</summary>
    public void SetProgress(float progress)
    {
        slider.Value = progress;
        CG.Alpha = progress > 0 ? 1 : 0;
    }
}
