namespace Hordecrest.Game.Foundation;

/// <summary>The nine talents of each soldier type.</summary>
public sealed partial class SoldierSperLevelConfig : BConfig<SoldierSperLevelConfig, SoldierSperLevelConfig.SoldierSperLevel>
{
    public const int TalentCount = 9;

    public enum ChangeType
    {
        none = 0,
        changeP = 1,
        changeSkill = 2,
    }

    /// <summary>How far the unlocking of a soldier type's next talent has come.</summary>
    public enum UnlockState
    {
        none = 0,
        prepare = 1,
        locking = 2,
        locked = 3,
    }

    public override string ExcelName => "SoldierSperLevel";

    protected override string Key => "soldierID";

    protected override SoldierSperLevel StringToData(TableRow row) => new()
    {
        soldierID = row.Int("soldierID"),
        levelChangeDatas = [.. Enumerable.Range(1, TalentCount).Select(talent => ReadTalent(row, talent))],
        unlocktime = row.Ints("unlocktime"),
        unlockgold = row.Bigs("unlockgold"),
        unlockgems = row.Ints("unlockgems"),
    };

    private static LevelChangeData ReadTalent(TableRow row, int talent) => new(
        row.Int($"icon{talent}"),
        ReadChange(row.Floats($"d{talent}")),
        talent == TalentCount ? ReadChange(row.Floats("d9_1")) : default);

    private static ChangeData ReadChange(float[] cell)
    {
        var type = (ChangeType)(int)cell[0];
        return type switch
        {
            ChangeType.changeP => new ChangeData(type, changePData: ReadPropertyChange(cell)),
            ChangeType.changeSkill => new ChangeData(type, changeSkillData: new([.. cell.Skip(1).Select(id => (int)id)])),
            _ => new ChangeData(type),
        };
    }

    private static ChangePData ReadPropertyChange(float[] cell)
    {
        if (cell is not [_, var property, var valueType, var value, ..])
            throw new FormatException("A talent that changes a statistic needs four numbers.");

        var change = new BuffConfig.ConputeValueArgs((BuffConfig.ValueType)(int)valueType, BuffConfig.AddOrReduceType.add, value);
        return new ChangePData((BuffConfig.PropertyType)(int)property, change);
    }

    /// <summary>The talents of one soldier type, and what unlocking each takes.</summary>
    public struct SoldierSperLevel
    {
        public int soldierID;

        public LevelChangeData[] levelChangeDatas { readonly get => field ?? []; set; }

        /// <summary>Seconds of waiting.</summary>
        public int[] unlocktime { readonly get => field ?? []; set; }

        public BigInteger[] unlockgold { readonly get => field ?? []; set; }

        /// <summary>Gems that end a whole wait at once.</summary>
        public int[] unlockgems { readonly get => field ?? []; set; }
    }

    /// <summary>One talent. Only the last has a second change.</summary>
    public readonly record struct LevelChangeData(int iconID, ChangeData data, ChangeData data1);

    /// <summary>A change of one statistic, or of the whole skill list.</summary>
    public readonly record struct ChangeData(
        ChangeType type,
        ChangePData changePData = default,
        ChangeSkillData changeSkillData = default);

    public readonly record struct ChangePData(BuffConfig.PropertyType PropertyType, BuffConfig.ConputeValueArgs valueArgs);

    public readonly record struct ChangeSkillData(int[] skills);

    /// <summary>The talent that a soldier type unlocks next; all zeros when none is left.</summary>
    public readonly record struct NextTelentData(int level, int iconID, float progress, int index);
}
