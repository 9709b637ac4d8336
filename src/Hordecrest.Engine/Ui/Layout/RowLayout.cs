/*
 * Measures its children as one block and then walks a pen through it from left to right, aligning
 * each child vertically.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Puts its children side by side, from the left.</summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>
    /// Max throws on an empty list, hence the zero.
    /// </summary>
    protected override Vector2 Measure(List<RectTransform> children) => new(
        children.Sum(child => child.Width) + GapsBetween(children.Count),
        children.Count == 0 ? 0 : children.Max(child => child.Height));

    protected override void Arrange(List<RectTransform> children, Rect block)
    {
        float x = block.X;
        foreach (var child in children)
        {
            PutAt(child, new Vector2(x, block.Y + (block.Height - child.Height) * Alignment.Y));
            x += child.Width + Spacing;
        }
    }
}
