/*
 * Checks the stored maps against the places the game needs free, and the scenery against the
 * obstacles. Both tests run once per scene and read the data directly, with a game in the main
 * menu behind them. The second ties two sources together: a tall prop without an obstacle, or an
 * obstacle without a tall prop, fails it.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class MapTests
{
    /// <summary>The tutorial's wild soldiers and rivals appear along this line.</summary>
    private static readonly (Vector3 From, Vector3 To) TutorialRoute = (new(25, 0, 35), new(-14, 0, -26));

    public static TheoryData<string> Scenes => ["EnvironmentTestScene_0418", "scene2", "scene3"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ObstaclesLeaveRoomToSpawnAndToPass(string scene)
    {
        using var game = GameRun.InMainMenu();
        var obstacles = MapData.Load(scene).Obstacles;
        // Samples the line at 41 points about 1.8 apart, so an obstacle between two of them is
        // still noticed.
        var route = Enumerable.Range(0, 41).Select(step => Vector3.Lerp(TutorialRoute.From, TutorialRoute.To, step / 40f));
        var keptFree = Utility.TeamPos.Concat(Utility.GuideTeamPos).Concat(route).ToList();

        Assert.NotEmpty(obstacles);
        Assert.All(obstacles, obstacle =>
        {
            Assert.InRange(obstacle.Radius, 0.5f, 1.6f);
            Assert.DoesNotContain(keptFree, point => Vector3.Distance(point, obstacle.Position) < obstacle.Radius + 4);
            // An obstacle matches itself at distance 0, so a single match means that no other one
            // is closer than a gap of 3.
            Assert.Single(obstacles, other =>
                Vector3.Distance(other.Position, obstacle.Position) < other.Radius + obstacle.Radius + 3);
        });
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheArenaIsDryAndWhateverStandsTallInItBlocksTheWay(string scene)
    {
        using var game = GameRun.InMainMenu();
        var blocked = MapData.Load(scene).Obstacles.Select(obstacle => obstacle.Position.XZ()).ToHashSet();
        var scenery = Scenery.Read(scene, new MemoryStream(Content.ReadBytes(MapData.SceneryPathOf(scene))!));

        var tall = scenery.Props.SelectMany(props => props.Value.Where(prop => Mesh.Load(props.Key).Height * prop.Scale > 1.5f));
        Assert.Equal(blocked, tall.Select(prop => prop.Position).Where(InArena).ToHashSet());
        // A texel has four values, and the third one above 127 counts as wet here.
        Assert.DoesNotContain(Enumerable.Range(0, Terrain.Resolution * Terrain.Resolution), texel =>
            scenery.Terrain.Fields[texel * 4 + 2] > 127 && InArena(PlaceOf(texel)));

        static bool InArena(Vector2 place) => MathF.Abs(place.X) < 50 && MathF.Abs(place.Y) < 50;

        // Maps the texel index to the ground: index 0 gives (-1, -1) times HalfSize, and the
        // middle texel gives the origin.
        static Vector2 PlaceOf(int texel) =>
            (new Vector2(texel % Terrain.Resolution, texel / Terrain.Resolution) * 2 / Terrain.Resolution - Vector2.One)
            * Terrain.HalfSize;
    }
}
