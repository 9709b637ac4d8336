/*
 * Measures its children as one block, as wide as the widest and as high as all with their gaps,
 * then places them inside it one after another.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Stacks its children, from the top or, if asked, from the bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public bool BottomUp { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<RectTransform> children) => new(
        children.Count == 0 ? 0 : children.Max(child => child.Width),
        children.Sum(child => child.Height) + GapsBetween(children.Count));

    protected override void Arrange(List<RectTransform> children, Rect block)
    {
        float used = 0;
        foreach (var child in children)
        {
            // Y runs up: heights 10 and 20 with spacing 5 in a block from 0 to 35 give 25 and 0,
            // or 0 and 15 from the bottom.
            float y = BottomUp ? block.Y + used : block.Max.Y - used - child.Height;
            PutAt(child, new Vector2(block.X + (block.Width - child.Width) * Alignment.X, y));
            used += child.Height + Spacing;
        }
    }
}
