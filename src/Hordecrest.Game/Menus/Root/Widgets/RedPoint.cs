namespace Hordecrest.Game.Menus;

/// <summary>A badge that shows while its count is positive, and adds that count to the badges above it.</summary>
public sealed class RedPoint : UiBehaviour
{
    public Text? CountT { get; init; }
    public RedPoint? ParentPoint { get; private set; }
    public int count { get; private set; }
    public bool IsShow => count > 0;

    public void Init(RedPoint? parent) => ParentPoint = parent;

    public void ChangeFlagCount(int delta)
    {
        for (var point = this; point is not null; point = point.ParentPoint)
        {
            point.count += delta;
            point.HideOrShow(point.IsShow);
        }
    }

    public void SetCount(int n)
    {
        if (n != count)
            ChangeFlagCount(n - count);
        if (n == 0)
            HideOrShow(false);
    }

    public void Hide() => SetCount(0);

    public void ShowCount() => CountT?.Value = count.ToText();

    public void HideOrShow(bool show) => SetActive(show);
}
