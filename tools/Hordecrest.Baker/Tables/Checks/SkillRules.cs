/*
 * Checks loaded skills together with what they release, and reports broken references and values
 * that would spoil the effect in battle. Check walks skills, buffs, projectiles and summons each
 * in their own table, so a row is tested even if no skill uses it. CheckSkill passes projectile
 * skills on to CheckShot, and CheckBuff shares the rules of BonusRules and adds those that hold
 * for buffs alone.
 */
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>The rules of skills and of the projectiles, buffs and summons that they release.</summary>
internal static class SkillRules
{
    /// <summary>How far above its target's feet a projectile bursts.</summary>
    private const float BurstHeight = 1.4f;

    /// <summary>
    /// The values of a WeightFactorConfig row belong to skills by position, counted from this id: a
    /// row with 5 values needs skills 67 to 71.
    /// </summary>
    private const int FirstDropSkill = 67;

    public static void Check(TableReport report)
    {
        foreach (var skill in SkillDataConfig.It.Rows)
            CheckSkill(report.Row(SkillDataConfig.It, skill.skillID), skill);
        foreach (var buff in BuffConfig.It.Rows)
            CheckBuff(report.Row(BuffConfig.It, buff.debuffID), buff);
        foreach (var projectile in ProjectileConfig.It.Rows)
            report.Row(ProjectileConfig.It, projectile.ID).Require(projectile is { Speed: > 0, LifeTime: > 0 }, "it never flies");

        foreach (var summon in SummomConfig.It.Rows)
            CheckSummon(report.Row(SummomConfig.It, summon.data.ID), summon.ResourceName);

        report.RequireRows(WeightFactorConfig.It, [1, 2]);
        foreach (var drop in WeightFactorConfig.It.Rows)
            report.Row(WeightFactorConfig.It, drop.id)
                .Refers(SkillDataConfig.It, Enumerable.Range(FirstDropSkill, drop.values.Length));
    }

    private static void CheckSkill(RowReport row, SkillData skill)
    {
        // Ids drops the zeros, so an empty slot is not looked up: 4, 0, 0 checks only 4.
        row.Refers(ProjectileConfig.It, skill.projectileID.Ids());
        row.Refers(SummomConfig.It, skill.SummonID.Ids());
        row.Refers(BuffConfig.It, skill.debuffID.Ids());
        row.Require(skill.attackTime <= skill.animTime, "it ends before its attackTime");
        row.Require(skill.targetType is AttackTargetType.enemyNearest or AttackTargetType.enemyNearestArray
            || skill.valueArgs.HurtValue == 0, "a friendly skill's skillValue would hurt the ally; heal with an hp buff");
        if (skill.skillType == SkillDataConfig.SkillType.projectile)
            CheckShot(row, skill);
    }

    private static void CheckShot(RowReport row, SkillData skill)
    {
        var projectiles = skill.projectileID.Ids();
        row.Require(projectiles.Length > 0, "a projectile skill needs a projectileID");
        // The projectile for the debuff is looked up only if the skill has a debuff, so other
        // skills may leave it unset.
        if (skill.debuffID.Ids().Length > 0)
            row.Refers(ProjectileConfig.It, skill.DeBuffprojectileID);

        // An effectRange above 0 marks a burst and anything else a shot at one target. A range of
        // 1.4 is still reported, and 1.5 passes.
        if (skill.effectRange > 0)
            row.Require(skill.effectRange > BurstHeight, $"a burst must be wider than {BurstHeight} to reach the ground");
        else
            row.Require(projectiles.All(id => ProjectileConfig.It.GetData(id).flyStyle != ProjectileConfig.FlyStyle.normal),
                "a shot at one target must follow it, or it mostly misses");
    }

    private static void CheckSummon(RowReport row, string templateName)
    {
        // A missing template is reported once: the null then turns into 0 and an empty list below,
        // so the later lines neither throw nor look up its buffs.
        var template = SummonTemplateConfig.It.Named(templateName);
        row.Require(template is not null, $"there is no template {templateName}");
        row.MayRefer(SoldierConfig1.It, template?.SoldierType ?? 0);
        row.Refers(BuffConfig.It, template?.Area.buffIDs.Ids() ?? []);
    }

    private static void CheckBuff(RowReport row, BuffConfig.BuffData buff)
    {
        row.Require(buff.debuffLayer >= 1, "with a debuffLayer below 1 it is never applied");
        // Must come before the cast below, because rangeValue can also hold a StateType, whose
        // number would be misread as a stat.
        if (buff.rangeType != BuffConfig.RangeValueType.Property)
            return;

        var stat = (BuffConfig.PropertyType)buff.rangeValue;
        BonusRules.Check(row, stat, buff.valueArgs.HurtType);

        // A buff reads its own bases: it cannot reach max_hp, and it counts damage_per up from 0.
        row.Require(stat != BuffConfig.PropertyType.max_hp, "a buff cannot change max_hp; raise hp instead");
        // StartsAtZero in BonusRules does not list damage_per, so the share is refused here, for
        // buffs only.
        row.Require(stat != BuffConfig.PropertyType.damage_per || buff.valueArgs.HurtType != BuffConfig.ValueType.PER,
            "a buff's damage_per starts at 0, so a share of it is nothing");
        // Only hp may change again and again while the buff lasts. For other stats an interval
        // equal to continueTime is reported as well.
        row.Require(stat == BuffConfig.PropertyType.hp || buff.updateInterval > buff.continueTime,
            "updateInterval must exceed continueTime, or the change piles up");
    }
}
