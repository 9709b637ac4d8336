/*
 * Shows the badge and number of the needed rank beside a given point, then fades out. Show does it
 * all in one call and may be called again while an earlier fade is still running.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The tip that names the rank a troop's next level needs.</summary>
public sealed class SoldierCantUpTipUI : FloatingTip
{
    private const float FadeSeconds = 1.5f;

    public required Image SoldierCantUpTipLevelImg { get; init; }
    public required Text SoldierCantUpTipLevelT { get; init; }

    protected override float EdgeMargin => 0;

    public void Show(int needLevel, Vector3 position)
    {
        string? badge = LevelConfig.It.GetData(needLevel).name;
        SoldierCantUpTipLevelImg.Sprite = string.IsNullOrEmpty(badge) ? null : Art.Get(badge);
        SoldierCantUpTipLevelT.Value = StartMainPanel.LevelToShow(needLevel);
        SetActive(true);
        // An earlier fade left running would pull the alpha down again.
        Animation?.Kill();
        CanvasGroup.Alpha = 1;
        // InExpo keeps the tip almost opaque for most of the time and drops it at the end.
        Animation = CanvasGroup.TweenAlpha(0, FadeSeconds).Eased(Ease.InExpo);
        SetPosition(position);
    }
}
