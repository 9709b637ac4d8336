namespace Hordecrest.Game.Presentation;

/// <summary>Hands the volume on its object to the camera's effects as one of their three looks.</summary>
public sealed class PostInstance : Behaviour
{
    public enum Type
    {
        Normal,
        Died,
        Win,
    }

    public Type type { get; init; }

    protected override void OnCreate() => CameraPostEffectController.It.Register(type, Object.Get<PostProcessVolume>()!);
}
