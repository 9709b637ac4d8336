using EnchantmentTable =
    System.Collections.Generic.Dictionary<int, Hordecrest.Game.Foundation.EnchantmentDataConfig.EnchantmentData>;

namespace Hordecrest.Game.Battle;

/// <summary>Totals enchantments by the property they change, and applies the totals to teams and soldiers.</summary>
public sealed class AllEnchantmentManager
{
    /// <summary>Keys up to this are properties of a soldier; the rest are <see cref="TeamPropChangeType"/>.</summary>
    private const int LastSoldierKey = 100;

    /// <summary>What an enchantment can change about a whole team, or about the player's earnings.</summary>
    public enum TeamPropChangeType
    {
        RecruitRange_Per = 101,
        RecruitTime_Fix = 102,
        FightingGold_Per = 103,
        OfflineGold_Per = 104,
        AdsGet_Per = 105,
        BlueSpellCoolTime_Per = 111,
        PurpleSpellCoolTime_Per = 112,
        RedSpellCoolTime_Per = 113,
    }

    /// <summary>The player's own totals, kept current outside battles too.</summary>
    public EnchantmentTable LocalEnchantmentData { get; private set; } = [];

    private Dictionary<Entity, EnchantmentTable> AllDatas { get; } = [];

    /// <summary>The totals of the opened cells. The first cell of a property decides its sign and kind.</summary>
    public static EnchantmentTable Compute(IReadOnlyList<bool> cells)
    {
        const int columns = EnchantmentUIConfig.EnchantmentColNumber;
        var table = new EnchantmentTable();
        for (int cell = 0; cell < cells.Count; cell++)
        {
            int id = EnchantmentUIConfig.It.GetData(cell / columns + 1).Datas.ElementAtOrDefault(cell % columns);
            if (!cells[cell] || id <= 0)
                continue;
            var row = EnchantmentDataConfig.It.GetData(id);
            table[row.PropID] = table.TryGetValue(row.PropID, out var total)
                ? total with { Value = total.Value + row.Value }
                : row;
        }
        return table;
    }

    public static void ComputeSoldierProp(EnchantmentTable table, ref SoldierProperty property, ref SoldierBattleProperty stats)
    {
        foreach (var (key, total) in table)
        {
            var bonus = new BuffConfig.ConputeValueArgs(total.ValueType, total.addOrReduce, total.Value);
            if (key <= LastSoldierKey)
                UtinityLogic.PropAdd(ref property, ref stats, (BuffConfig.PropertyType)key, bonus);
        }
    }

    public void Init()
    {
        RefreshLocal();
        GameInit.It.EnchantmentStateChange += (_, _) => RefreshLocal();
    }

    /// <summary>Forgets the teams of the last battle.</summary>
    public void Reset() => AllDatas.Clear();

    public void Add(Entity team, IReadOnlyList<bool> cells) => AllDatas[team] = Compute(cells);

    /// <summary>Registers a rival, which has one level for each row of the enchantment table.</summary>
    public void Add(Entity team, IReadOnlyList<int> levels)
    {
        var table = AllDatas[team] = [];
        for (int i = 0; i < levels.Count; i++)
        {
            var row = EnchantmentDataConfig.It.GetDataByIndex(i);
            if (levels[i] > 0)
                table[row.PropID] = row with { Value = row.Value * levels[i] };
        }
    }

    public void ComputeTeamProp(Entity team, ref TeamData data)
    {
        if (!AllDatas.TryGetValue(team, out var table))
            return;
        data.RecruitRangePer += SignedValue(table, TeamPropChangeType.RecruitRange_Per);
        data.RecruitTimeChangeValue += SignedValue(table, TeamPropChangeType.RecruitTime_Fix);
        data.BlueSpellCoolTime_Per += SignedValue(table, TeamPropChangeType.BlueSpellCoolTime_Per);
        data.PurpleSpellCoolTime_Per += SignedValue(table, TeamPropChangeType.PurpleSpellCoolTime_Per);
        data.RedSpellCoolTime_Per += SignedValue(table, TeamPropChangeType.RedSpellCoolTime_Per);
    }

    public void ComputeSoldierProp(Entity team, ref SoldierProperty property, ref SoldierBattleProperty stats)
    {
        if (AllDatas.TryGetValue(team, out var table))
            ComputeSoldierProp(table, ref property, ref stats);
    }

    /// <summary>The player's bonus of that kind; negative for one that reduces something.</summary>
    public float GetLocalValue(TeamPropChangeType type) => SignedValue(LocalEnchantmentData, type);

    public float GetLocalOfflineGoldAddP() => GetLocalValue(TeamPropChangeType.OfflineGold_Per);

    private static float SignedValue(EnchantmentTable table, TeamPropChangeType key)
    {
        if (!table.TryGetValue((int)key, out var total))
            return 0;
        return total.addOrReduce == BuffConfig.AddOrReduceType.add ? total.Value : -total.Value;
    }

    private void RefreshLocal() => LocalEnchantmentData = Compute(GameInit.It.EnchantmentStateDatas);
}
