/*
 * Crosses three maps with five views, which gives fifteen shots named after both, such as
 * "map-desert-far". Each one starts from an empty scene, so no map or camera of an earlier shot
 * remains. Show then loads the map and points the battle's camera at the centre of the view.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>Each map on its own: its middle, its far and near corners at the widest zoom, and the overview.</summary>
public sealed class MapShots : ShotSet
{
    private static readonly (string Name, string Scene)[] Maps =
        [("meadow", "EnvironmentTestScene_0418"), ("desert", "scene3"), ("snow", "scene2")];

    /// <summary>
    /// The first view has an empty suffix, so its shot carries the bare name of the map.
    /// </summary>
    private static readonly (string Suffix, Vector3 Center, float Size)[] Views =
    [
        ("", new Vector3(-14, 0, 14), 16),
        ("-far", new Vector3(50, 0, 50), 25.2f),
        ("-near", new Vector3(-50, 0, -50), 25.2f),
        ("-village", new Vector3(2, 0, 50), 18),
        ("-overview", Vector3.Zero, 50),
    ];

    public override IEnumerable<Shot> Shots() =>
        from map in Maps
        from view in Views
        select new Shot($"map-{map.Name}{view.Suffix}", _ => Show(map.Scene, view.Center, view.Size))
        {
            Setup = new GameSetup { Opening = Opening.EmptyScene },
        };

    private static void Show(string scene, Vector3 center, float size)
    {
        MapView.Create(MapData.Load(scene));
        var rig = new SceneObject("Rig");
        // The camera is a child of this rig: moving the rig chooses the place, while the camera
        // itself gets just the battle's angles and its zoom.
        rig.Transform.Position = center;
        var camera = new SceneObject("Camera", rig.Transform).Add(new Camera { OrthographicSize = size });
        camera.Transform.Rotation = Mathx.Euler(CameraRig.BattleAngles);
        CameraRig.SetCamera(camera);
    }
}
