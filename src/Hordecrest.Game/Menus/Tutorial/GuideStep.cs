/*
 * Fixes the order of the tutorial, since NextStep goes to the current number plus one and
 * GuideControl compares the numbers as ranges. Steps up to FirstResults go to StartBattleStep,
 * later ones to StartLesson. Inserting a step shifts those after it, and a stored number would
 * then resume at a different lesson.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The numbers of the tutorial's steps. They are stored in the profile and sent with the funnel events.</summary>
public static class GuideStep
{
    public const int Welcome = 0;
    public const int March = 1;
    public const int RecruitOne = 2;
    public const int RecruitTwo = 3;
    public const int FirstRival = 4;
    public const int FirstVictory = 5;
    public const int SecondRival = 6;
    public const int CastSpell = 7;
    public const int FinishSecondRival = 8;
    public const int Overview = 9;
    /// <summary>
    /// Init prepares the first battle for stored steps 0 to 10, but not for 11.
    /// </summary>
    public const int LastRivals = 10;
    public const int FirstResults = 11;

    public const int TroopsTab = 12;
    public const int UpgradeTroop = 13;
    public const int TroopUpgraded = 14;
    public const int AfterTroops = 15;
    public const int OpenTree = 16;
    public const int AboutEnchantments = 17;
    public const int ChooseEnchantment = 18;
    public const int BuyEnchantment = 19;
    public const int Enchanted = 20;
    public const int CloseTree = 21;

    public const int StartBattle = 22;
    /// <summary>
    /// Does nothing but pass on to 24, which lets ChooseEnchantment use it as a restart point.
    /// </summary>
    public const int AfterStart = 23;
    public const int SecondBattle = 24;

    public const int ShopTab = 25;
    public const int FreeChest = 26;
    public const int ChestOpening = 27;

    public const int OpenEquipment = 28;
    public const int UpgradeEquipment = 29;
    public const int AboutEquipment = 30;
    public const int CloseEquipment = 31;

    public const int SpellsTab = 32;
    public const int ChooseSpell = 33;
    public const int UpgradeSpell = 34;
    public const int SpellUpgraded = 35;
    public const int AboutSpells = 36;
    public const int Farewell = 37;

    public const int StarterPack = 38;
    /// <summary>
    /// Must stay one above StarterPack, which totalGuideStep takes as the last step.
    /// </summary>
    public const int Finished = 39;
}
