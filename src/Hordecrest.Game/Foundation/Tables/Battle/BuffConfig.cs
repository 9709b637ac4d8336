namespace Hordecrest.Game.Foundation;

/// <summary>The buffs and debuffs: each changes one statistic or one state of a soldier for a while.</summary>
public sealed partial class BuffConfig : BConfig<BuffConfig, BuffConfig.BuffData>
{
    public override string ExcelName => "Debuff";

    protected override string Key => "debuffID";

    protected override BuffData StringToData(TableRow row) => new()
    {
        debuffID = row.Int("debuffID"),
        effectID = row.Int("effectID"),
        actor = (ActorType)row.Int("actor"),
        rangeType = (RangeValueType)row.Int("rangeType"),
        rangeValue = row.Int("rangeValue"),
        valueArgs = new((ValueType)row.Int("HurtType"), (AddOrReduceType)row.Int("addOrReduce"), row.Float("HurtValue")),
        debuffLayer = row.Int("debuffLayer"),
        continueTime = row.Float("continueTime"),
        updateInterval = row.Float("updateInterval"),
        StateColor = row.Color("StateColor"),
        RimPower = row.Float("RimPower"),
        RimColor = row.Color("RimColor"),
        IsRealDamage = row.Int("IsRealDamage") > 0,
    };

    /// <summary>An amount or factor, with what it is measured against and its direction.</summary>
    public record struct ConputeValueArgs(ValueType HurtType, AddOrReduceType addOrReduce, float HurtValue);

    /// <summary>One buff or debuff. Times are in seconds.</summary>
    public struct BuffData
    {
        public int debuffID;
        public int effectID;
        public ActorType actor;
        public RangeValueType rangeType;

        /// <summary>A <see cref="PropertyType"/> or a <see cref="StateType"/>, as <see cref="rangeType"/> says.</summary>
        public int rangeValue;
        public ConputeValueArgs valueArgs;

        /// <summary>The most instances that one soldier may carry at once.</summary>
        public int debuffLayer;
        public float continueTime;
        public float updateInterval;
        public Color StateColor;
        public float RimPower;
        public Color RimColor;
        public float suck_blood;
        public bool IsRealDamage;
    }
}
