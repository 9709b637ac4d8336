namespace Hordecrest.Game.Foundation;

/// <summary>The page that covers the start of the game.</summary>
public sealed class LoadingPageController : Behaviour
{
    public static LoadingPageController It => Hosted.Shared<LoadingPageController>();

    public bool IsHide { get; private set; }

    public void Hide() => IsHide = true;
}
