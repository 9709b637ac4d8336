/*
 * Plays a tip that pops up, stays and fades, 0.3 + 2 + 1 = 3.3 seconds in all. The caller fills in
 * the texts and calls SetPosition itself, as Show only plays the animation.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The tip that explains an enchantment.</summary>
public sealed class TechItemPopupUI : FloatingTip
{
    private const float GrowSeconds = 0.3f;
    private const float StaySeconds = 2;
    private const float FadeSeconds = 1;

    public required Text TitleT { get; init; }
    public required Text TipsT { get; init; }

    protected override float EdgeMargin => 20;

    public void SetTitle(string title) => TitleT.Value = title;

    public void SetTips1(string tips) => TipsT.Value = tips;

    public void Show()
    {
        // Stops the earlier run first, or both would drive the same scale and alpha.
        Animation?.Kill();
        CanvasGroup.Alpha = 1;
        Transform.LocalScale = Vector3.Zero;
        Animation = new Sequence(this)
            .Append(Transform.TweenScale(1, GrowSeconds).Eased(Ease.OutBounce))
            .AppendInterval(StaySeconds)
            .Append(CanvasGroup.TweenAlpha(0, FadeSeconds).Eased(Ease.InQuart));
    }
}
