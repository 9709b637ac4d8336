namespace Hordecrest.Game.Menus;

/// <summary>The pieces that the tutorial's widgets share.</summary>
public static class GuideArt
{
    public const string Atlas = "Guidance";

    private const float HandWidth = 130;
    private const float HandHeight = 160;
    private const float BobDistance = 26;
    private const float BobSeconds = 0.4f;

    /// <summary>A bobbing hand whose finger comes down on the middle of the lower edge of its rectangle.</summary>
    public static RectTransform Hand(Transform parent, Vector2 anchor)
    {
        var place = new Place(anchor, anchor, Vector2.Zero, new Vector2(HandWidth, HandHeight), Anchor.Center);
        var rect = parent.Box(place, "Pointer");
        var hand = rect.Icon(Place.Center(HandWidth, HandHeight, y: BobDistance / 2), "guide_hand", atlas: Atlas).RectTransform;
        hand.TweenAnchoredPosition(new Vector2(0, -BobDistance / 2), BobSeconds)
            .Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo).Unscaled();
        return rect;
    }
}
