namespace Hordecrest.Engine.Ui;

/// <summary>Places the active children of a rectangle, each at its own size.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    private readonly List<RectTransform> items = [];

    public Padding Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The point of the rectangle that the children keep to when they do not fill it.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public float PreferredWidth => Measure(Items()).X + Padding.Total.X;
    public float PreferredHeight => Measure(Items()).Y + Padding.Total.Y;

    protected internal sealed override void Apply()
    {
        var room = Padding.Inside(RectTransform.Rect);
        var size = Measure(Items());
        Arrange(items, new Rect(room.Min + (room.Size - size) * Alignment, size));
    }

    /// <summary>The size of the block that the children make.</summary>
    protected abstract Vector2 Measure(List<RectTransform> children);

    protected abstract void Arrange(List<RectTransform> children, Rect block);

    protected static void PutAt(RectTransform child, Vector2 bottomLeft) =>
        child.LocalPosition = new Vector3(bottomLeft + child.Pivot * child.Size, 0);

    protected float GapsBetween(int count) => Spacing * Math.Max(0, count - 1);

    private List<RectTransform> Items()
    {
        items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { Object.ActiveSelf: true } item && item.Object.Get<IgnoreLayout>() is null)
                items.Add(item);
        }

        return items;
    }
}
