/*
 * Builds the shared icon tooltip and the two pointing bubbles, and returns each with its parts
 * wired up. The bubbles share one frame, made by Bubble, whose root marks the point and whose box
 * can slide sideways. All of them start out invisible and wait for their own show method.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the floating tips. None of them catches the pointer.</summary>
public static class TipViews
{
    private const int NeedsRankKey = 2004;

    public static UIIconTips CreateIconTips(Transform parent)
    {
        var box = parent.Picture(Place.Point(0, 0), Art.OutlinedPanel).Named(nameof(UIIconTips)).Hidden();
        var text = box.RectTransform.InkLabel(Place.Center(0, 0), "", 36);
        // The label takes the size of its text, up to 640 wide. UIIconTips reads that size to fit
        // the background around it.
        text.Object.Add(new SizeFitter { FitsWidth = true, FitsHeight = true, MaxWidth = 640 });
        return box.Object.Add(new UIIconTips { cg = box.Object.Add(new CanvasGroup { Alpha = 0 }), BG = box, TIPS = text });
    }

    /// <summary>The parent must be as wide as the screen.</summary>
    public static TechItemPopupUI CreateTechTip(Transform parent)
    {
        // The height of 0 is only a start: FitHeight below lets the bubble grow with its texts.
        var (root, bubble, group) = Bubble(parent, nameof(TechItemPopupUI), 560, 0);
        bubble.Add(new ColumnLayout { Spacing = 8, Padding = new Padding(28) });
        return root.Add(new TechItemPopupUI
        {
            CanvasGroup = group,
            BgTransform = bubble.FitHeight(),
            TitleT = bubble.InkLabel(Place.Sized(500, 52), "", 42, color: Theme.Orange),
            TipsT = bubble.InkLabel(Place.Sized(500, 0), "", 34).FitHeight(),
        });
    }

    /// <summary>The parent must be as wide as the screen.</summary>
    public static SoldierCantUpTipUI CreateNeededRankTip(Transform parent)
    {
        var (root, bubble, group) = Bubble(parent, nameof(SoldierCantUpTipUI), 344, 148);
        // The inset of 136 keeps the text clear of the badge, which is 112 wide and stands 24 from
        // the edge.
        bubble.InkLabel(Place.Fill(22, 12, 136, 12), NeedsRankKey, 36).With(text => text.Wraps = false);
        var badge = bubble.Icon(Place.Right(112, 112, 24), null);
        return root.Add(new SoldierCantUpTipUI
        {
            CanvasGroup = group,
            BgTransform = bubble,
            SoldierCantUpTipLevelImg = badge,
            SoldierCantUpTipLevelT = badge.RectTransform.PlateLabel(Place.AcrossBottom(40, -2), "", 32),
        });
    }

    private static (RectTransform Root, RectTransform Bubble, CanvasGroup Group) Bubble(
        Transform parent, string name, float width, float height)
    {
        const float Lift = 90;
        var root = parent.Box(Place.Point(0, 0), name);
        // The pivot at the bottom makes the bubble grow upwards, so a longer text does not cover
        // the point it belongs to.
        var bubble = root.Picture(Place.Bottom(width, height, y: Lift).PivotAt(Anchor.Bottom), Art.OutlinedPanel).RectTransform;
        // The tail hangs on the root and not on the bubble, so it keeps pointing at the target
        // when SetPosition slides the bubble.
        root.Picture(Place.Bottom(56, 40, y: Lift - 32), Art.BubbleTail);
        return (root, bubble, root.Add(new CanvasGroup { Alpha = 0 }));
    }
}
