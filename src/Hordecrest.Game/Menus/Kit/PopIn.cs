namespace Hordecrest.Game.Menus;

/// <summary>Has a window spring open whenever it is shown.</summary>
public sealed class PopIn : UiBehaviour
{
    private const float StartScale = 0.8f;
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(StartScale);
        Transform.TweenScale(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
