namespace Hordecrest.Game.Foundation;

/// <summary>The kinds of AI team.</summary>
public sealed class AIArgConfig : BConfig<AIArgConfig, AIArgConfig.AIArgAll>
{
    public override string ExcelName => "AIArgConfig";

    protected override AIArgAll StringToData(TableRow row) =>
        new(row.Int("ID"), row.Int("level"), ReadTemperament(row), row.Ints("levels"));

    private static AIArg ReadTemperament(TableRow row) => new()
    {
        win_attackP = row.Float("win_attackP"),
        win_attack_breakP = row.Float("win_attack_breakP"),
        lose_attackP = row.Float("lose_attackP"),
        lose_attack_breakP = row.Float("lose_attack_breakP"),
        fleeP = row.Float("fleeP"),
        flee_breakP = row.Float("flee_breakP"),
        recruitP = row.Float("recruitP"),
        recruit_breakP = row.Float("recruit_breakP"),
        moveP = row.Float("moveP"),
        move_breakP = row.Float("move_breakP"),
        Interval = row.Float("Interval"),
        flee_distance = row.Float("flee_distance"),
        move_distance = row.Float("move_distance"),
        ItemReleaseP = row.Float("ItemReleaseP"),
    };

    /// <summary>One kind of AI team, equipped as the rank level <paramref name="level"/> says.</summary>
    public sealed record AIArgAll(int ID, int level, AIArg aiArg, int[] levels)
    {
        /// <summary>The level of this kind's soldiers of a type; 1 for a type beyond the list.</summary>
        public int SoldierLevel(int soldierType) =>
            soldierType >= 1 && soldierType <= levels.Length ? levels[soldierType - 1] : 1;
    }
}
