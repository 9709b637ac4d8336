/*
 * Checks the meshes that interface graphics build: trails sharing one renderer, trails that draw
 * themselves, particles and font gradients. The constructor starts a host and then creates a
 * canvas, so each test begins with its own screen and log. The tests move or destroy boxes, run
 * frames through the host and read the resulting mesh back.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class UiMeshTests : IDisposable
{
    private const int Id = -1;

    private static readonly TrailStyle Style = new() { LifeTime = 0.5f, StartWidth = 10, MinDistance = 50, WidthCurve = [1] };

    private readonly MemoryLog log = new();
    private readonly Host host;
    private readonly RectTransform screen;

    public UiMeshTests()
    {
        host = new Host(new HostOptions { Content = FolderContent.Installed, Log = log });
        screen = Canvas.Create("Screen").RectTransform;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void GeneratorsShareOneMeshAndLeaveItWhenDestroyed()
    {
        var renderer = Box().Add(new UIMeshRenderer { id = Id });
        RectTransform[] movers = [Mover(), Mover()];
        foreach (var mover in movers)
        {
            mover.Add(new UITrail { rendererID = Id });
            mover.X += 20;
        }

        host.RunFrames(1);
        // Each trail is one quad of four vertices and six corners, so the second trail's corners
        // start at 4. Vertex 2 lies at the mover's 20, lowered by half of the width of 10.
        Assert.Equal([0, 1, 2, 1, 3, 2, 4, 5, 6, 5, 7, 6], renderer.GetMesh().Corners.ToArray());
        Assert.Equal(new Vector2(20, -5), renderer.GetMesh().Vertices[2].Position);

        movers[0].Object.DestroyNow();
        Assert.Equal(4, renderer.GetMesh().Vertices.Length);
    }

    [Fact]
    public void AGeneratorNeedsALivingRenderer()
    {
        // A destroyed renderer no longer answers to its id, so the trail logs an error. The second
        // pair finds a living one and must leave the log at that single entry.
        Box().Add(new UIMeshRenderer { id = Id }).Object.DestroyNow();
        Mover().Add(new UITrail { rendererID = Id });
        Assert.Equal("Can't find renderer-1", Assert.Single(log.Errors));

        Box().Add(new UIMeshRenderer { id = Id });
        Mover().Add(new UITrail { rendererID = Id });
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrailGrowsWhileItsElementMovesAndDrainsWhenItStops(bool independent)
    {
        var mover = Mover();
        var graphic = mover.Add<Graphic>(independent ? new UITrailRendererRemesh_Independent() : new UITrailRenderer());
        for (int step = 0; step < 4; step++)
        {
            mover.X += 60;
            host.RunFrames(1);
        }

        // Steps of 60 exceed MinDistance, so four frames leave four points with three quads
        // between them.
        Assert.Equal(3 * 6, graphic.GetMesh().Corners.Length);
        host.RunSeconds(Style.LifeTime + 0.1);
        Assert.Equal(0, graphic.GetMesh().Corners.Length);
    }

    [Fact]
    public void InterfaceParticlesRunWhileTheGameIsFrozen()
    {
        Time.Scale = 0;
        var renderer = screen.Particles(Place.Center(0, 0), "menus/confetti").Object.Get<UIMeshRenderer>()!;

        host.RunFrames(30);

        Assert.Contains(renderer.GetMesh().Vertices.ToArray(), vertex => vertex.Position.Length() > 200);
    }

    [Fact]
    public void AGradientRunsFromTheLowestVertexToTheHighest()
    {
        // Heights 0, 5 and 10 become 0, 0.5 and 1: the distance from the lowest vertex divided by
        // the whole height.
        UiMeshVertex[] vertices = [.. new[] { 0, 5, 10 }.Select(y => new UiMeshVertex(new Vector2(3, y), default, default))];

        new FontGradient().Modify(vertices);

        Assert.Equal([0, 0.5f, 1], vertices.Select(vertex => vertex.Color.R));
    }

    private RectTransform Box() => screen.Box(Place.Center(0, 0));

    private RectTransform Mover() => Box().With(box => box.Add(new TrailRenderer { Style = Style }));
}
