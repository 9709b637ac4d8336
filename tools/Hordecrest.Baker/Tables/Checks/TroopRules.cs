/*
 * Checks the troop, talent and details page tables during a bake and reports each broken rule
 * against its row, so one run can show several faults. Check first asks for the rows that the
 * roster needs, then hands the rows of each table to a method of its own. Talents are judged by
 * the troop they change: their skill lists pass through the same CheckSkillList as the troop's
 * own, and their statistic changes are tried out on its data.
 */
using Hordecrest.Game.Foundation;
using Hordecrest.Game.Presentation;
using static Hordecrest.Game.Foundation.SoldierSperLevelConfig;

namespace Hordecrest.Baker.Tables;

/// <summary>The rules of the troops and their talents.</summary>
internal static class TroopRules
{
    private const int SkillSlots = 3;

    /// <summary>A wider body finds no room in a small formation.</summary>
    private const float MaxBodyRadius = 0.9f;

    /// <summary>Merging, equipment and enchantments multiply a statistic; they must not overflow it.</summary>
    private const double MaxStat = long.MaxValue / 1e6;

    public static void Check(TableReport report)
    {
        // The required keys come from the roster, because the loops below see only rows that exist
        // and would miss an absent one.
        report.RequireRows(SoldierConfig1.It, [.. Roster.Troops, Roster.King]);
        report.RequireRows(SoldierSperLevelConfig.It, Roster.Troops);
        report.RequireRows(SoldierPropConfig.It, Roster.Troops);
        foreach (var troop in SoldierConfig1.It.Rows)
            CheckTroop(report.Row(SoldierConfig1.It, troop.ID), troop);
        foreach (var talents in SoldierSperLevelConfig.It.Rows)
            CheckTalents(report.Row(SoldierSperLevelConfig.It, talents.soldierID), talents);
        foreach (var page in SoldierPropConfig.It.Rows)
            CheckDetailsPage(report.Row(SoldierPropConfig.It, page.soldierID), page);
    }

    private static void CheckTroop(RowReport row, SoldierConfig1.SoldierData troop)
    {
        row.Refers(LanguageConfig.It, troop.nameID);
        row.Require(troop.MoveType is 1 or 2, "MoveType must be 1 or 2");
        row.Require(troop.physicRadius is > 0 and <= MaxBodyRadius, $"physicRadius must be above 0 and at most {MaxBodyRadius}");
        row.Require(troop.SkillTypeSP.Length == SkillSlots, "SkillTypeSP needs a chance for each of the three slots");
        row.Require(troop.TalentUnlockLevels.Length == TalentCount, "TalentUnlockLevels needs nine levels");
        CheckSkillList(row, troop.ID, troop.SkillTypes);
        row.Require(SoldierModels.Find(troop.ModID) is not null, $"there is no soldier model {troop.ModID}");

        var topLevel = troop.ID == Roster.King ? 1 + EnchantmentUIConfig.CellCount : GameConst.SoldierMaxLevel;
        // Only the top level is tried, without talents. MaxStat is about 9.2e12, which leaves
        // later multipliers a factor of a million before a long overflows. The lower bound also
        // catches a value that has wrapped round to a negative one.
        var strongest = SoldierConfig1.It.GetData(troop.ID, topLevel, UnlockState.none);
        row.Require(strongest.HP is > 0 and < (long)MaxStat && strongest.Damage is > 0 and < (long)MaxStat,
            "HP and Damage outgrow 64 bits at the top level");
    }

    private static void CheckSkillList(RowReport row, int type, int[] skills)
    {
        row.Refers(SkillDataConfig.It, skills);
        row.Require(skills.Length is > 0 and <= SkillSlots, "a troop has one to three skills");
        // The list pattern matches exactly three skills, so a spearman or archer with one or two
        // needs no buff here.
        if (type is Roster.Spearman or Roster.Archer && skills is [_, _, var last])
            row.Require(SkillDataConfig.It.GetData(last).debuffID.x != 0,
                $"skill {last} needs a buff, which times its head icon");
    }

    private static void CheckTalents(RowReport row, SoldierSperLevel talents)
    {
        row.Refers(SoldierConfig1.It, talents.soldierID);
        row.Refers(IconConfig.It, talents.levelChangeDatas.Select(talent => talent.iconID));
        // Zeros in unlocktime are not counted, so nine positive times and a 0 pass, whereas the
        // length of unlockgems must match exactly.
        row.Require(talents.unlocktime.Count(seconds => seconds > 0) == TalentCount && talents.unlockgems.Length == TalentCount,
            "each talent needs an unlocktime above 0 and an unlockgems");

        // A talent carries two changes, flattened here into one sequence; those that alter neither
        // skills nor a statistic have no rule.
        foreach (var change in talents.levelChangeDatas.SelectMany(talent => (ChangeData[])[talent.data, talent.data1]))
        {
            if (change.type == ChangeType.changeSkill)
                CheckSkillList(row, talents.soldierID, change.changeSkillData.skills);
            else if (change.type == ChangeType.changeP)
                CheckStatTalent(row, talents.soldierID, change);
        }
    }

    /// <summary>Talents reach fewer statistics than buffs do, and take shares of fewer still.</summary>
    private static void CheckStatTalent(RowReport row, int type, ChangeData change)
    {
        var (stat, amount) = change.changePData;
        var troop = SoldierConfig1.It.GetData(type);
        BonusRules.Check(row, stat, amount.HurtType);
        // Applies the talent to the troop's data and compares: an equal result means that this
        // pairing of statistic and HurtType, or its amount, has no effect.
        row.Require(!Conpute(troop, change).Equals(troop), $"a {amount.HurtType} talent on {stat} changes nothing");
    }

    private static void CheckDetailsPage(RowReport row, SoldierPropConfig.SoldierProp page)
    {
        row.Refers(LanguageConfig.It, page.desc);
        row.Refers(IconConfig.It, [.. page.skills, .. page.talents, .. page.teamBuffs]);
        var talents = SoldierSperLevelConfig.It.GetData(page.soldierID).levelChangeDatas;
        // Order and number count too: icons 4, 5 on the page against talents with 5, 4 are a
        // fault.
        row.Require(page.talents.SequenceEqual(talents.Select(talent => talent.iconID)),
            "talents must be the icons of its talents");
    }
}
