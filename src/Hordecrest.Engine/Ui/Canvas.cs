namespace Hordecrest.Engine.Ui;

/// <summary>The root of a tree of interface objects, as large as the screen.</summary>
public sealed class Canvas : UiBehaviour
{
    /// <summary>A canvas of a higher order is drawn over, and pressed before, one of a lower.</summary>
    public int SortingOrder { get; private init; }

    public static Canvas Create(string name, int sortingOrder = 0, bool active = true)
    {
        var root = RectTransform.Create(name, null, active);
        Place.Point(Screen.Width, Screen.Height, Screen.Width / 2, Screen.Height / 2).Apply(root);
        return root.Add(new Canvas { SortingOrder = sortingOrder });
    }

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
