/*
 * Keeps one ripple picture and moves it to each new press, so a quick second press cuts the first
 * ripple short. The update passes a press to Show, whose tween drives Spread and hides the picture
 * at the end.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Marks each press with a ripple, so that a new player sees that it was felt.</summary>
public sealed class GuidePanel : UiBehaviour
{
    private const float RippleSeconds = 0.35f;
    private const float StartScale = 0.3f;

    public required Image CanPPoint { get; init; }

    public void Show(Vector3 point)
    {
        CanPPoint.Transform.Position = point;
        CanPPoint.SetActive(true);
        // An older ripple left running would fight over the picture and hide it too early.
        Tween.KillAll(this);
        Tween.Progress(this, RippleSeconds, Spread).Unscaled().OnComplete(Hide);
    }

    public void Hide() => CanPPoint.SetActive(false);

    protected override void OnUpdate()
    {
        if (InputSystem.Pointer.WentDown)
            Show(new Vector3(InputSystem.Pointer.Position, 0));
    }

    private void Spread(float progress)
    {
        CanPPoint.Transform.LocalScale = new Vector3(Mathx.Lerp(StartScale, 1, progress));
        CanPPoint.Alpha = 1 - progress;
    }
}
