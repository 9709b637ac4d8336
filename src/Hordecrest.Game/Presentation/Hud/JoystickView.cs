/*
 * Draws a joystick from four nested images on a canvas of its own: the base holds the arrow and
 * the knob, and the knob holds the hand. It reads no input; callers pass a centre and a deflection
 * to Show, and call Hide when done. ShowHint reuses Show and then loops the knob upwards, so each
 * method that sets the knob first ends that loop.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The floating joystick, drawn where a drag began, and the tutorial's hint at where to drag.</summary>
public sealed class JoystickView
{
    /// <summary>The drag, in screen units, that counts as a full deflection.</summary>
    public const float Radius = 140;

    private const int CanvasOrder = -1;
    private const float KnobSize = 120;
    private const float ArrowSize = 400;
    private const float HandSize = 170;
    private const float HintStrokeSeconds = 0.9f;

    private static readonly Vector2 HintPosition = new(540, 400);

    private readonly RectTransform root;
    private readonly RectTransform arrow;
    private readonly RectTransform knob;
    private readonly RectTransform hand;

    public JoystickView()
    {
        var canvas = Canvas.Create("Joystick Canvas", CanvasOrder);
        root = AddImage(canvas.Transform, "joystick_base", Place.Point(2 * Radius, 2 * Radius));
        arrow = AddImage(root, "joystick_arrow", Place.Center(ArrowSize, ArrowSize));
        knob = AddImage(root, "joystick_knob", Place.Center(KnobSize, KnobSize));
        hand = AddImage(knob, "joystick_hand", Place.Center(HandSize, HandSize, x: 18, y: -78));
        Hide();
    }

    /// <summary>Shows the joystick centred on a screen point, with a deflection of length 0 to 1.</summary>
    public void Show(Vector2 center, Vector2 deflection, bool withArrow)
    {
        // A hint may still be looping on the knob, and would overwrite the position set below.
        Tween.KillAll(knob);
        hand.Object.SetActive(false);
        root.Object.SetActive(true);
        root.AnchoredPosition = center;
        // The knob's edge stops at the base's edge: its centre travels at most 140 - 60 = 80
        // units, so a deflection of (0.5, 0) puts it at (40, 0).
        knob.AnchoredPosition = deflection * (Radius - KnobSize / 2);
        arrow.Object.SetActive(withArrow);
        // The angle is measured from straight up: (0, 1) gives no turn and (1, 0) gives -90
        // degrees.
        arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-deflection.X, deflection.Y));
    }

    public void ShowHint()
    {
        Show(HintPosition, Vector2.Zero, withArrow: false);
        // Has to follow Show, which hides the hand. The hand is the knob's child and so rides
        // along with its stroke.
        hand.Object.SetActive(true);
        knob.TweenAnchoredPosition(Vector2.UnitY * (Radius - KnobSize / 2), HintStrokeSeconds)
            .Eased(Ease.InOutSine).Unscaled().Looped();
    }

    public void Hide()
    {
        Tween.KillAll(knob);
        root.Object.SetActive(false);
    }

    private static RectTransform AddImage(Transform parent, string sprite, Place place)
    {
        var rect = place.Apply(RectTransform.Create(sprite, parent));
        rect.Add(new Image { Sprite = SpriteAtlas.Load("InBattle").GetSprite(sprite), RaycastTarget = false });
        return rect;
    }
}
