/*
 * Builds the object tree of the tutorial and fills the required members of GuideControl with its
 * parts. The initializers run in the order written and each adds its part to the same root, so
 * moving a line changes what lies on top. The mask, highlight, click hint and tap marker start out
 * hidden, and GuideControl shows them when a step needs them.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the tutorial's layer, from the masks at the back to the bubbles in front.</summary>
public static class GuideControlView
{
    private const int ContinueKey = 3401;
    private const float PulseSeconds = 0.6f;

    private static readonly Color Shade = Color.Rgb(0x0c0e22).WithAlpha(0.58f);

    public static GuideControl Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(GuideControl));
        // ShowMask sets the alpha of the group on this panel to 1 or 0, so the 0.4 here is the
        // strength of a dimmed screen.
        var mask = root.Panel(Place.Fill(), Art.Solid, Shade.WithAlpha(0.4f));
        return root.Add(new GuideControl
        {
            allMaskBtn = mask.Add(new Button { TintsOnPress = false }).Named("Mask").Hidden(),
            allMaskBtnCG = mask.Add(new CanvasGroup()),
            Highlight = CreateHighlight(root),
            GuideTips = GuideTipsView.CreatePlain(root),
            KingTips = GuideTipsView.CreateKing(root),
            clickTips = CreateClickHint(root),
            TapMarker = CreateTapMarker(root),
            ShowStepT = root.Label(Place.BottomLeft(90, 50), "", 36).With(it => it.SetActive(LaunchOptions.Current.Dev)),
        });
    }

    private static GuideHighlight CreateHighlight(Transform parent)
    {
        var root = parent.Box(Place.Fill(), "Highlight", active: false);
        // Takes the taps that miss the frame. It has no button, so they do nothing and do not
        // reach the screens below.
        root.HitArea(Place.Fill());
        var frame = root.Box(Place.Center(0, 0), "Frame");
        frame.Add(new SpotlightShade { Color = Shade });
        // The negative inset puts the rim 4 units outside the frame, so it does not cover the
        // widget.
        var rim = frame.Picture(Place.Fill(-4), Art.Frame, Theme.Gold);
        rim.TweenColor(Color.White, PulseSeconds).Looped(mode: LoopMode.Yoyo).Unscaled();
        return root.Add(new GuideHighlight
        {
            rectMaskBtnContent = frame,
            rectMaskBtnCG = root.Add(new CanvasGroup()),
            rectMaskBtn = frame.HitArea(Place.Fill(), "Target").Add(new Button()),
            rectMaskBtnPointRT = GuideArt.Hand(frame, Anchor.Top),
        });
    }

    private static RectTransform CreateClickHint(Transform parent)
    {
        // The height is 0 because ArrangeScreen puts this box on the lower edge of the bubble. The
        // chip, 78 high and centred 14 below that edge, reaches from 25 above it to 53 below.
        var root = parent.Box(Place.Center(400, 0, x: 250), "Click hint", active: false);
        root.Add(new PopIn());
        var chip = root.Picture(Place.Center(400, 78, y: -14), Art.ButtonFace(ButtonColor.Gold));
        chip.BorderScale = 0.7f;
        chip.RectTransform.Label(Place.Fill(16, 4, 16, 12), ContinueKey, 38);
        chip.Transform.TweenScale(1.05f, PulseSeconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo).Unscaled();
        return root;
    }

    private static GuidePanel CreateTapMarker(Transform parent)
    {
        // Init switches this box on and Finish switches it off; the ring inside has its own hidden
        // state.
        var root = parent.Box(Place.Fill(), nameof(GuidePanel), active: false);
        return root.Add(new GuidePanel { CanPPoint = root.Picture(Place.Center(150, 150), Art.Ring).Hidden() });
    }
}
