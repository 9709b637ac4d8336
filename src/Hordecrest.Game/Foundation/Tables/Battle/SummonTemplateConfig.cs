namespace Hordecrest.Game.Foundation;

/// <summary>What each summon is made of: a soldier, an area that hands out buffs, or neither and so only a sight.</summary>
public sealed class SummonTemplateConfig : BConfig<SummonTemplateConfig, SummonTemplateConfig.Template>
{
    public override string ExcelName => "SummonTemplate";

    public Template? Named(string resourceName)
    {
        for (int index = 0; index < Length; index++)
        {
            if (Rows[index].ResourceName == resourceName)
                return Rows[index];
        }
        return null;
    }

    protected override Template StringToData(TableRow row) =>
        new(row.Text("ResourceName"), row.Int("SoldierType"), new MushComponent
        {
            hurtIntval = row.Float("hurtIntval"),
            targetSelect = (TargetSelect)row.Int("targetSelect"),
            Radius = row.Float("Radius"),
            suck_blood = row.Float("suck_blood"),
            buffIDs = row.Int4("buffIDs"),
            updateTimer = row.Float("updateTimer"),
        });

    /// <summary>A soldier type of 0 is no soldier, and an area of radius 0 is none.</summary>
    public sealed record Template(string ResourceName, int SoldierType, MushComponent Area);
}
