namespace Hordecrest.Game.Menus;

/// <summary>The root of the interface.</summary>
public sealed partial class UIManager : Behaviour
{
    public static UIManager It => Hosted.Shared(() => new SceneObject(nameof(UIManager)).Add(new UIManager()));

    public StartPanel StartPanel { get; } = new();

    public GuideControl GuideControl { get; } = new();
}
