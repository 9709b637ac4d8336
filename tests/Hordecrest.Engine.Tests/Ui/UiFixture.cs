/*
 * Gives UI tests a running host, a root canvas and helpers that build boxes and play pointer
 * input. The helpers only queue input and then run frames, because widgets react while a frame
 * runs; a test that queues input itself has to run frames too.
 */
namespace Hordecrest.Engine.Tests.Ui;

/// <summary>A host with one canvas, and a pointer to work it with.</summary>
public abstract class UiFixture : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// The Host initialiser runs before this body, so there is a host when the canvas is created.
    /// </summary>
    protected UiFixture() => Root = Canvas.Create("Root").RectTransform;

    protected Host Host { get; } = new(new HostOptions { Content = new MemoryContent() });
    protected RectTransform Root { get; }

    public void Dispose() => Host.Dispose();

    protected RectTransform Box(Place place, Transform? parent = null) =>
        place.Apply(RectTransform.Create("Box", parent ?? Root));

    protected RectTransform Target(Place place, Transform? parent = null) =>
        Box(place, parent).Add(new Image { RaycastTarget = true }).RectTransform;

    protected void Click(Vector2 point)
    {
        InputSystem.Queue.Click(point);
        Host.RunFrames(2);
    }

    /// <summary>
    /// Moves in equal steps and ends exactly on the target point. With restFrames the pointer is
    /// held still before the release, so a scroll view has no speed left; with 0 it is let go in
    /// motion.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
    {
        InputSystem.Queue.Press(from);
        Host.RunFrame();
        for (int frame = 1; frame <= frames; frame++)
        {
            InputSystem.Queue.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Host.RunFrame();
        }

        Host.RunFrames(restFrames);
        InputSystem.Queue.Release(to);
        Host.RunFrame();
    }
}
