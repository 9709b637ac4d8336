/*
 * Finds which registered graphic is drawn last among those the pointer can reach at a screen
 * point. Set maintains the targets, and Cast scans them in no particular order, keeping the best
 * so far by asking IsDrawnAfter, which works the order out from the tree.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Finds the topmost graphic under a point. It looks at the pointer's targets only, never at the whole tree.</summary>
internal sealed class Raycaster
{
    private readonly HashSet<Graphic> targets = [];

    public void Set(Graphic graphic, bool isTarget) => _ = isTarget ? targets.Add(graphic) : targets.Remove(graphic);

    public SceneObject? Cast(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return null;

        Transform? top = null;
        foreach (var target in targets)
        {
            var rect = target.RectTransform;
            if (rect.ContainsScreenPoint(point) && IsReachable(rect, point) && (top is null || IsDrawnAfter(rect, top)))
                top = rect;
        }

        return top?.Object;
    }

    /// <summary>
    /// Starts at the target itself and climbs to the root, so one mask or canvas group anywhere
    /// above can shut the point out.
    /// </summary>
    private static bool IsReachable(Transform target, Vector2 point)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Object.Get<CanvasGroup>() is { BlocksRaycasts: false })
                return false;
            if (node.Object.Get<Mask>() is { IsLive: true } mask && !mask.RectTransform.ContainsScreenPoint(point))
                return false;
        }

        return true;
    }

    private static bool IsDrawnAfter(Transform a, Transform b)
    {
        if (b.IsWithin(a))
            return false;
        if (a.IsWithin(b))
            return true;

        // Climbs both sides until they are siblings under their nearest shared ancestor, or
        // separate roots if they share none.
        while (a.Parent is { } parent && !b.IsWithin(parent))
            a = parent;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.Parent is null
            ? UiSystem.Current.DrawOrderOf(a) > UiSystem.Current.DrawOrderOf(b)
            : a.SiblingIndex > b.SiblingIndex;
    }
}
