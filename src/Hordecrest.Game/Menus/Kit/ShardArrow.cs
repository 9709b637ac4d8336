namespace Hordecrest.Game.Menus;

/// <summary>The arrow and the colour of a bar of shards: green and hopping once they suffice for the next level.</summary>
public sealed class ShardArrow : UiBehaviour
{
    private const float HopSeconds = 0.2f;
    private const float HopPauseSeconds = 1;

    private Tween? arrowAnim;

    public required Slider Bar { get; init; }

    /// <summary>Rests at its parent's origin.</summary>
    public required Image Arrow { get; init; }

    /// <summary>Puts the arrow at the left end of a bar.</summary>
    public static ShardArrow On(Slider bar, float size)
    {
        var rest = bar.RectTransform.Box(Place.Left(0, 0, 2));
        return rest.Add(new ShardArrow { Bar = bar, Arrow = rest.Icon(Place.Center(size, size), null) });
    }

    public void Show(bool isReady, bool isMaxed)
    {
        Bar.Fill?.Sprite = Art.Get(isReady ? Art.GreenFill : Art.BlueFill);
        Arrow.Sprite = Art.Get(isReady ? "up_arrow_2" : "up_arrow");
        Arrow.Enabled = !isMaxed;
        arrowAnim?.Kill();
        Arrow.RectTransform.Y = 0;
        arrowAnim = isReady ? UtinityLogic.AddLoopJumpAnimTips(Arrow.Transform, HopSeconds, HopPauseSeconds) : null;
    }
}
