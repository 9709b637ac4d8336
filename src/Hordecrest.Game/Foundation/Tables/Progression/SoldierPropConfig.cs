/*
 * Reads one record per soldier type, keyed by soldierID, with its description number and its lists
 * of skills, talents and team buffs; a missing column throws.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>What the description screen tells of each soldier type.</summary>
public sealed class SoldierPropConfig : BConfig<SoldierPropConfig, SoldierPropConfig.SoldierProp>
{
    public override string ExcelName => "SoldierPropConfig";

    protected override string Key => "soldierID";

    protected override SoldierProp StringToData(TableRow row) =>
        new(row.Int("soldierID"), row.Int("desc"), row.Ints("skills"), row.Ints("talents"), row.Ints("teamBuffs"));

    public sealed record SoldierProp(int soldierID, int desc, int[] skills, int[] talents, int[] teamBuffs);
}
