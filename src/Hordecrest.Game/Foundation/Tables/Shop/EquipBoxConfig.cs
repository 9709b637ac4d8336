/*
 * Maps each row of the EquipBox table to one BoxData.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The four kinds of chest.</summary>
public sealed class EquipBoxConfig : BConfig<EquipBoxConfig, EquipBoxConfig.BoxData>
{
    public override string ExcelName => "EquipBox";

    protected override BoxData StringToData(TableRow row) => new(
        row.Int("ID"),
        row.Int("IconID"),
        row.Int("NameID"),
        row.Int("BoxLevel"),
        row.Int("AllChipCount"),
        row.Floats("Ps"),
        row.Int("TypeTotalCount"),
        row.Ints("MinChipCounts"),
        row.Ints("TypeCounts"),
        row.Int("RandomRangeMin"),
        row.Int("RandomRangeMax"));

    /// <summary>
    /// The constructor call in StringToData passes these by position, and many neighbours are ints,
    /// so a swapped pair would still compile. Keep both orders the same. The ps list is read from
    /// the column Ps.
    /// </summary>
    public sealed record BoxData(
        int ID,
        int IconID,
        int NameID,
        int BoxLevel,
        int AllChipCount,
        float[] ps,
        int TypeTotalCount,
        int[] MinChipCounts,
        int[] TypeCounts,
        int RandomRangeMin,
        int RandomRangeMax);
}
