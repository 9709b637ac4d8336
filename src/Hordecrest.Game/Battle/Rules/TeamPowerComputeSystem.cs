namespace Hordecrest.Game.Battle;

/// <summary>Sums each team's strength, which the AI weighs and the ranking is made by.</summary>
public sealed class TeamPowerComputeSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float PowerPerHitPoint = 0.05f;
    private const float RegenerationWeight = 10;
    private const float QualityBonus = 1.1f;

    private readonly Query teams = battle.Entities.Query<Team, TeamAIState, TeamData>();

    // What every soldier of a type or a quality shares is looked up once a pass, not once a soldier.
    private float[] attackSecondsByType = [];
    private float[] factorByQuality = [];

    /// <summary>One soldier's power: its damage per second plus a share of its staying power.</summary>
    public static long PowerOf(int soldierType, int quality, in SoldierBattleProperty stats) =>
        PowerOf(AttackSeconds(soldierType), quality, QualityFactor(quality), stats);

    private static long PowerOf(float attackSeconds, int quality, float qualityFactor, in SoldierBattleProperty stats)
    {
        float offence = stats.atk_speed * stats.atk / attackSeconds;
        float defence = (1 + RegenerationWeight * stats.hp_add_speed / stats.maxhp)
            * (4 - stats.BearNormalHurtP - stats.BearSkillHurtP)
            * stats.hp * PowerPerHitPoint
            * (2 - Mathx.Clamp01(stats.ChangeDamagePer));
        long power = (long)((2 - stats.SkillCooltimeP) * (stats.NormalAttackHurtP * offence + defence));
        return quality == 0 ? power : (long)(qualityFactor * power);
    }

    /// <summary>How long one round of the type's normal attack takes.</summary>
    private static float AttackSeconds(int soldierType)
    {
        ref readonly var attack = ref SkillDataConfig.It.GetData(SoldierConfig1.It.GetData(soldierType).SkillTypes[0]);
        return attack.animTime + attack.coolTime;
    }

    private static float QualityFactor(int quality) => MathF.Pow(QualityBonus, quality);

    protected override void OnUpdate()
    {
        Array.Fill(attackSecondsByType, float.NaN);
        Array.Fill(factorByQuality, float.NaN);
        var soldiers = Snapshot.soldierMaps;

        // One walk over the soldiers in their order reads the snapshot much faster than one walk for each team.
        int teamCount = soldiers.TeamCount;
        Span<Int128> totals = teamCount <= 64 ? stackalloc Int128[teamCount] : new Int128[teamCount];
        var numbers = soldiers.TeamNumbers;
        for (int row = 0; row < numbers.Length; row++)
        {
            ref readonly var soldier = ref soldiers[row];
            int type = soldier.soldier.type, quality = soldier.property.quality;
            float attackSeconds = Known(ref attackSecondsByType, type, AttackSeconds);
            float factor = Known(ref factorByQuality, quality, QualityFactor);
            totals[numbers[row]] += PowerOf(attackSeconds, quality, factor, soldier.battleProperty);
        }

        foreach (var team in teams)
        {
            int number = soldiers.TeamNumberOf(team.Entity);
            long power = number < 0 ? 0 : long.CreateSaturating(totals[number]);
            team.Get<TeamData>().Power = team.Get<TeamState>().DieSign ? 0 : power;
        }
    }

    /// <summary>The value for a type or a quality, looked up when it is not yet known in this pass.</summary>
    private static float Known(ref float[] known, int key, Func<int, float> lookUp)
    {
        if (key < 0)
            return lookUp(key);
        if (key >= known.Length)
        {
            int length = known.Length;
            Array.Resize(ref known, key + 1);
            known.AsSpan(length).Fill(float.NaN);
        }
        if (float.IsNaN(known[key]))
            known[key] = lookUp(key);
        return known[key];
    }
}
