namespace Hordecrest.Game.Foundation;

/// <summary>The names given to AI teams.</summary>
public sealed class NickNameConfig : BConfig<NickNameConfig, NickNameConfig.NickName>
{
    public override string ExcelName => "nick_name";

    protected override string Key => "Avatar_id";

    protected override NickName StringToData(TableRow row) => new(row.Text("nick_name"));

    /// <summary>The name of a team's leader.</summary>
    public sealed record NickName(string nick_name, int id = 0, string country = "")
    {
        public static readonly NickName Default = new("Player", id: 1, country: "1");
    }
}
