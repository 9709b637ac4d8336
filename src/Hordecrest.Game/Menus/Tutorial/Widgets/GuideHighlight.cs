namespace Hordecrest.Game.Menus;

/// <summary>Shades the screen except for one widget, frames it, points at it and takes the tap in its stead.</summary>
public sealed class GuideHighlight : UiBehaviour
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The room between a widget and its frame.</summary>
    private const float DefaultAir = 10;

    private RectTransform? target;
    private Transform? aim;
    private Vector2 margin;

    public required RectTransform rectMaskBtnContent { get; init; }
    public required CanvasGroup rectMaskBtnCG { get; init; }
    public required Button rectMaskBtn { get; init; }
    public required RectTransform rectMaskBtnPointRT { get; init; }

    /// <summary>The band of the screen that the frame and its pointer take up.</summary>
    public Rect Footprint
    {
        get
        {
            var frame = rectMaskBtnContent.ScreenRect;
            var pointer = rectMaskBtnPointRT.Object.ActiveSelf ? rectMaskBtnPointRT.ScreenRect : frame;
            return Rect.FromMinMax(Vector2.Min(frame.Min, pointer.Min), Vector2.Max(frame.Max, pointer.Max));
        }
    }

    /// <param name="tapped">Null only shows the widget, and lets taps through to the mask beneath.</param>
    /// <param name="pointBelow">A part of the widget to point up at; otherwise the pointer rests above the frame.</param>
    public void Show(Behaviour? widget, Action? tapped, Behaviour? pointBelow = null, float air = DefaultAir)
    {
        (target, aim, margin) = (widget?.Transform as RectTransform, pointBelow?.Transform, new Vector2(air));
        rectMaskBtnContent.Size = Vector2.Zero;
        rectMaskBtnCG.Interactable = rectMaskBtnCG.BlocksRaycasts = tapped is not null;
        rectMaskBtn.Clicked += tapped;
        rectMaskBtnPointRT.Object.SetActive(target is not null);
        SetActive(true);
        rectMaskBtnCG.Alpha = 0;
        rectMaskBtnCG.TweenAlpha(1, FadeSeconds).Unscaled();
        SetrectMaskBtnContent();
    }

    public void HidePointer() => rectMaskBtnPointRT.Object.SetActive(false);

    public void Hide()
    {
        rectMaskBtn.RemoveAllListeners();
        SetActive(false);
    }

    // Pages slide and popups spring open, so the target may still be moving.
    protected override void OnLateUpdate() => SetrectMaskBtnContent();

    private void SetrectMaskBtnContent()
    {
        if (target is not { Object: { IsDestroyed: false, ActiveInHierarchy: true } })
            return;

        var box = target.ScreenRect;
        var frame = Rect.FromMinMax(box.Min - margin, box.Max + margin).Intersect(new Rect(Vector2.Zero, Screen.Size));
        rectMaskBtnContent.Position = new Vector3(frame.Center, 0);
        rectMaskBtnContent.Size = frame.Size;

        float height = rectMaskBtnPointRT.Height;
        bool isBelow = aim is not null || frame.Max.Y + height > Screen.Height;
        float x = aim is null ? 0 : aim.Position.X - frame.Center.X;
        rectMaskBtnPointRT.AnchoredPosition = new Vector2(x, isBelow ? -height / 2 - frame.Height : height / 2);
        rectMaskBtnPointRT.LocalScale = new Vector3(1, isBelow ? -1 : 1, 1);
    }
}
