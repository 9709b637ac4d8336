namespace Hordecrest.Game.Foundation;

/// <summary>The icons that other tables name.</summary>
public sealed class IconConfig : BConfig<IconConfig, IconConfig.Icon>
{
    public override string ExcelName => "Icon";

    protected override string Key => "id";

    protected override Icon StringToData(TableRow row) => new(row.Int("id"), row.Text("name"), row.Int("descID"));

    /// <summary>An icon's sprite in the "UI" atlas and the text key of its tooltip.</summary>
    public sealed record Icon(int id, string name, int descID);
}
