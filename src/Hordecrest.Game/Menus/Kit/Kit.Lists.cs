namespace Hordecrest.Game.Menus;

/// <summary>The kit's rows, columns, grids and scrolling lists. Their children keep their own sizes.</summary>
public static partial class Kit
{
    public static RectTransform Row(this Transform parent, Place place, float spacing = Theme.Gap, Vector2? align = null) =>
        parent.Box(place, "Row").Add(new RowLayout { Spacing = spacing, Alignment = align ?? Anchor.Center }).RectTransform;

    public static RectTransform Column(this Transform parent, Place place, float spacing = Theme.Gap, Vector2? align = null) =>
        parent.Box(place, "Column").Add(new ColumnLayout { Spacing = spacing, Alignment = align ?? Anchor.Top }).RectTransform;

    public static RectTransform Grid(this Transform parent, Place place, int columns, Vector2 cell, float spacing = Theme.Gap)
    {
        var grid = new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing, Alignment = Anchor.Top };
        return parent.Box(place, "Grid").Add(grid).RectTransform;
    }

    /// <summary>Gives a row, column or grid the height of its children.</summary>
    public static RectTransform FitHeight(this RectTransform group) =>
        group.Add(new SizeFitter { FitsHeight = true }).RectTransform;

    /// <summary>An icon and a text side by side, kept together whatever the text says.</summary>
    public static Text IconLabel(
        this Transform parent, Place place, string icon, Caption caption, float size = 44, Vector2? align = null)
    {
        float side = size * 1.25f, gap = size / 5;
        var row = parent.Row(place, gap, align);
        row.Icon(Place.Sized(side, side), icon);
        return row.Label(Place.Sized(0, side), caption, size).FitWidth(row.Width - side - gap);
    }

    /// <summary>A list that scrolls up and down; put its rows into the view's <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollColumn(
        this Transform parent, Place place, float spacing = Theme.Gap, Padding padding = default)
    {
        var view = parent.Scroll(place, Place.AcrossTop(0).PivotAt(Anchor.Top), horizontal: false);
        view.Content.Add(new ColumnLayout { Spacing = spacing, Padding = padding, Alignment = Anchor.Top });
        view.Content.FitHeight();
        return view;
    }

    public static ScrollView ScrollRow(this Transform parent, Place place, float spacing = Theme.Gap, Padding padding = default)
    {
        var content = new Place(Anchor.BottomLeft, Anchor.TopLeft, Vector2.Zero, Vector2.Zero, Anchor.Left);
        var view = parent.Scroll(place, content, horizontal: true);
        view.Content.Add(new RowLayout { Spacing = spacing, Padding = padding, Alignment = Anchor.Left });
        view.Content.Add(new SizeFitter { FitsWidth = true });
        return view;
    }

    /// <summary>A scroll view over content that the caller sizes and lays out.</summary>
    public static ScrollView Scroll(this Transform parent, Place place, Place content, bool horizontal)
    {
        var viewport = parent.HitArea(place, "Scroll view");
        viewport.Add(new Mask());
        return viewport.Add(new ScrollView { Content = viewport.Box(content, "Content"), IsHorizontal = horizontal });
    }
}
