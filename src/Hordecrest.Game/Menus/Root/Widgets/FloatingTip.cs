namespace Hordecrest.Game.Menus;

/// <summary>A bubble that points at something, fades by itself, and slides sideways to stay on the screen.</summary>
public abstract class FloatingTip : UiBehaviour
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required RectTransform BgTransform { get; init; }

    /// <summary>How far inside the screen a bubble is put when it would stick out.</summary>
    protected abstract float EdgeMargin { get; }

    protected Tween? Animation { get; set; }

    public void SetPosition(Vector3 position)
    {
        Transform.Position = position;
        float left = RectTransform.X - BgTransform.Width / 2, right = left + BgTransform.Width;
        BgTransform.X = left < 0 ? EdgeMargin - left : right > Screen.Width ? Screen.Width - right - EdgeMargin : 0;
    }

    public void Hide()
    {
        Animation?.Kill();
        CanvasGroup.Alpha = 0;
    }
}
