namespace Hordecrest.Game.Presentation;

/// <summary>Turns the main camera on the menu's stage and into a texture while the main menu is open.</summary>
public sealed class CameraStageRenderController : Behaviour
{
    /// <summary>The side of the stage's picture in screen units.</summary>
    public const int PictureSize = 1080;

    private const float LargeStageScale = 2;

    private Vector3 stageScale;

    public static CameraStageRenderController It => Hosted<CameraStageRenderController>.Value;

    /// <summary>The picture for the main tab: the island alone, on a clear background.</summary>
    public RenderTexture StageRT { get; } = new(PictureSize, PictureSize);

    public required SceneObject Stage { get; init; }

    /// <summary>Shows the stage at double size, or as it was.</summary>
    public void Quanjunchuji(bool flag) => Stage.Transform.LocalScale = flag ? stageScale * LargeStageScale : stageScale;

    protected override void OnCreate()
    {
        Hosted<CameraStageRenderController>.Value = this;
        stageScale = Stage.Transform.LocalScale;
        ResourceManager.GameStateAddListener(OnStateChange);
        ShowStage(true);
    }

    private void OnStateChange(ResourceManager.GameState state)
    {
        if (state is ResourceManager.GameState.MainMenu or ResourceManager.GameState.Matching)
            ShowStage(state == ResourceManager.GameState.MainMenu);
        CameraPostEffectController.SetPostEffectOnOFF(false);
    }

    private void ShowStage(bool shown)
    {
        var camera = CameraFollowSystem.camera;
        camera.TargetTexture = shown ? StageRT : null;
        camera.Lighting = shown ? MenuStage.Lighting : null;
        Stage.SetActive(shown);
    }
}
