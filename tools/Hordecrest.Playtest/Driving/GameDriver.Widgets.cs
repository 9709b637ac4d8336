namespace Hordecrest.Playtest.Driving;

// Finding widgets, and clicking them only where a player could.
public sealed partial class GameDriver
{
    private const double ReachSeconds = 10;

    /// <summary>Where in a widget a click is tried, as shares of its box: the middle first.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The active objects whose path ends in these names, such as "Close" or "Settings/Frame/Close".</summary>
    public static IEnumerable<RectTransform> FindAll(string path) =>
        Scene.Current.Roots.SelectMany(ActiveTree).OfType<RectTransform>()
            .Where(rect => $"/{rect.Object}".EndsWith($"/{path}", StringComparison.Ordinal));

    /// <summary>Every widget that would respond to a click now, with a point that reaches it.</summary>
    public static IEnumerable<(Selectable Widget, Vector2 Point)> ReachableWidgets() =>
        ReachableHandlers().Where(it => it.Handler is Selectable).Select(it => ((Selectable)it.Handler, it.Point));

    /// <summary>The reachable widgets, and with them all else that the pointer can work: lists, icons and spell slots.</summary>
    public static IEnumerable<(PointerHandler Handler, Vector2 Point)> ReachableHandlers()
    {
        foreach (var handler in Scene.FindAll<PointerHandler>().Where(handler => handler is not Selectable { Responds: false }))
        {
            if (PointOn(handler.Transform) is { } point)
                yield return (handler, point);
        }
    }

    /// <summary>A point of the screen where the widget is not covered, if it has one.</summary>
    public static Vector2? PointOn(Transform widget)
    {
        var box = ((RectTransform)widget).ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
        if (box.IsEmpty)
            return null;
        foreach (var point in Aims.Select(aim => box.Min + box.Size * aim))
        {
            if (UiSystem.Current.HitTest(point)?.Transform.IsWithin(widget) == true)
                return point;
        }

        return null;
    }

    /// <summary>Waits until a widget with that path can be reached, and clicks it.</summary>
    public void Click(string path) => ClickFirst(() => FindAll(path), path);

    public void Click(Behaviour widget) => Click(widget.Transform);

    public void Click(Transform widget) => ClickFirst(() => [widget], widget.Object.ToString());

    private void ClickFirst(Func<IEnumerable<Transform>> candidates, string what)
    {
        Vector2? point = null;
        RunUntil(() => (point = candidates().Select(PointOn).FirstOrDefault(p => p.HasValue)).HasValue, ReachSeconds, what);
        Click(point!.Value);
    }

    private static IEnumerable<Transform> ActiveTree(Transform node) =>
        node.Object.ActiveSelf ? node.Children.SelectMany(ActiveTree).Prepend(node) : [];
}
