namespace Hordecrest.Game.Menus;

/// <summary>The main menu.</summary>
public sealed partial class StartPanel : Behaviour
{
    public StartTopPanel StartTopPanel { get; } = new();

    public bool HasItemPanel => GameInit.It.getedMaxLevel >= WildDifficultyConfig.Whole(TuningId.SpellUnlockLevel);

    public void Init() => StartTopPanel.Init();
}
