using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>The main menu's island on its own.</summary>
public sealed class StageShots : ShotSet
{
    private const float ViewSize = 5.4f;

    private static readonly Color Sky = Color.Rgb(0x569BE0);

    public override IEnumerable<Shot> Shots() => [new("stage", _ => Show()) { Setup = new() { Opening = Opening.EmptyScene } }];

    private static void Show()
    {
        var stage = MenuStage.Create();
        var rig = new SceneObject("Rig");
        rig.Transform.Position = stage.Transform.Position;
        var eye = new SceneObject("Camera", rig.Transform);
        eye.Transform.Rotation = Mathx.Euler(CameraRig.MenuAngles);
        CameraRig.Place(eye.Add(new Camera { OrthographicSize = ViewSize, BackgroundColor = Sky, Lighting = MenuStage.Lighting }));
    }
}
