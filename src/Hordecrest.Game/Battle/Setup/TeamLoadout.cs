namespace Hordecrest.Game.Battle;

/// <summary>The spells, equipment and enchantments that a team brings into a battle.</summary>
public static class TeamLoadout
{
    private const float FirstCastDelaySeconds = 10;

    /// <summary>Nobody has spells until the player has unlocked them.</summary>
    public static TeamAIItem TeamSpellInit(TeamType type)
    {
        var spells = !UIManager.It.StartPanel.HasItemPanel ? default
            : type == TeamType.Player ? PlayerSpells()
            : RivalSpells(LevelConfig.It.GetData(GameInit.It.playerLevel));
        return spells with { timer = FirstCastDelaySeconds };
    }

    /// <summary>A random hand of different spells from those that rivals may have at the player's rank.</summary>
    public static TeamAIItem RivalSpells(in LevelConfig.LevelData rank)
    {
        var spells = new TeamAIItem();
        var deck = rank.AICanUseItems.Zip(rank.AIItemLevels).ToList();
        int count = DrawSpellCount(rank.AIItemCountP);
        for (int slot = 0; slot < count && deck.Count > 0; slot++)
        {
            int pick = Utility.random.NextInt(deck.Count);
            var (id, level) = deck[pick];
            deck.RemoveAt(pick);
            if (level != 0)
                (spells.items[slot], spells.levels[slot]) = (id, level);
        }
        return spells;
    }

    public static TeamEquipData TeamEquipmentInit(TeamType type, in LevelConfig.LevelData rank)
    {
        if (type != TeamType.Player)
            return new TeamEquipData { EquipLevels = rank.equipLevelData };

        var equipment = new TeamEquipData();
        foreach (var owned in GameInit.It.getedEquipDatas.Values)
            equipment.EquipLevels[owned.equipID - 1] = owned.level;
        return equipment;
    }

    /// <summary>The rank's enchantment levels, each of them off by up to one.</summary>
    public static int[] RivalEnchantmentLevels(in LevelConfig.LevelData rank) =>
        [.. rank.EnchantmentLevels.Select(level => level > 0 ? Utility.random.NextInt(level - 1, level + 2) : level)];

    /// <summary>The player's chosen spells, which are also put on the spell bar.</summary>
    private static TeamAIItem PlayerSpells()
    {
        var spells = new TeamAIItem { items = GameInit.It.currentUseItems };
        for (int slot = 0; slot < TeamAIItem.SlotCount; slot++)
            spells.levels[slot] = GameInit.It.getedItems.GetValueOrDefault(spells.items[slot]).level;
        UIManager.It.GamePanel.ItemManager.CreateItem(spells.items);
        return spells;
    }

    /// <summary>Entry n of the list is the chance of n spells.</summary>
    private static int DrawSpellCount(float[] chances)
    {
        float roll = Utility.random.NextFloat();
        int most = Math.Min(chances.Length, TeamAIItem.SlotCount);
        for (int count = 0; count < most; count++)
        {
            roll -= chances[count];
            if (roll < 0)
                return count;
        }
        return most;
    }
}
