namespace Hordecrest.Game.Presentation;

/// <summary>The bar that counts down a battle's overtime.</summary>
public sealed class AddTimeUI
{
    public static AddTimeUI It => Hosted.Shared<AddTimeUI>();

    /// <summary>The share of the overtime that is left; the bar is hidden at zero.</summary>
    public float Progress { get; private set; }

    public void SetProgress(float progress) => Progress = progress;
}
