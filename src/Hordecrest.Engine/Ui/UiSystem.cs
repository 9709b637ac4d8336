namespace Hordecrest.Engine.Ui;

/// <summary>A host's interface: its canvases, their layout, the pointer's events and the triangles of a frame.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly UiPainter painter = new();

    public UiSystem()
    {
        Router = new PointerRouter(this);
        InputSystem.InterfaceStep += () => Router.Update(InputSystem.Pointer);
        Host.Current.On(FrameStage.End, UpdateLayout);
    }

    public static UiSystem Current => Hosted.Shared<UiSystem>();

    public static IGlyphSource Glyphs => Hosted<IGlyphSource>.OrNull ?? Hosted.Shared<FixedGlyphSource>();

    /// <summary>The button, toggle or field that the last press went to; a press anywhere else clears it.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>Asked about the object under a press: false lets the press reach the gestures as well.</summary>
    public Func<SceneObject, bool?>? CapturesPress { get; set; }

    internal PointerRouter Router { get; }
    internal Raycaster Raycaster { get; } = new();
    internal LayoutQueue Layouts { get; } = new();

    /// <summary>The topmost object that catches the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 point) => Raycaster.Cast(point);

    /// <summary>Settles every pending layout now; otherwise that happens at the end of the frame.</summary>
    public void UpdateLayout() => Layouts.Settle();

    /// <summary>Fills the list with this frame's triangles, with texts sharp at that many window pixels to a unit.</summary>
    public void Draw(UiDrawList list, float pixelsPerUnit)
    {
        UpdateLayout();
        painter.Paint(canvases, list, pixelsPerUnit);
    }

    /// <summary>The shown texts that do not fit their boxes even at their smallest size.</summary>
    public List<Text> ClippedTexts()
    {
        UpdateLayout();
        var texts = canvases.SelectMany(canvas => canvas.Object.AllInChildren<Text>());
        return [.. texts.Where(text => text.IsShown && text.IsClipped)];
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal int DrawOrderOf(Transform root) => canvases.FindIndex(canvas => canvas.Transform == root);
}
