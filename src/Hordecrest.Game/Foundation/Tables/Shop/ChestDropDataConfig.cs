namespace Hordecrest.Game.Foundation;

/// <summary>What one roll of a chest can give.</summary>
public sealed class ChestDropDataConfig : BConfig<ChestDropDataConfig, ChestDropDataConfig.ChestDropData>
{
    /// <summary>The codes in <see cref="ChestDropData.DropTypes"/>.</summary>
    public enum DropType
    {
        equip1 = 11,
        equip2 = 12,
        equip3 = 13,
        spell1 = 21,
        spell2 = 22,
        spell3 = 23,
        skillPoint = 31,
        gem = 41,
    }

    public override string ExcelName => "ChestDropData";

    protected override ChestDropData StringToData(TableRow row) =>
        new(row.Int("ID"), row.Ints("DropTypes"), row.Ints("DropCounts"), row.Ints("DropWeights"));

    /// <summary>Entry j of the three lists is one outcome.</summary>
    public sealed record ChestDropData(int ID, int[] DropTypes, int[] DropCounts, int[] DropWeights);
}
