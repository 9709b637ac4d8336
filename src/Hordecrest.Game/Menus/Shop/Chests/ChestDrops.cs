using static Hordecrest.Game.Foundation.ShopConfig;
using static Hordecrest.Game.Menus.AwardShowPopupPanel;

namespace Hordecrest.Game.Menus;

/// <summary>Rolls what a chest holds, grants it and reports it.</summary>
public static class ChestDrops
{
    /// <summary>The report counts shards of quality 1 to 4; gems and points have no quality.</summary>
    private const int ReportedQualities = 4;

    /// <summary>What the lessons that follow need: shards of the first equipment and of the first spell.</summary>
    private static readonly ItemData[] LessonDrops =
        [new(CurrencyType.EquipShip, 2, 1), new(CurrencyType.SpellShip, 2, 7), new(CurrencyType.EnchantmentPoint, 1)];

    /// <summary>The chest of kind 1 to 4 as it is at the player's highest rank.</summary>
    public static ChestBoxConfig.ChestBox BoxOf(int kind) => ChestBoxConfig.It.GetBox(GameInit.It.getedMaxLevel, kind)
        ?? throw new InvalidDataException($"The chest table has no chest of kind {kind} for the first rank.");

    /// <summary>Opens one chest of kind 1 to 4; a free one is reported as such.</summary>
    public static IReadOnlyList<ItemData> OpenChestAndAwardData(int kind, bool isFree)
    {
        bool inLesson = UIManager.It.GuideControl.CurrentGuideStep is GuideStep.FreeChest or GuideStep.ChestOpening;
        var rolls = ChestBoxConfig.OpenChestBox(BoxOf(kind));
        ItemData[] drops = inLesson ? LessonDrops : [.. rolls.Select(PickOwner)];
        GetAward(drops, DeltaDNAMgr.context.open_eqp_chest_return, "OpenBox" + kind.ToText());
        var tally = Tally(drops);
        int secondsUntilFree = EquipGetTimeManager.LastAwartTimeDeta(kind - 1);
        DeltaDNAMgr.treasure_chest_open(isFree, secondsUntilFree, tally[0], tally[1], tally[2], tally[3]);
        return drops;
    }

    /// <summary>A roll of shards names only their quality; any equipment or spell of it is as likely as another.</summary>
    private static ItemData PickOwner(ChestBoxConfig.DropData roll) => roll.DropType switch
    {
        CurrencyType.Gem or CurrencyType.EnchantmentPoint => new(roll.DropType, roll.Count),
        CurrencyType.EquipShip => new(roll.DropType, roll.Count, EquipConfig.It.GetRondomOne(roll.PN).ID),
        CurrencyType.SpellShip =>
            new(roll.DropType, roll.Count, Utility.random.Pick(ItemConfig.It.GetDatasByQuality(roll.PN)).ItemData.ID),
        _ => new(roll.DropType, 0),
    };

    /// <summary>The report's four counts: the shards of quality 1 to 4 among the drops.</summary>
    private static int[] Tally(IEnumerable<ItemData> drops)
    {
        var tally = new int[ReportedQualities];
        foreach (var drop in drops)
        {
            if (QualityOf(drop) is >= 1 and <= ReportedQualities and var quality)
                tally[quality - 1] += (int)drop.count;
        }
        return tally;
    }

    private static int QualityOf(ItemData drop) => drop.currencyType switch
    {
        CurrencyType.EquipShip => EquipConfig.It.GetData(drop.Arg0).Quality,
        CurrencyType.SpellShip => ItemConfig.It.GetData(drop.Arg0).ItemData.Quality,
        _ => 0,
    };
}
