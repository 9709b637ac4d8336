namespace Hordecrest.Game.Battle;

/// <summary>What is fixed about a team when it is created.</summary>
public struct TeamProperty
{
    public const int PlayerIndex = 1;

    public TeamType type;

    /// <summary>Above zero only for wild teams of elite soldiers.</summary>
    public int quality;

    /// <summary>Collision layer and colour: 1 for the player, 2 and up for rivals, the wild layer for wild teams.</summary>
    public int Index;

    public int level;

    /// <summary>The team's row of the AI table.</summary>
    public int aiIndex;

    /// <summary>The shift of a rival's soldier levels that the player's winning or losing streak earned.</summary>
    public int changeSoldierLevel;
}
