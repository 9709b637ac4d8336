/*
 * Reads the same "SoldierConfig" table as SoldierConfig1 but keeps only ID and Synthesis, so
 * renaming the ID column affects both classes.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The "Synthesis" column of the soldier file.</summary>
public sealed class SoldierSynthesisConfig : BConfig<SoldierSynthesisConfig, SoldierSynthesisConfig.SoldierSynthesis>
{
    public override string ExcelName => "SoldierConfig";

    protected override SoldierSynthesis StringToData(TableRow row) => new(row.Int("ID"), row.Ints("Synthesis"));

    public sealed record SoldierSynthesis(int ID, int[] Synthesis);
}
