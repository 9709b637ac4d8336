/*
 * Checks that picking, drawing and culling share one idea of what the camera sees. Every test uses
 * a tilted orthographic camera, built in the constructor once the Host exists. The tests compare
 * screen points with rays and clip space, test spheres against the frustum, and compare the
 * instances drawn from a prop field with a vertex-by-vertex search.
 */
namespace Hordecrest.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly Host host = new(new HostOptions());
    private readonly Camera camera;

    public CameraTests()
    {
        // The near plane is at -5, so things a little behind the camera are still seen.
        camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 16, NearClip = -5, FarClip = 90 });
        camera.Transform.Position = new Vector3(-30, 40, -45);
        camera.Transform.Rotation = Mathx.Euler(35, 35, 0);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void PickingAndDrawingAgreeOnWhereAPointIsSeen()
    {
        var point = new Vector3(7, 0, 1);
        var onScreen = camera.WorldToScreenPoint(point).XY();
        var ray = camera.ScreenPointToRay(onScreen);
        var drawn = Vector3.Transform(point, camera.Frustum.ToClipSpace());

        Assert.True(onScreen.X > Screen.Width / 2, "+x lies to the right");
        // The point lies at height 0, so its ray must cross that height at the point itself.
        Assert.True(Vector3.Distance(point, ray.GetPoint(ray.DistanceToHeight(0))) < 1e-3f);
        // Clip space runs from -1 to 1; adding one and halving gives the share of the screen.
        Assert.True(Vector2.Distance(onScreen, (drawn.XY() + Vector2.One) / 2 * Screen.Size) < 0.1f);
    }

    /// <summary>
    /// The view is 32 units high, so a radius of 1 is about 0.031 of it: -0.03 still touches and
    /// -0.04 does not. In depth the limits are -5 - 1 = -6 and 90 + 1 = 91.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 0.5f, 50, true)]
    [InlineData(1.06f, 0.5f, 50, false)]
    [InlineData(0.5f, -0.03f, 50, true)]
    [InlineData(0.5f, -0.04f, 50, false)]
    [InlineData(0.5f, 0.5f, -5.9f, true)]
    [InlineData(0.5f, 0.5f, -6.1f, false)]
    [InlineData(0.5f, 0.5f, 91.1f, false)]
    public void AUnitSphereIsInViewUntilItHasWhollyLeft(float x, float y, float depth, bool inView) =>
        Assert.Equal(inView, camera.Frustum.Touches(camera.ViewportToWorldPoint(new Vector3(x, y, depth)), 1));

    [Fact]
    public void APropFieldDrawsEveryPropThatShowsAndFewOthers()
    {
        // The mast is 6 high and stands beside its origin, so its top can show while its foot is
        // out of view.
        var top = new MeshVertex(new Vector3(0, 6, 0), Vector3.UnitY, default);
        MeshVertex[] corners = [top, top with { Position = Vector3.UnitX }, top with { Position = Vector3.UnitZ }];
        var mast = new Mesh("mast", corners, [0, 1, 2]);
        var random = new Rng(1);
        var props = Enumerable.Range(0, 4000)
            .Select(_ => new PropPlacement(random.NextInCircle() * 100, 0, 1.5f, Color.White))
            .ToList();
        RenderScene.Add(new PropField(mast, props));

        // Instances are told apart by their world matrices, which can be compared directly with
        // those of the placements.
        var drawn = RenderScene.Collect(camera).MeshBatches[0].Instances.ToArray().Select(copy => copy.World).ToHashSet();
        var showing = props.Select(prop => prop.ToWorld())
            .Where(world => mast.Vertices.Any(vertex => camera.Frustum.Touches(Vector3.Transform(vertex.Position, world), 0)))
            .ToHashSet();

        // Missing a prop that shows is an error, while drawing up to half as many again is
        // accepted. The lower bound of 100 keeps the test from passing on an almost empty view.
        Assert.Superset(showing, drawn);
        Assert.InRange(drawn.Count, 100, showing.Count * 3 / 2);
    }
}
