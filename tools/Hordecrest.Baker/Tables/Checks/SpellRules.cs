/*
 * Checks the loaded spells, their levels, and the buffs that they lead to. Check takes the spells
 * first, then the levels, and last the buffs that SpellBuffs gathers from both. Spells and levels
 * can each name skills, so CheckSkills serves both, with the spell's own data deciding whether the
 * rules for aiming apply. References to rows that do not exist are reported by the Refers calls,
 * and the later steps pass over such ids.
 */
using Hordecrest.Game.Foundation;
using static Hordecrest.Game.Foundation.ItemConfig;
using static Hordecrest.Game.Foundation.SpellLevelDataConfig;

namespace Hordecrest.Baker.Tables;

/// <summary>The rules of spells and their levels.</summary>
internal static class SpellRules
{
    public static void Check(TableReport report)
    {
        report.RequireRows(ItemConfig.It, GameConst.AllItemList);
        foreach (var spell in ItemConfig.It.Rows)
        {
            var row = report.Row(ItemConfig.It, spell.ItemData.ID);
            CheckSpell(row, spell.ItemData);
            // GameConst.AllItemList divides the spells: those in it need a full set of upgrade
            // levels, and the rest must have Quality 0.
            if (GameConst.AllItemList.Contains(spell.ItemData.ID))
                CheckUpgrades(row, spell);
            else
                row.Require(spell.ItemData.Quality == 0, "the player cannot own it, so Quality 0 must keep it out of chests");
        }

        foreach (var level in SpellLevelDataConfig.It.Rows)
            CheckLevel(report.Row(SpellLevelDataConfig.It, level.ID), level);

        // SpellBuffs repeats a buff that several spells share and yields ids without checking
        // them, so repeats and unknown ids are dropped before GetData. Sorting keeps the reports
        // in order of id.
        foreach (var id in SpellBuffs().Distinct().Where(BuffConfig.It.HasKey).Order())
        {
            var buff = BuffConfig.It.GetData(id);
            // The kind of range is tested before the cast, as rangeValue is a PropertyType only
            // for Property.
            var sharesAttack = buff is { rangeType: BuffConfig.RangeValueType.Property, valueArgs.HurtType: BuffConfig.ValueType.PER }
                && (BuffConfig.PropertyType)buff.rangeValue == BuffConfig.PropertyType.hp;
            report.Row(BuffConfig.It, id).Require(!sharesAttack,
                "a spell casts it, and a share of a spell's attack is nothing; use TargetMaxPER or FIX");
        }
    }

    /// <summary>The buffs that spells hand out: through their skills, the areas that those summon, or directly.</summary>
    private static IEnumerable<int> SpellBuffs()
    {
        // Goes from the summon's id to its template's name, and from there to the buffs of its
        // area. A missing row or template adds nothing here, because CheckSummon and the Refers
        // calls report it.
        IEnumerable<int> OfSummons(IEnumerable<int> summons) => summons
            .Select(id => SummomConfig.It.GetData(id)?.ResourceName)
            .SelectMany(name => name is null ? [] : SummonTemplateConfig.It.Named(name)?.Area.buffIDs.Ids() ?? []);

        IEnumerable<int> OfSkills(IEnumerable<int> skills) => skills.Where(SkillDataConfig.It.HasKey)
            .Select(id => SkillDataConfig.It.GetData(id))
            .SelectMany(skill => skill.debuffID.Ids().Concat(OfSummons(skill.SummonID.Ids())));

        foreach (var spell in ItemConfig.It.Rows.Select(row => row.ItemData))
        {
            var ids = spell.TypeID.Ids();
            // Any type other than buff is read as a list of skills, and ids that are no skill drop
            // out in OfSkills.
            foreach (var buff in spell.Type == ItemType.buff ? ids : OfSkills(ids))
                yield return buff;
        }

        foreach (var level in SpellLevelDataConfig.It.Rows)
        {
            // EffectValue holds ids only for the effect types named below, so for the others these
            // numbers go unused. CheckLevel filters in the same way, and the two must agree.
            var ids = level.EffectValue.Select(value => (int)value).Where(id => id != 0);
            var buffs = level.EffectType switch
            {
                EffectType.addSkill or EffectType.changeSkill => OfSkills(ids),
                EffectType.addBuff or EffectType.changeBuff => ids,
                EffectType.changeSummon => OfSummons(ids),
                _ => [],
            };
            // A changed skill or summon thus counts like a spell's first one, so a buff that
            // appears only at a higher level is checked too.
            foreach (var buff in buffs)
                yield return buff;
        }
    }

    private static void CheckSpell(RowReport row, ItemData spell)
    {
        row.Refers(LanguageConfig.It, spell.nameID);
        row.Refers(IconConfig.It, spell.IconID);
        row.Require(spell.Moving || spell.Running || spell.Fighting || spell.Recruitment, "without a condition no AI casts it");
        // TypeID is looked up in the table that Type names; for other types it is not checked.
        if (spell.Type == ItemType.skill)
            CheckSkills(row, spell, spell.TypeID.Ids());
        else if (spell.Type == ItemType.buff)
            row.Refers(BuffConfig.It, spell.TypeID.Ids());
    }

    private static void CheckUpgrades(RowReport row, ItemDataAll spell)
    {
        row.Require(spell.UpgradeChipCounts.Length == spell.UpgradeGemCounts.Length,
            "each upgrade needs a shard and a gem price");
        // Prices are for the steps between levels, so 4 prices mean levels 1 to 5. With no prices,
        // level 1 must still have a row. An ID of 0 in the result stands for a missing row.
        foreach (var level in Enumerable.Range(1, spell.UpgradeChipCounts.Length + 1))
            row.Require(SpellLevelDataConfig.It.GetLevelData(spell.ItemData.ID, level).ID != 0, $"its level {level} has no row");
    }

    private static void CheckLevel(RowReport row, SpellLevelData level)
    {
        row.Refers(ItemConfig.It, level.SpellID);
        row.Refers(IconConfig.It, level.IconID);

        var ids = level.EffectValue.Select(value => (int)value).Where(id => id != 0).ToArray();
        // Whether the ground is aimed at is a property of the spell and not of the level, so the
        // spell is fetched through SpellID.
        if (level.EffectType is EffectType.addSkill or EffectType.changeSkill)
            CheckSkills(row, ItemConfig.It.GetData(level.SpellID).ItemData, ids);
        else if (level.EffectType is EffectType.addBuff or EffectType.changeBuff)
            row.Refers(BuffConfig.It, ids);
        else if (level.EffectType is EffectType.changeSummon)
            row.Refers(SummomConfig.It, ids);
    }

    private static void CheckSkills(RowReport row, ItemData spell, int[] ids)
    {
        row.Refers(SkillDataConfig.It, ids);
        // Ids without a row were reported just above, and leaving them out here keeps GetData to
        // skills that exist.
        foreach (var skill in ids.Where(SkillDataConfig.It.HasKey).Select(id => SkillDataConfig.It.GetData(id)))
        {
            // A HurtValue of 0 passes with any HurtType, so a skill that only hands out buffs or
            // summons may keep PER.
            row.Require(skill.valueArgs.HurtValue == 0 || skill.valueArgs.HurtType != BuffConfig.ValueType.PER,
                $"skill {skill.skillID} takes a share of the caster's attack, and a spell has none");
            row.Require(!spell.CanManual || LandsWhereAimed(skill),
                $"skill {skill.skillID} is aimed at the ground, so it needs centerOffset 1 and an area or a summon");
        }
    }

    /// <summary>
    /// The three conditions go together: a normal skill with centerOffset 1 and effectRange 0
    /// passes only if at least one SummonID slot is filled.
    /// </summary>
    private static bool LandsWhereAimed(SkillData skill) =>
        skill is { skillType: SkillDataConfig.SkillType.normal, centerOffset: 1 }
        && (skill.effectRange > 0 || skill.SummonID.Ids().Length > 0);
}
