using static Hordecrest.Game.Presentation.BattlefieldTextManager;

namespace Hordecrest.Game.Battle;

/// <summary>Takes one change of hit points through armour, reflection and dodging to the soldier's life or death.</summary>
internal sealed class HitPointPipeline(BattleWorld battle)
{
    /// <summary>How long a soldier counts as hurt, and so does not regenerate.</summary>
    private const float HurtSeconds = 3;

    private Rng random;

    /// <summary>Gives the pass's dodge rolls a generator of their own.</summary>
    public void BeginPass() => random = Utility.random.Fork();

    /// <summary>False when the soldier is beyond the record's reach: dying, or not to be attacked.</summary>
    public bool Apply(in SoldierBattleDataChange record, ref SoldierBattleProperty stats, ref SoldierState state)
    {
        bool isDamage = record.ChangeData.hp < 0;
        if (stats.IsDying || (isDamage && state.CantBeAttack > 0))
            return false;

        var position = battle.Entities.Get<Translation>(record.Target).Value;
        double change = isDamage ? -DamageTaken(record, stats, position) : record.ChangeData.hp;
        if (!isDamage)
            It.AddBattleNumText(change, NumType.HpRevert, position);

        stats.ChangeHitPoints((long)change);
        if (stats.hp <= 0 || (stats.IsDying && isDamage))
            state.KillMeTeam = record.AttackingTeam;
        if (stats.hp <= 0 && stats.DieDelayTime > 0)
            stats.hp = SoldierBattleProperty.DyingHitPoints;
        else if (stats.hp <= 0)
            state.DieSign = true;

        if (change < 0)
        {
            MarchbakeController.GetHurt(record.Target.Index);
            stats.HurtTimer = HurtSeconds;
        }
        return true;
    }

    private static double AfterArmour(double damage, in SoldierBattleProperty stats, Vector3 position)
    {
        double left = Math.Max(0, (damage - stats.reduce_fix) * Math.Max(stats.damage_per, 0));
        if ((stats.reduce_fix > 0 || stats.damage_per < 1) && damage - left >= 1)
            It.AddBattleNumText(damage - left, NumType.Reduce, position);
        return left;
    }

    private double DamageTaken(in SoldierBattleDataChange record, in SoldierBattleProperty stats, Vector3 position)
    {
        double damage = AfterArmour(-(double)record.ChangeData.hp, stats, position);
        if (!record.isRealDamage)
        {
            float byKind = record.isNormalAttack ? stats.BearNormalHurtP : stats.BearSkillHurtP;
            damage = damage * Math.Max(stats.ChangeDamagePer, 0) * Math.Max(byKind, 0);
        }

        if (damage > 0)
        {
            var kind = record.isCrit ? NumType.Crit : record.showHurtNum ? NumType.SkillDamage : NumType.NormalDamage;
            It.AddBattleNumText(damage, kind, position);
            if (record.isNormalAttack && stats.bounceP > 0)
                Reflect(record.AttackingSoldier, (long)(damage * stats.bounceP));
        }

        if (random.NextFloat() <= stats.WasHitP)
            return damage;
        It.AddBattleNumText(damage, NumType.NotHited, position);
        return 0;
    }

    /// <summary>What comes back is no normal attack, so it is never reflected again.</summary>
    private void Reflect(Entity attacker, long damage) =>
        battle.Commands.Create(SoldierBattleDataChange.HitPoints(attacker, -damage) with { showHurtNum = true });
}
