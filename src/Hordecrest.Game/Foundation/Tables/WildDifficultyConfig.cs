namespace Hordecrest.Game.Foundation;

/// <summary>The game-wide tuning table: one number for each <see cref="TuningId"/>.</summary>
public sealed class WildDifficultyConfig : BConfig<WildDifficultyConfig, WildDifficultyConfig.WildDifficultyConfiger>
{
    public override string ExcelName => "WildDifficultyConfig";

    protected override string Key => "id";

    /// <summary>A tuning value. One that the table lacks is reported and reads as <paramref name="fallback"/>.</summary>
    public static float Value(TuningId id, float fallback = 0f)
    {
        if (It.GetData((int)id) is { } row)
            return row.BasicP;

        Log.Error($"The tuning table has no row {(int)id} ({id}).");
        return fallback;
    }

    /// <summary>A tuning value cut to a whole number.</summary>
    public static int Whole(TuningId id, int fallback = 0) => (int)Value(id, fallback);

    protected override WildDifficultyConfiger StringToData(TableRow row) => new(row.Int("id"), row.Float("BasicP"));

    public sealed record WildDifficultyConfiger(int id, float BasicP);
}
