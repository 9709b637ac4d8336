namespace Hordecrest.Playtest.Driving;

/// <summary>The saved game of a player who has reached a rank level without buying anything.</summary>
public static class TypicalProfile
{
    private const int TroopLevelsBelowCap = 4;

    /// <summary>A profile for <see cref="GameSetup.Profile"/>.</summary>
    public static Action<IPreferenceStore> AtLevel(int level) => store =>
    {
        // The game has not started yet, and the tables need a host.
        using var tables = new Host(new HostOptions { Content = FolderContent.Installed });
        var rank = LevelConfig.It.GetData(level);

        store.SetInt(ProfileKeys.Level, level);
        store.SetInt(ProfileKeys.HighestLevel, level);
        var troopLevels = Enumerable.Repeat(rank.SoldierMaxLevel - TroopLevelsBelowCap, GameInit.SoldierTypeCount);
        store.SetString(ProfileKeys.SoldierLevels, ConvertTools.ToStringAll(troopLevels));
        WriteEquipment(store, rank);
        WriteSpells(store, rank);
        WriteEnchantments(store, level);
    };

    private static void WriteEquipment(IPreferenceStore store, LevelConfig.LevelData rank)
    {
        var owned = EquipConfig.It.Rows
            .Select(row => new EquipConfig.LocalEquipData(row.ID, rank.equipLevelData[row.ID - 1], chipCount: 0))
            .Where(equipment => equipment.level > 0);
        store.SetString(ProfileKeys.Equipment, ConvertTools.ToStringAll(owned));
    }

    /// <summary>The spells that rivals have at this rank and a player can own, with the newest on the bar.</summary>
    private static void WriteSpells(IPreferenceStore store, LevelConfig.LevelData rank)
    {
        var owned = rank.AICanUseItems
            .Zip(rank.AIItemLevels, (id, level) => new ItemConfig.LocalItemData(id, level, chipCount: 0))
            .Where(spell => GameConst.AllItemList.Contains(spell.itemID))
            .ToList();
        var slots = owned.Select(spell => spell.itemID).Reverse().Concat([0, 0, 0]).Take(TeamAIItem.SlotCount);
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
