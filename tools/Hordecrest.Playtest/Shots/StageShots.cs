using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>The picture of the main menu's island on its own, at rest and as a battle is called.</summary>
public sealed class StageShots : ShotSet
{
    private const int AboveEverything = 1000;

    public override IEnumerable<Shot> Shots() =>
    [
        new("stage", _ => Show()),
        new("stage-cheer", _ => PortalController.It.StartGame()) { Continues = true, SettleSeconds = 0.35 },
    ];

    private static void Show()
    {
        var page = Canvas.Create("Stage Picture", AboveEverything).RectTransform;
        var picture = Sprite.Of(CameraStageRenderController.It.StageRT);
        page.Picture(Place.Fill(), Art.SkyBackground);
        page.Box(Place.Center(picture.Size.X, picture.Size.Y), "Island").Add(new Image { Sprite = picture });
    }
}
