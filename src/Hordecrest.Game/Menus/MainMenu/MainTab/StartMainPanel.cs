namespace Hordecrest.Game.Menus;

/// <summary>The main tab, with the button that starts a battle.</summary>
public sealed partial class StartMainPanel : StartBasePanel
{
    public required Image TitleImg { get; init; }
    public required Button StartBtn { get; init; }

    public static string LevelToShow(int level) => level.ToText();

    public override void Init(StartPanel startPanel, MainMenuItem mainMenuItem)
    {
        base.Init(startPanel, mainMenuItem);
        StartBtn.Clicked += OnStartBtnClick_normal;
    }

    public void OnStartBtnClick_normal()
    {
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        UIManager.It.ToStartGame_Matching(false);
    }
}
