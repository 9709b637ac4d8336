namespace Hordecrest.Game.Menus;

/// <summary>The main menu.</summary>
public sealed partial class StartPanel : Behaviour
{
    public StartTopPanel StartTopPanel { get; } = new();

    public void Init() => StartTopPanel.Init();
}
