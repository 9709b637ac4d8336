namespace Hordecrest.Engine.Ui;

/// <summary>Where a rectangle goes in its parent, said in one call.</summary>
/// <remarks>Offsets are margins, measured inwards from the named edges; on a centred axis they run right and up.</remarks>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta, Vector2 Pivot)
{
    public static Place Center(float width, float height, float x = 0, float y = 0) => At(Anchor.Center, width, height, x, y);

    public static Place Top(float width, float height, float x = 0, float y = 0) => At(Anchor.Top, width, height, x, y);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) => At(Anchor.Bottom, width, height, x, y);

    public static Place Left(float width, float height, float x = 0, float y = 0) => At(Anchor.Left, width, height, x, y);

    public static Place Right(float width, float height, float x = 0, float y = 0) => At(Anchor.Right, width, height, x, y);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) => At(Anchor.TopLeft, width, height, x, y);

    public static Place TopRight(float width, float height, float x = 0, float y = 0) => At(Anchor.TopRight, width, height, x, y);

    public static Place BottomLeft(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.BottomLeft, width, height, x, y);

    public static Place BottomRight(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.BottomRight, width, height, x, y);

    /// <summary>A size alone, for the child of a row, a column or a grid.</summary>
    public static Place Sized(float width, float height) => Center(width, height);

    /// <summary>Centred on a point given from the parent's bottom left, as widgets that follow the world are.</summary>
    public static Place Point(float width, float height, float x = 0, float y = 0) =>
        new(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height), Anchor.Center);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        Stretched(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -left - right, -top - bottom);

    /// <summary>A band across the parent, y below its top and a margin from its sides.</summary>
    public static Place AcrossTop(float height, float y = 0, float margin = 0) =>
        Stretched(Anchor.TopLeft, Anchor.TopRight, new Vector2(0, -y - height / 2), -2 * margin, height);

    public static Place AcrossBottom(float height, float y = 0, float margin = 0) =>
        Stretched(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(0, y + height / 2), -2 * margin, height);

    /// <summary>The same place with the pivot, which is otherwise the centre, at another point: the end that stays put.</summary>
    public Place PivotAt(Vector2 pivot) => this with { Pivot = pivot, Position = Position + (pivot - Pivot) * SizeDelta };

    public RectTransform Apply(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (AnchorMin, AnchorMax, Pivot);
        (rect.SizeDelta, rect.AnchoredPosition) = (SizeDelta, Position);
        return rect;
    }

    private static Place Stretched(Vector2 min, Vector2 max, Vector2 position, float extraWidth, float extraHeight) =>
        new(min, max, position, new Vector2(extraWidth, extraHeight), Anchor.Center);

    private static Place At(Vector2 anchor, float width, float height, float x, float y)
    {
        var size = new Vector2(width, height);
        var offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return new Place(anchor, anchor, offset + (Anchor.Center - anchor) * size, size, Anchor.Center);
    }
}
