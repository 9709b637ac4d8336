namespace Hordecrest.Game.Battle;

/// <summary>A team's counters and multipliers. Change records use the same layout for their deltas.</summary>
public struct TeamData
{
    public long Power;

    /// <summary>The king included.</summary>
    public int SoldierCount;

    public Tally SoldierTypeCount;
    public Tally SoldierLineIndexCount;

    /// <summary>For a wild team: seconds of recruitment so far.</summary>
    public float stateTimer;

    /// <summary>For a wild team: seconds that its recruitment takes.</summary>
    public float stateTime;

    public float RebirthTimer;
    public float RebirthTime;
    public int KillSoldierNum;
    public int KillAiNum;

    /// <summary>The battle clock, in whole seconds, when the team ended.</summary>
    public int AliveTime;

    /// <summary>Seconds of head start on each recruitment.</summary>
    public float RecruitTimeChangeValue;

    public float RecruitRangePer;
    public float BlueSpellCoolTime_Per;
    public float PurpleSpellCoolTime_Per;
    public float RedSpellCoolTime_Per;

    public static TeamData CreateBase() => new()
    {
        RebirthTime = Rng.Global.NextFloat(
            WildDifficultyConfig.Value(TuningId.RespawnMinSeconds),
            WildDifficultyConfig.Value(TuningId.RespawnMaxSeconds)),
        RecruitRangePer = 1,
        BlueSpellCoolTime_Per = 1,
        PurpleSpellCoolTime_Per = 1,
        RedSpellCoolTime_Per = 1,
    };
}
