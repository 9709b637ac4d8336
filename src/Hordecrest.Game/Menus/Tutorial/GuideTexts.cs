/*
 * Names the numbers under which the tutorial's hints are stored as texts, so that callers pass a
 * key and not the words themselves. Declaration order and number order differ: Welcome is 676 and
 * March after it is 577, so a new hint cannot simply take the next number up. Being constants, the
 * values are built into the code that uses them, which must be rebuilt when one changes.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The text keys of the tutorial's hints.</summary>
public static class GuideTexts
{
    public const int Welcome = 676;
    public const int March = 577;
    public const int RecruitOne = 578;
    public const int RecruitTwo = 579;
    public const int FirstRival = 580;
    public const int FirstVictory = 677;
    public const int SecondRival = 581;
    public const int CastSpell = 588;
    public const int Overview = 582;
    public const int RivalsLeft = 583;
    public const int TryAgain = 3404;
    public const int TroopsTab = 767;
    public const int UpgradeTroop = 586;
    public const int TroopUpgraded = 768;
    public const int OpenTree = 678;
    public const int AboutEnchantments = 679;
    public const int ChooseEnchantment = 680;
    public const int Enchanted = 769;
    public const int StartBattle = 592;
    public const int ShopTab = 598;
    public const int FreeChest = 599;
    public const int OpenEquipment = 681;
    public const int UpgradeEquipment = 682;
    public const int EquipmentUpgraded = 685;
    public const int AboutEquipment = 770;
    public const int SpellsTab = 584;
    public const int UpgradeSpell = 771;
    public const int SpellUpgraded = 772;
    public const int AboutSpells = 773;
    public const int Farewell = 774;
}
