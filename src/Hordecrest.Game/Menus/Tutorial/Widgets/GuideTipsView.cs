/*
 * Builds both bubbles on a common base, a hidden picture of fixed width whose column layout makes
 * it as tall as its text plus the padding. Ornaments are kept out of that column, so they neither
 * push the text nor add height. Each bubble comes back as a GuideTips, whose Show makes it visible
 * and whose Footprint counts the headroom and footroom given here.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the tutorial's two bubbles.</summary>
public static class GuideTipsView
{
    private const int KingKey = 3400;
    private const float Footroom = 60;
    private const float BreathSeconds = 0.9f;

    private static readonly Vector3 FullBreath = new(0.99f, 1.025f, 1);

    /// <summary>A banner for what to do next, which stays up while the player does it.</summary>
    public static GuideTips CreatePlain(Transform parent)
    {
        // The text's width is what the side padding leaves: 940 - 150 - 40 = 750. The flag sits
        // inside the left padding, from 26 to 136.
        var bubble = Bubble(parent, nameof(GuideControl.GuideTips), 940, Art.NightPanel, new Padding(150, 38, 40, 46));
        var text = bubble.Label(Place.Sized(750, 0), "", 48, Anchor.Left).FitHeight();
        bubble.Icon(Place.Left(110, 110, 26), "guide_flag", atlas: GuideArt.Atlas).Object.Add(new IgnoreLayout());
        return bubble.Add(new GuideTips { CanvasGroup = bubble.Add(new CanvasGroup()), tipsT = text, Footroom = Footroom });
    }

    /// <summary>The king, leaning on his words.</summary>
    public static GuideTips CreateKing(Transform parent)
    {
        const float TextWidth = 640, PortraitSide = 350;
        // Here the side padding leaves 1000 - 324 - 36 = 640, which TextWidth must match.
        var bubble = Bubble(parent, nameof(GuideControl.KingTips), 1000, Art.Paper, new Padding(324, 62, 36, 58));
        var text = bubble.InkLabel(Place.Sized(TextWidth, 0), "", 46, Anchor.Left).FitHeight();

        var trim = bubble.Box(Place.Fill(), "Trim").Add(new IgnoreLayout()).Transform;
        // The pivot at the lower edge lets the breathing stretch the king upwards while his base
        // stays put.
        var portrait = Place.BottomLeft(PortraitSide, PortraitSide, -18, 3).PivotAt(Anchor.Bottom);
        var king = trim.Icon(portrait, "guide_king", atlas: GuideArt.Atlas).Transform;
        king.TweenScale(FullBreath, BreathSeconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo).Unscaled();
        var plate = trim.Picture(Place.TopLeft(270, 72, 318, -36), Art.ButtonFace(ButtonColor.Blue));
        plate.BorderScale = 0.7f;
        plate.RectTransform.Label(Place.Fill(14, 4, 14, 12), KingKey, 38);
        return bubble.Add(new GuideTips
        {
            CanvasGroup = bubble.Add(new CanvasGroup()),
            tipsT = text,
            Headroom = 110,
            Footroom = Footroom,
        });
    }

    private static RectTransform Bubble(Transform parent, string name, float width, string sprite, Padding padding)
    {
        var bubble = parent.Picture(Place.Center(width, 0), sprite).Named(name).Hidden().RectTransform;
        bubble.Add(new ColumnLayout { Padding = padding });
        bubble.Add(new PopIn());
        return bubble.FitHeight();
    }
}
