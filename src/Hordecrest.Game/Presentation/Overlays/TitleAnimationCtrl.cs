namespace Hordecrest.Game.Presentation;

/// <summary>The title that the matching screen uncovers, and that fades as the battle begins.</summary>
public sealed class TitleAnimationCtrl : UiBehaviour
{
    private const float FadeSeconds = 1;

    /// <summary>Beneath the screens, so that it shows only once the matching screen has gone.</summary>
    private const int SortingOrder = -1;

    public required CanvasGroup CG { get; init; }

    public required Image Logo { get; init; }

    public static TitleAnimationCtrl Create()
    {
        var root = Canvas.Create("Battle Title", SortingOrder).RectTransform;
        return root.Add(new TitleAnimationCtrl
        {
            CG = root.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
            Logo = root.Icon(Place.Bottom(760, 326, y: 560), null),
        });
    }

    protected override void OnCreate()
    {
        ResourceManager.GameStateAddListener(StateChanged);
        WhenDestroyed(() => ResourceManager.GameStateRemoveListener(StateChanged));
    }

    private void StateChanged(ResourceManager.GameState state)
    {
        switch (state)
        {
            case ResourceManager.GameState.MainMenu:
                Tween.KillAll(CG);
                CG.Alpha = 0;
                break;
            case ResourceManager.GameState.Matching:
                Tween.KillAll(CG);
                CG.Alpha = 1;
                Logo.Sprite = UIManager.It.TitleImg.Sprite;
                break;
            case ResourceManager.GameState.GameStart:
                CG.TweenAlpha(0, FadeSeconds).Eased(Ease.InOutSine);
                break;
        }
    }
}
