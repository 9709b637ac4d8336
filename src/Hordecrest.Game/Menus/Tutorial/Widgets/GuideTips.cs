namespace Hordecrest.Game.Menus;

/// <summary>A hint bubble of the tutorial, as tall as its text.</summary>
public sealed class GuideTips : UiBehaviour
{
    private const float Clearance = 30;

    private float restingY;

    public enum Pos
    {
        top,
        center,
        bottom,
    }

    public required CanvasGroup CanvasGroup { get; init; }
    public required Text tipsT { get; init; }

    /// <summary>How far the bubble's ornaments reach above it.</summary>
    public float Headroom { get; init; }

    /// <summary>The room below the bubble that is kept for the hint to click.</summary>
    public float Footroom { get; init; }

    /// <summary>The part of the screen that the bubble takes up, with all that hangs on it.</summary>
    public Rect Footprint => FootprintAt(RectTransform.Y);

    public void Show(string str, Pos pos)
    {
        Tween.KillAll(this);
        tipsT.Value = str;
        SetActive(true);
        CanvasGroup.Alpha = 1;
        RectTransform.Y = restingY = pos switch
        {
            Pos.top => 600,
            Pos.center => 0,
            Pos.bottom => -500,
            _ => restingY,
        };
    }

    public void Close() => SetActive(false);

    public void AnimClose(float delayTime, float animTime) => new Sequence(this)
        .Append(CanvasGroup.TweenAlpha(1, delayTime))
        .Append(CanvasGroup.TweenAlpha(0, animTime))
        .OnComplete(Close);

    /// <summary>Steps up or down, by the shorter way that stays on the screen, if the bubble would cover that area.</summary>
    public void KeepClearOf(Rect area)
    {
        var resting = FootprintAt(restingY);
        float up = area.Max.Y + Clearance - resting.Y;
        float down = resting.Max.Y - (area.Y - Clearance);
        bool fitsAbove = resting.Max.Y + up <= Screen.Height, fitsBelow = resting.Y - down >= 0;
        float shift = !resting.Overlaps(area) ? 0 : fitsAbove && (up < down || !fitsBelow) ? up : -down;
        RectTransform.Y = restingY + shift;
    }

    private Rect FootprintAt(float y)
    {
        var size = RectTransform.Size;
        var min = (Screen.Size - size) / 2 + new Vector2(0, y - Footroom);
        return new Rect(min, size + new Vector2(0, Headroom + Footroom));
    }
}
