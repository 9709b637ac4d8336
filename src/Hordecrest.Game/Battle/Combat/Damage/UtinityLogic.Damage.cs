/*
 * One hit of a skill becomes a posted hit point record, healing for the attacker and queued
 * debuffs; no soldier is changed at once. Damage is a negative number here, and armour, reflection
 * and dodging are left to HitPointPipeline when the record is applied.
 */
namespace Hordecrest.Game.Battle;

// The rule that turns one hit of a skill into change records.
public static partial class UtinityLogic
{
    public static void CreateDamageInput(
        CommandBuffer buffer,
        Entity releaseE,
        in SoldierBattleProperty releaseRP,
        Entity targetE,
        in SoldierBattleProperty targetRP,
        in SkillData skill,
        Entity MyTeam,
        ref Rng random)
    {
        double value = valueCompote(skill.valueArgs, releaseRP.atk, releaseRP.atk, targetRP);
        bool critical = random.NextFloat() <= releaseRP.critP;
        if (critical)
            value *= releaseRP.critHurt;
        if (skill.IsNormalAttack)
            value *= MathF.Max(releaseRP.NormalAttackHurtP, 0);

        // The cast drops the fraction: -10.7 with a critHurt of 2 is -21.4 and becomes -21, while
        // -0.6 becomes 0 and posts no record.
        long damage = (long)value;
        if (damage < 0)
        {
            buffer.Create(SoldierBattleDataChange.HitPoints(targetE, damage) with
            {
                AttackingSoldier = releaseE,
                AttackingTeam = MyTeam,
                showHurtNum = skill.isShowHurt,
                isCrit = critical,
                isNormalAttack = skill.IsNormalAttack,
            });
            if (skill.IsNormalAttack)
                StealLife(buffer, releaseE, releaseRP.suck_blood, damage);
        }

        // Rolled once for the whole list, and also when the hit did no damage.
        if (random.NextFloat() < skill.debuffP + releaseRP.Debuff_P_Add)
        {
            foreach (int id in FilledSlots.Of(skill.debuffID))
                DebuffUpdateSystem.CreateDebuff(releaseE, MyTeam, targetE, BuffConfig.It.GetData(id));
        }
    }

    private static void StealLife(CommandBuffer buffer, Entity thief, float share, long damage)
    {
        // A share of 0.1 of -21 is -2.1, which heals 2. The target's armour and dodging do not
        // lower it.
        if (share > 0 && !thief.IsNull)
            buffer.Create(SoldierBattleDataChange.HitPoints(thief, (long)MathF.Abs(share * damage)));
    }
}
