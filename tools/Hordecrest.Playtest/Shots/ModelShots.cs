/*
 * Lines up soldier models on a grid for still pictures, without a battle. Lay creates the camera
 * and then yields empty cells, row by row from the top, and the other methods zip those cells with
 * models, clips or bodies and fill them. Because the pairing goes by order alone, the order in
 * which Lay yields its cells must match the order of the lists. Each shot starts from an empty
 * scene, as each brings its own camera.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>The soldier models: each in every clip, a row to a clip, and all together from the front, behind and dead.</summary>
public sealed class ModelShots : ShotSet
{
    private const float BattlePitch = 35;
    private const float FacingRight = 125;
    private const float ViewDistance = 40;

    /// <summary>
    /// Fractions of a clip's length, one for each column of the clip sheet.
    /// </summary>
    private static readonly float[] Moments = [0.3f, 0.5f, 1];
    private static readonly Color Meadow = Color.Rgb(0x86B95A);
    private static readonly GameSetup Empty = new() { Opening = Opening.EmptyScene };

    public override IEnumerable<Shot> Shots() =>
    [
        .. SoldierModels.All.Select(model =>
            new Shot($"model-{Path.GetFileName(model.Name)}", _ => ShowClips(model)) { Setup = Empty }),
        new("models-front", _ => ShowAll(CameraRig.MenuAngles.X, yaw: 195)) { Setup = Empty },
        new("models-back", _ => ShowAll(BattlePitch, yaw: 35)) { Setup = Empty },
        new("models-dead", _ => ShowBodies()) { Setup = Empty },
    ];

    private static void ShowClips(SoldierModel model)
    {
        var cells = Lay(Moments.Length, Clips.All.Count, BattlePitch, FacingRight, viewSize: 11);
        // SelectMany repeats the three moments for each clip, so a clip takes up exactly one row:
        // cells 0 to 2 show the first clip, cells 3 to 5 the second.
        foreach (var (cell, (clip, moment)) in cells.Zip(Clips.All.SelectMany(_ => Moments, (clip, moment) => (clip, moment))))
        {
            var figure = Stand(cell, model, team: 1);
            figure.Play(clip);
            // Play has to come first, as it sets the current clip read here. The factor keeps the
            // last moment short of the clip's end: with a clip of 2 seconds the poses are at
            // 0.552, 0.92 and 1.84 seconds.
            figure.Player.UpdateAnimation(figure.Player.Current!.Seconds * moment * 0.92f);
            // Freezes the pose, which would otherwise run on while the shot settles.
            figure.Player.playSpeed = 0;
        }
    }

    private static void ShowAll(float pitch, float yaw)
    {
        // Six cells are laid, and Zip drops whatever goes beyond them, so a seventh model needs a
        // larger grid. Teams count from 1, which gives each figure its own team number.
        foreach (var (index, (cell, model)) in Lay(2, 3, pitch, yaw, viewSize: 7.5f).Zip(SoldierModels.All).Index())
            Stand(cell, model, team: index + 1);
    }

    private static void ShowBodies()
    {
        // OfType also filters out nulls, so a model without a body is passed over and leaves no
        // gap in the grid.
        var bodies = SoldierModels.All.Select(model => model.Body).OfType<string>();
        foreach (var (cell, body) in Lay(2, 3, BattlePitch, FacingRight, viewSize: 7.5f).Zip(bodies))
            cell.Add(new MeshRenderer { Mesh = Mesh.Load(body), TeamColor = BattleConfig.GetTeamColor(2) });
    }

    private static Figure Stand(SceneObject cell, SoldierModel model, int team) => cell.Add(new Figure
    {
        Model = model.Name,
        TeamColor = BattleConfig.GetTeamColor(team),
        ShadowRadius = model.ShadowRadius,
    });

    /// <summary>Sets up a camera, and places on the ground that fill its view in rows from the top.</summary>
    private static IEnumerable<SceneObject> Lay(int columns, int rows, float pitch, float yaw, float viewSize)
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Rotation = Mathx.Euler(pitch, 0, 0);
        // Backs away from the origin against the line of sight, so the origin is in the middle of
        // the view. The projection is orthographic, so the distance does not change the size of
        // the models.
        eye.Transform.Position = eye.Transform.Rotation.Forward() * -ViewDistance;
        var camera = eye.Add(new Camera { OrthographicSize = viewSize, BackgroundColor = Meadow });
        for (int index = 0; index < columns * rows; index++)
        {
            // Finds where the feet go, as fractions of the screen, at 80 percent of the way down
            // each row so that the body has room above. With 2 columns and 3 rows, index 3 is
            // column 1 of row 1: x = 1.5 / 2 = 0.75 and y = 1 - 1.8 / 3 = 0.4.
            var foot = new Vector2((index % columns + 0.5f) / columns, 1 - (index / columns + 0.8f) / rows);
            var sight = camera.ScreenPointToRay(foot * Screen.Size);
            var cell = new SceneObject("Cell");
            // Follows the sight line down to height 0, so that even rows on the screen become the
            // right depths on the ground. The camera must look downwards for this to work.
            cell.Transform.Position = sight.GetPoint(sight.DistanceToHeight(0));
            cell.Transform.Rotation = Mathx.Euler(0, yaw, 0);
            yield return cell;
        }
    }
}
