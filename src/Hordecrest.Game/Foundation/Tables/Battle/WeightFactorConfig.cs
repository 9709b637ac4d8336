namespace Hordecrest.Game.Foundation;

/// <summary>Lists of weights for weighted draws; ids 1 and 2 belong to the two special wild drops.</summary>
public sealed class WeightFactorConfig : BConfig<WeightFactorConfig, WeightFactorConfig.Data>
{
    public override string ExcelName => "WeightFactorConfig";

    protected override string Key => "id";

    protected override Data StringToData(TableRow row)
    {
        var weights = row.Ints("values");
        return new Data { id = row.Int("id"), values = weights, summation = ConvertTools.Summation(weights) };
    }

    /// <summary>One list of weights and its sum.</summary>
    public struct Data
    {
        public int id;
        public int summation;

        public int[] values { readonly get => field ?? []; set; }
    }
}
