namespace Hordecrest.Game.Menus;

/// <summary>Chooses how the interface is scaled from the shape of the screen.</summary>
public sealed class UIRootScalerControl : UiBehaviour
{
    private const float NearlySquareRatio = 1.5f;
    private const float NearlySquareMatch = 0.75f;

    public required CanvasScaler canvasScaler { get; init; }

    public void ChangeCanvasScaler(Vector2 screen)
    {
        canvasScaler.MatchWidthOrHeight =
            screen.X > screen.Y ? 1 : screen.Y / screen.X <= NearlySquareRatio ? NearlySquareMatch : 0;
        canvasScaler.FitTo(screen);
    }

    // The window letterboxes, so the screen keeps this size for the whole run.
    protected override void OnCreate() => ChangeCanvasScaler(Screen.Size);
}
