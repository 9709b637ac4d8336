namespace Hordecrest.Game.Foundation;

/// <summary>The change of rank score that the results list shows for each place.</summary>
public sealed class RankSettleConfig : BConfig<RankSettleConfig, RankSettleConfig.RankSettle>
{
    public override string ExcelName => "RankSettleConfig";

    protected override string Key => "index";

    protected override RankSettle StringToData(TableRow row) => new(row.Int("index"), row.Int("score"), row.Float("gold_add_p"));

    public readonly record struct RankSettle(int index, int score, float gold_add_p);
}
