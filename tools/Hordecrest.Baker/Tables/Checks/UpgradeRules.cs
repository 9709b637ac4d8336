/*
 * Checks equipment, enchantments and the tree that arranges the enchantments in rows of cells.
 * Check first tests each table's numbering as a whole, then its rows one by one, and last compares
 * neighbouring rows of the tree. Statistic bonuses from both sources go through BonusRules, which
 * talents use as well.
 */
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>The rules of equipment and of the enchantment tree.</summary>
internal static class UpgradeRules
{
    /// <summary>Higher keys of an enchantment are the army's, not a soldier's.</summary>
    private const int LastSoldierKey = 100;

    public static void Check(TableReport report)
    {
        var equipment = EquipConfig.It;
        report.Require(equipment, Roster.CountUp(equipment.Rows.Select(piece => piece.ID)) && equipment.Length <= int16.Capacity,
            "the ids must count up from 1, to 16 at most");
        foreach (var piece in equipment.Rows)
            CheckEquipment(report.Row(equipment, piece.ID), piece);

        foreach (var enchantment in EnchantmentDataConfig.It.Rows)
            CheckEnchantment(report.Row(EnchantmentDataConfig.It, enchantment.ID), enchantment);

        var tree = EnchantmentUIConfig.It;
        report.Require(tree,
            Roster.CountUp(tree.Rows.Select(row => row.RowID)) && tree.Length == EnchantmentUIConfig.EnchantmentRowNumber,
            "the rows must count up from 1 to 28");
        foreach (var row in tree.Rows)
            report.Row(tree, row.RowID).MayRefer(EnchantmentDataConfig.It, row.Datas);
        // Pairs each row with the next, so 28 rows give 27 pairs. This takes the rows to be in
        // order, which the numbering rule above reports on.
        foreach (var (above, row) in tree.Rows.Zip(tree.Rows.Skip(1)))
        {
            // Cells are compared column by column, with 0 as empty. Cells 5, 0, 7 above 3, 4, 0
            // are a fault, because the 4 sits below an empty cell; the 0 below the 7 is fine.
            report.Row(tree, row.RowID).Require(above.Datas.Zip(row.Datas).All(cells => cells.First > 0 || cells.Second == 0),
                "a cell below an empty one can never be opened");
        }
    }

    private static void CheckEquipment(RowReport row, EquipConfig.Equip piece)
    {
        row.Refers(SoldierConfig1.It, piece.soldierID);
        row.Refers(IconConfig.It, piece.IconID);
        row.Refers(LanguageConfig.It, piece.DescIDs);
        // LevelNeeds has one entry for each upgrade and level 0 needs an icon too, so five
        // upgrades take at least six icons.
        row.Require(piece.IconID.Length > piece.LevelNeeds.Length, "IconID needs an entry for every level from 0");
        row.Require(piece.LevelNeedGems.Length == piece.LevelNeeds.Length, "each level needs a shard and a gem price");
        row.Require(piece.SelfChangeInitValue.Length == piece.PropertyID.Length
            && piece.OtherChangeInitValue.Length == piece.PropertyID.Length, "each PropertyID needs both its values");
        foreach (var stat in piece.PropertyID)
            BonusRules.Check(row, (BuffConfig.PropertyType)stat, piece.ChangeValueType);
    }

    private static void CheckEnchantment(RowReport row, EnchantmentDataConfig.EnchantmentData enchantment)
    {
        row.Refers(LanguageConfig.It, enchantment.NameID);
        row.Refers(IconConfig.It, enchantment.IconID);
        // Only keys up to 100 are cast to a PropertyType, since the army's keys are not statistics
        // of a soldier.
        if (enchantment.PropID <= LastSoldierKey)
            BonusRules.Check(row, (BuffConfig.PropertyType)enchantment.PropID, enchantment.ValueType);
    }
}
