namespace Hordecrest.Game.Menus;

/// <summary>The main menu's top bar.</summary>
public sealed class StartTopPanel : Behaviour
{
    public BigInteger OffLineAwardGoldOneMin_Base { get; set; }

    public void Init() => GameInit.It.EnargyInitByPitch();
}
