namespace Hordecrest.Engine.Ui;

/// <summary>A rectangle of the interface, placed against its parent's by anchors. World space is the screen.</summary>
public sealed class RectTransform : Transform
{
    /// <summary>The anchors, as shares of the parent from its bottom left. Where they differ the rectangle stretches.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, and about which the rectangle turns and scales.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot, y up.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }
    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }
    public Vector2 Size { get => SizeDelta + AnchorSpan; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright box on the screen that holds the rectangle.</summary>
    public Rect ScreenRect => ScreenPlane.Bounds(Rect, ScreenPlane.WorldMatrix(this));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private bool Stretches => AnchorMin != AnchorMax;
    private Vector2 AnchorSpan => Stretches ? (AnchorMax - AnchorMin) * ParentRect.Size : Vector2.Zero;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Makes an interface object that fills its parent until it is placed otherwise.</summary>
    public static RectTransform Create(string name, Transform? parent, bool active = true)
    {
        var rect = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        _ = new SceneObject(name, rect, parent, active);
        return rect;
    }

    public T Add<T>(T component) where T : Behaviour => Object.Add(component);

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(ScreenPlane.WorldMatrix(this), out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    public Tween TweenAnchoredPosition(Vector2 end, float seconds) =>
        Tween.To(this, () => AnchoredPosition, value => AnchoredPosition = value, end, seconds);

    public Tween TweenSize(Vector2 end, float seconds) => Tween.To(this, () => Size, value => Size = value, end, seconds);

    protected override void OnAttached() => NotifyReshaped();

    protected override void OnChildrenChanged() => LayoutController.MarkDirty(Object);

    private void Reshape(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        if (Object is not null)
            NotifyReshaped();
    }

    private void NotifyReshaped()
    {
        LayoutController.MarkDirty(Object);
        if (Parent is not null)
            LayoutController.MarkDirty(Parent.Object);
        for (int i = 0; i < ChildCount; i++)
        {
            if (Children[i] is RectTransform { Stretches: true } child)
                child.NotifyReshaped();
        }
    }
}
