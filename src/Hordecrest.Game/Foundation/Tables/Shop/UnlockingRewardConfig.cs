namespace Hordecrest.Game.Foundation;

/// <summary>What each rank level unlocks.</summary>
public sealed class UnlockingRewardConfig : BConfig<UnlockingRewardConfig, UnlockingRewardConfig.Data>
{
    public override string ExcelName => "UnlockingReward";

    protected override string Key => "LevelID";

    protected override Data StringToData(TableRow row) =>
        new(row.Int("LevelID"), row.Ints("SkillID"), row.Ints("MapID"), row.Ints("SoldierID"));

    /// <summary>The spells, maps and soldier types of one level; 0 or an empty list means none.</summary>
    public sealed record Data(int level, int[] SkillID, int[] MapID, int[] SoldierID);
}
