namespace Hordecrest.Engine.Ui;

/// <summary>Something that the interface draws. Derive from it for custom geometry.</summary>
public abstract class Graphic : UiBehaviour
{
    private readonly UiMesh mesh = new();
    private bool isDirty = true;
    private (Rect Rect, float PixelsPerUnit, int GlyphVersion) builtFor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Draws the graphic in black and white.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether the rectangle catches the pointer.</summary>
    public bool RaycastTarget
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                UiSystem.Current.Raycaster.Set(this, value);
        }
    }

    /// <summary>Whether the graphic is active and neither it nor a group above it is faded out.</summary>
    public bool IsShown
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Get<CanvasGroup>() is { Alpha: <= 0 })
                    return false;
            }

            return IsLive && Alpha > 0;
        }
    }

    /// <summary>Darkens the graphic while its widget is pressed, leaving its own colour alone.</summary>
    internal float Brightness { get; set; } = 1;

    internal virtual bool SnapsToPixels => false;

    /// <summary>Window pixels to one unit at the time of drawing.</summary>
    protected float PixelsPerUnit => builtFor.PixelsPerUnit;

    /// <summary>Has the geometry built again before it is next drawn.</summary>
    public void MarkDirty() => isDirty = true;

    public Tween TweenColor(Color end, float seconds) => Tween.To(this, () => Color, value => Color = value, end, seconds);

    public Tween TweenAlpha(float end, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, end, seconds);

    /// <summary>The geometry as it would be drawn now.</summary>
    public UiMesh GetMesh(float pixelsPerUnit = 1)
    {
        var wanted = (RectTransform.Rect, pixelsPerUnit, UiSystem.Glyphs.Version);
        if (isDirty || builtFor != wanted)
        {
            (isDirty, builtFor) = (false, wanted);
            mesh.Clear();
            BuildMesh(mesh, wanted.Rect);
        }

        return mesh;
    }

    protected abstract void BuildMesh(UiMesh mesh, Rect rect);

    protected override void OnEnable() => UiSystem.Current.Raycaster.Set(this, RaycastTarget);

    protected override void OnDisable() => UiSystem.Current.Raycaster.Set(this, false);

    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        MarkDirty();
        return true;
    }
}
