namespace Hordecrest.Playtest.Driving;

/// <summary>The saved game of a player who has reached a rank level without buying anything.</summary>
public static class TypicalProfile
{
    // These follow what the career verb prints; measure them again after changing prices or rewards.
    private const int TroopLevelsBelowCap = 1;
    private const int RanksPerNewSpell = 2;
    private const int RanksPerSpellLevel = 15;
    private const int HighestSpellLevel = 3;

    /// <summary>By quality.</summary>
    private static readonly int[] RanksPerEquipmentLevel = [10, 14, 17];

    /// <summary>Meteor, from the tutorial, and then the others, mostly the common ones first.</summary>
    private static readonly int[] SpellsAsFound = [7, 1, 12, 14, 2, 11, 17, 4, 13, 5, 16, 10];

    /// <summary>A profile for <see cref="GameSetup.Profile"/>; <paramref name="bar"/>, if given, replaces the spells on the bar,
    /// trained as far as those found by then.</summary>
    public static Action<IPreferenceStore> AtLevel(int level, IReadOnlyList<int>? bar = null) => store =>
    {
        // The game has not started yet, and the tables need a host.
        using var tables = new Host(new HostOptions { Content = FolderContent.Installed });
        var rank = LevelConfig.It.GetData(level);

        store.SetInt(ProfileKeys.Level, level);
        store.SetInt(ProfileKeys.HighestLevel, level);

        // The first rank is left behind before there is gold for more than the tutorial's upgrade.
        int troopLevel = level == 1 ? 2 : rank.SoldierMaxLevel - TroopLevelsBelowCap;
        var troopLevels = Enumerable.Repeat(troopLevel, GameInit.SoldierTypeCount);
        store.SetString(ProfileKeys.SoldierLevels, ConvertTools.ToStringAll(troopLevels));
        WriteEquipment(store, level);
        WriteSpells(store, level, bar);
        WriteEnchantments(store, level);
    };

    private static void WriteEquipment(IPreferenceStore store, int level)
    {
        var owned = EquipConfig.It.Rows
            .Select(row => new EquipConfig.LocalEquipData(row.ID, level / RanksPerEquipmentLevel[row.Quality - 1], chipCount: 0))
            .Where(equipment => equipment.level > 0);
        store.SetString(ProfileKeys.Equipment, ConvertTools.ToStringAll(owned));
    }

    /// <summary>Only the spells on the bar are upgraded.</summary>
    private static void WriteSpells(IPreferenceStore store, int level, IReadOnlyList<int>? bar)
    {
        var found = SpellsAsFound.Take(1 + level / RanksPerNewSpell).ToList();
        var slots = (bar ?? found).Concat([0, 0, 0]).Take(TeamAIItem.SlotCount).ToList();
        int trained = Math.Min(1 + level / RanksPerSpellLevel, HighestSpellLevel);
        var owned = found.Union(slots.Where(id => id > 0))
            .Select(id => new ItemConfig.LocalItemData(id, slots.Contains(id) ? trained : 1, chipCount: 0));
        store.SetString(ProfileKeys.Spells, ConvertTools.ToStringAll(owned));
        store.SetString(ProfileKeys.SpellSlots, ConvertTools.ToStringAll(slots));
    }

    /// <summary>Every row of the tree that the rank allows.</summary>
    private static void WriteEnchantments(IPreferenceStore store, int level)
    {
        var cells = new bool[EnchantmentUIConfig.CellCount];
        foreach (var row in EnchantmentUIConfig.It.Rows.Where(row => row.ReqRankLevel <= level))
        {
            for (int column = 0; column < row.Datas.Length; column++)
                cells[EnchantmentUIConfig.CellIndex(row.RowID - 1, column)] = row.Datas[column] > 0;
        }
        store.SetString(ProfileKeys.EnchantmentCells, ConvertTools.ToStringAll(cells));
    }
}
