namespace Hordecrest.Game.Battle;

/// <summary>Sums each team's strength, which the AI weighs and the ranking is made by.</summary>
public sealed class TeamPowerComputeSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float PowerPerHitPoint = 0.05f;
    private const float RegenerationWeight = 10;
    private const float QualityBonus = 1.1f;

    private readonly Query teams = battle.Entities.Query<Team, TeamAIState, TeamData>();

    /// <summary>One soldier's power: its damage per second plus a share of its staying power.</summary>
    public static long PowerOf(int soldierType, int quality, in SoldierBattleProperty stats)
    {
        ref readonly var attack = ref SkillDataConfig.It.GetData(SoldierConfig1.It.GetData(soldierType).SkillTypes[0]);
        float offence = stats.atk_speed * stats.atk / (attack.animTime + attack.coolTime);
        float defence = (1 + RegenerationWeight * stats.hp_add_speed / stats.maxhp)
            * (4 - stats.BearNormalHurtP - stats.BearSkillHurtP)
            * stats.hp * PowerPerHitPoint
            * (2 - Mathx.Clamp01(stats.ChangeDamagePer));
        long power = (long)((2 - stats.SkillCooltimeP) * (stats.NormalAttackHurtP * offence + defence));
        return quality == 0 ? power : (long)(MathF.Pow(QualityBonus, quality) * power);
    }

    protected override void OnUpdate()
    {
        foreach (var team in teams)
            team.Get<TeamData>().Power = team.Get<TeamState>().DieSign ? 0 : SumPower(team.Entity);
    }

    private long SumPower(Entity team)
    {
        Int128 total = 0;
        foreach (ref readonly var soldier in Snapshot.soldierMaps.OfTeam(team))
            total += PowerOf(soldier.soldier.type, soldier.property.quality, soldier.battleProperty);
        return long.CreateSaturating(total);
    }
}
