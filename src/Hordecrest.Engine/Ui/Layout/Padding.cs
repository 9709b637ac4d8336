namespace Hordecrest.Engine.Ui;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
