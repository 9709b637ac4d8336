/*
 * Turns lists of old equipment or spells into one sum of gems. Each RefundFor overload maps its
 * items to values, equipment by the chips spent on it and spells by a fixed table, and Refund then
 * adds and scales them.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>What the equipment and spells of the 0.x versions are refunded at, in gems.</summary>
public static class OldItemValues
{
    private const int Generosity = 5;
    private const int IdsPerQuality = 100;

    private static readonly Quality[] Qualities =
    [
        new(GemsPerChip: 0.25, ChipsPerLevel: [1, 5, 8, 13, 18, 25, 50, 100, 200, 400, 800, 1000]),
        new(GemsPerChip: 1, ChipsPerLevel: [1, 3, 5, 8, 12, 20, 30, 50, 80, 100]),
        new(GemsPerChip: 5, ChipsPerLevel: [1, 2, 3, 5, 8, 12, 15, 20]),
        new(GemsPerChip: 10, ChipsPerLevel: [1, 2, 3, 5, 10]),
    ];

    public static int RefundFor(IEnumerable<EquipConfig.LocalEquipData> equipment) => Refund(equipment.Select(ValueOfEquipment));

    public static int RefundFor(IEnumerable<int> spellIds) => Refund(spellIds.Select(ValueOfSpell));

    /// <summary>
    /// Summing as long and clamping before the cast keeps a huge total at int.MaxValue instead of
    /// wrapping.
    /// </summary>
    private static int Refund(IEnumerable<long> values) => (int)Math.Clamp(values.Sum() * Generosity, 0, int.MaxValue);

    private static long ValueOfEquipment(EquipConfig.LocalEquipData held)
    {
        // Id 203 gives index 2, so 5 gems per chip; an id of 400 or more falls back to the first
        // quality.
        var quality = Qualities.ElementAtOrDefault(held.equipID / IdsPerQuality) ?? Qualities[0];
        // For id 203 at level 3 with 4 spare chips this is 4 + 1 + 2 + 3 = 10 chips, worth 50 gems
        // and 250 after Generosity. A level beyond the list adds just the whole list.
        var chips = (long)held.chipCount + quality.ChipsPerLevel.Take(held.level).Sum();
        return (long)(chips * quality.GemsPerChip);
    }

    private static long ValueOfSpell(int id) => id switch
    {
        4 => 50,
        7 => 100,
        2 or 5 or 10 or 12 or 13 or 14 or 16 => 200,
        11 => 500,
        17 => 1000,
        _ => 0,
    };

    private sealed record Quality(double GemsPerChip, int[] ChipsPerLevel);
}
