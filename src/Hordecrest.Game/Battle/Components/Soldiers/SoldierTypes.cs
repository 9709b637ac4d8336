namespace Hordecrest.Game.Battle;

/// <summary>The soldier type codes.</summary>
public static class SoldierTypes
{
    public const int Infantry = 1;
    public const int Archer = 2;
    public const int Knight = 3;
    public const int Mage = 4;
    public const int Brute = 5;

    /// <summary>Every lower code is an ordinary soldier.</summary>
    public const int King = 13;
}
