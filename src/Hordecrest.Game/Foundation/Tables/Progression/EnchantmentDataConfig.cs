namespace Hordecrest.Game.Foundation;

/// <summary>The bonuses of the enchantment tree.</summary>
public sealed class EnchantmentDataConfig : BConfig<EnchantmentDataConfig, EnchantmentDataConfig.EnchantmentData>
{
    public override string ExcelName => "EnchantmentDataConfig";

    protected override EnchantmentData StringToData(TableRow row) => new(
        row.Int("ID"),
        row.Int("PropID"),
        (BuffConfig.AddOrReduceType)row.Int("addOrReduce"),
        (BuffConfig.ValueType)row.Int("ValueType"),
        row.Float("Value"),
        row.Int("NameID"),
        row.Int("IconID"));

    /// <summary>One bonus. A <paramref name="PropID"/> up to 100 is a soldier's statistic, a higher one a team's.</summary>
    public readonly record struct EnchantmentData(
        int ID,
        int PropID,
        BuffConfig.AddOrReduceType addOrReduce,
        BuffConfig.ValueType ValueType,
        float Value,
        int NameID,
        int IconID);
}
