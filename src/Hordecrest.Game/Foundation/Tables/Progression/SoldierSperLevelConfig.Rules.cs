/*
 * Works out a soldier's statistics and skills after its talents. ConputeAdd walks the talents in
 * order, passes each unlocked one to Conpute, and feeds the result into the next. Conpute either
 * swaps the skill list or goes through ChangeProperty, where Amount turns a fixed or proportional
 * change into a number to add. GetNextLevel reads the same unlock levels to tell which talent
 * comes next.
 */
using PropertyType = Hordecrest.Game.Foundation.BuffConfig.PropertyType;
using SoldierData = Hordecrest.Game.Foundation.SoldierConfig1.SoldierData;

namespace Hordecrest.Game.Foundation;

public sealed partial class SoldierSperLevelConfig
{
    /// <summary>Applies one talent to a soldier's row.</summary>
    public static SoldierData Conpute(SoldierData soldier, in ChangeData change)
    {
        // The talent's list replaces the soldier's skills and does not extend them, so of several
        // skill talents the last applied wins.
        if (change.type == ChangeType.changeSkill)
            soldier.SkillTypes = change.changeSkillData.skills;
        else if (change.type == ChangeType.changeP)
            ChangeProperty(ref soldier, change.changePData.PropertyType, change.changePData.valueArgs);
        return soldier;
    }

    /// <summary>Applies the talents of a level. The one that this very level brings counts once its unlocking is over.</summary>
    public SoldierData ConputeAdd(SoldierData soldierData, int level, UnlockState CurrentUnlockState)
    {
        var talents = GetData(soldierData.ID).levelChangeDatas;
        var unlockLevels = soldierData.TalentUnlockLevels;
        // With unlock levels 2 and 5, a soldier at level 5 gets both talents in state none, but
        // only the first in another state, as the limit is then 4.
        var unlockedUpTo = CurrentUnlockState == UnlockState.none ? level : level - 1;
        for (var talent = 0; talent < Math.Min(unlockLevels.Length, talents.Length); talent++)
        {
            if (unlockLevels[talent] > unlockedUpTo)
                continue;

            soldierData = Conpute(soldierData, talents[talent].data);
            // The second change goes with the last unlock level. Talents before the ninth carry a
            // default one, whose type none changes nothing.
            if (talent == unlockLevels.Length - 1)
                soldierData = Conpute(soldierData, talents[talent].data1);
        }
        return soldierData;
    }

    public NextTelentData GetNextLevel(int soldierID, int level)
    {
        var unlockLevels = SoldierConfig1.It.GetData(soldierID).TalentUnlockLevels;
        // A level equal to the unlock level counts as reached, whatever the unlock state. With
        // unlock levels 3 and 6, level 4 gives index 1 and progress 4/6, measured from zero and
        // not from level 3.
        var next = Array.FindIndex(unlockLevels, unlockLevel => level < unlockLevel);
        if (next < 0)
            return default;

        var iconID = GetData(soldierID).levelChangeDatas.ElementAtOrDefault(next).iconID;
        return new NextTelentData(unlockLevels[next], iconID, (float)level / unlockLevels[next], next);
    }

    private static void ChangeProperty(ref SoldierData soldier, PropertyType property, BuffConfig.ConputeValueArgs value)
    {
        switch (property)
        {
            case PropertyType.max_hp or PropertyType.hp:
                // The share is taken of the current value, so talents compound: two of 0.5 take
                // 100 to 150, then 225. The cast drops the fraction of each step, so 0.5 of 5 adds
                // 2.
                soldier.HP += (long)Amount(value, soldier.HP);
                break;
            case PropertyType.atk:
                soldier.Damage += (long)Amount(value, soldier.Damage);
                break;
            case PropertyType.atk_speed:
                Add(ref soldier.atk_speed, value, shareOf: soldier.atk_speed);
                break;
            case PropertyType.move_speed:
                Add(ref soldier.MoveSpeed, value, shareOf: soldier.MoveSpeed);
                Add(ref soldier.MoveSpeedBattle, value, shareOf: soldier.MoveSpeedBattle);
                break;
            case PropertyType.critHurt:
                // The share is of a constant base, so repeated critical damage talents add up
                // without compounding.
                Add(ref soldier.critHurt, value, shareOf: SoldierData.BaseCritHurt);
                break;
            case PropertyType.hp_add_speed:
                Add(ref soldier.hp_add_speed, value);
                break;
            case PropertyType.suck_blood:
                Add(ref soldier.suck_blood, value);
                break;
            case PropertyType.damage_per:
                Add(ref soldier.damage_per, value);
                break;
            case PropertyType.debuff_p_add:
                Add(ref soldier.debuffP_add, value);
                break;
            case PropertyType.reduce_fix:
                Add(ref soldier.reduce_fix, value);
                break;
            case PropertyType.critP:
                Add(ref soldier.critP, value);
                break;
            case PropertyType.bounceP:
                Add(ref soldier.bounceP, value);
                break;
            case PropertyType.WasHitP:
                Add(ref soldier.wasHitP, value);
                break;
        }
    }

    // A statistic that gives nothing to take a share of is changed only by fixed amounts.
    private static void Add(ref float stat, BuffConfig.ConputeValueArgs value, double shareOf = 0) =>
        stat = (float)(stat + Amount(value, shareOf));

    private static double Amount(BuffConfig.ConputeValueArgs value, double shareOf)
    {
        // HurtValue is a plain factor for PER: 0.5 with a shareOf of 200 gives 100. Other value
        // types than FIX and PER give 0.
        double signed = value.addOrReduce == BuffConfig.AddOrReduceType.add ? value.HurtValue : -value.HurtValue;
        return value.HurtType switch
        {
            BuffConfig.ValueType.FIX => signed,
            BuffConfig.ValueType.PER => signed * shareOf,
            _ => 0,
        };
    }
}
