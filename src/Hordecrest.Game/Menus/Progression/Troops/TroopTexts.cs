namespace Hordecrest.Game.Menus;

/// <summary>The text keys that several of the troops' screens use.</summary>
public static class TroopTexts
{
    public const int Level = 41;
    public const int Ok = 65;
    public const int UnlocksAt = 229;
    public const int Max = 603;
    public const int SpeedUpTitle = 511;
    public const int Enchantments = 2801;
}
