/*
 * The effect of a buff is turned into change records for SoldierStateChangeSystem.
 * DebuffUpdateSystem calls DebuffStart once, DebuffUpdate at each interval and DebuffEnd last. The
 * buff's rangeType decides whether rangeValue is read as a StateType or a PropertyType. ChangeData
 * is the account that ties the calls together: StartState and ChangeStat add to it what they post,
 * and DebuffEnd posts its negative. Hit points and a change of sides are not entered there, which
 * is why they are not undone.
 */
using static Hordecrest.Game.Foundation.BuffConfig;

namespace Hordecrest.Game.Battle;

// What a buff does when it starts, when it repeats and when it ends.
public static partial class UtinityLogic
{
    /// <summary>A buff that adds a share of the move speed takes the share of this speed, whatever the soldier's own.</summary>
    private const float StandardMoveSpeed = 4;

    /// <summary>
    /// A property buff makes its first change here, not after the first interval.
    /// </summary>
    public static void DebuffStart(ref DebuffComponent buff, BattleWorld battle, in SoldierMap releaser, in SoldierMap target)
    {
        if (buff.data.rangeType == RangeValueType.State)
            StartState(ref buff, battle.Commands, target);
        else
            DebuffUpdate(ref buff, battle, releaser, target);
    }

    /// <summary>A change of a stat is applied again at every update; a state is not.</summary>
    public static void DebuffUpdate(ref DebuffComponent buff, BattleWorld battle, in SoldierMap releaser, in SoldierMap target)
    {
        // A state therefore counts once, however long the buff lasts.
        if (buff.data.rangeType != RangeValueType.Property)
            return;

        switch ((PropertyType)buff.data.rangeValue)
        {
            case PropertyType.hp:
                ChangeHitPoints(buff, battle.Commands, releaser, target);
                break;
            case PropertyType.turncoat:
                TurnCoat(buff.releaserTeam, battle, target);
                break;
            // Stands before the range case, which would otherwise change the speed of a soldier
            // whose CantControl is above 0. A skipped update adds nothing to ChangeData, so the
            // end takes back nothing for it.
            case PropertyType.move_speed when target.soldierState.CantControl > 0:
                break;
            case var id when IsReversible(id):
                ChangeStat(ref buff, battle.Commands, id, target);
                break;
        }
    }

    /// <summary>Takes back all that the buff has added. Damage, healing and a change of sides stand.</summary>
    public static void DebuffEnd(in DebuffComponent buff, CommandBuffer buffer)
    {
        // Covers a refused state, plain damage and a change of sides, so no empty record is
        // posted.
        if (buff.ChangeData == 0)
            return;
        if (buff.data.rangeType == RangeValueType.State)
            buffer.Create(StateChange(buff.Affected, (StateType)buff.data.rangeValue, -(int)buff.ChangeData));
        else
            buffer.Create(StatChange(buff.Affected, (PropertyType)buff.data.rangeValue, -buff.ChangeData));
    }

    /// <summary>
    /// Goes by the numeric order of the enum. A property inside the range must be handled by
    /// GetChangeProp, SetChangeProp and the flags in StatChange, or its change is lost.
    /// </summary>
    private static bool IsReversible(PropertyType id) => id is >= PropertyType.atk_speed and <= PropertyType.WasHitP;

    private static void ChangeHitPoints(
        in DebuffComponent buff, CommandBuffer buffer, in SoldierMap releaser, in SoldierMap target)
    {
        long attack = releaser.battleProperty.atk;
        long change = (long)valueCompote(buff.data.valueArgs, attack, attack, target.battleProperty);
        // A negative change hurts and a positive one heals. isNormalAttack stays false, so the
        // damage is not reflected, and unless it is real damage it takes the BearSkillHurtP
        // factor.
        buffer.Create(SoldierBattleDataChange.HitPoints(buff.Affected, change) with
        {
            AttackingTeam = buff.releaserTeam,
            isRealDamage = buff.data.IsRealDamage,
        });
        StealLife(buffer, releaser.entity, buff.data.suck_blood, change);
    }

    private static void TurnCoat(Entity newTeam, BattleWorld battle, in SoldierMap target)
    {
        ref readonly var team = ref battle.Snapshot.teamMaps.Find(newTeam);
        // Kings cannot be turned, and a team that is gone or dead takes nobody.
        if (target.soldier.type >= SoldierTypes.King || team.entity.IsNull || team.teamState.DieSign)
            return;

        // The snapshot shows the soldier for two more passes, so the mark that stops a second conversion is made at once.
        ref bool leaving = ref battle.Entities.Get<SoldierState>(target.entity).NotCreateDiedBody;
        if (leaving)
            return;
        leaving = true;
        // The soldier is not moved across: the old one vanishes and a new one is requested for the
        // other team, with only type, place and quality handed on.
        battle.Commands.Create(SoldierStateChange.Vanish(target.entity));
        CreateTeamSystem.Self.CreateSoldierToMainThread(
            newTeam, target.soldier.type, target.translation, target.rotation, target.property.quality);
    }

    private static void ChangeStat(ref DebuffComponent buff, CommandBuffer buffer, PropertyType id, in SoldierMap target)
    {
        // Read from the snapshot, so changes still waiting in the command buffer are not counted
        // in current.
        GetChangeProp(target.battleProperty, target.property, id, out double current);
        double value = valueCompote(buff.data.valueArgs, BaseOf(id, target.property), current, target.battleProperty);

        // The total is kept as the stat will store it, so that the end takes back exactly what was given.
        value = id == PropertyType.atk ? Math.Truncate(value) : (float)value;
        if (id == PropertyType.SkillCooltimeReduceP)
            Log.Info("SkillCooltimeReduceP  =" + value.ToText());
        // An attack bonus of 7.9 is entered and posted as 7. After three such changes ChangeData
        // is 21, and the end posts -21.
        buff.ChangeData += value;
        buffer.Create(StatChange(buff.Affected, id, value));
    }

    /// <summary>What a buff that adds a share of the stat takes its share of.</summary>
    private static double BaseOf(PropertyType id, in SoldierProperty property) => id switch
    {
        PropertyType.atk => property.attack,
        PropertyType.move_speed => StandardMoveSpeed,
        PropertyType.critHurt => SoldierConfig1.SoldierData.BaseCritHurt,
        PropertyType.atk_speed or PropertyType.WasHitP => 1,
        >= PropertyType.NormalAttackHurtUpP and <= PropertyType.ChangeDamage_per => 1,
        _ => 0,
    };

    /// <summary>
    /// A soldier whose CantControl is above 0 refuses vertiginous and beenFlow, but not cantAttack
    /// or cantBeControl. A refusal leaves ChangeData at 0, so the buff gets no view and has nothing
    /// to take back.
    /// </summary>
    private static void StartState(ref DebuffComponent buff, CommandBuffer buffer, in SoldierMap target)
    {
        var state = (StateType)buff.data.rangeValue;
        bool takes = state switch
        {
            StateType.vertiginous or StateType.beenFlow => target.soldierState.CantControl <= 0,
            StateType.cantAttack or StateType.cantBeControl => true,
            _ => false,
        };
        if (!takes)
            return;

        // A HurtValue of 0 lowers the counter instead, which can offset another buff; the end then
        // posts +1.
        int step = buff.data.valueArgs.HurtValue != 0 ? 1 : -1;
        buff.ChangeData += step;
        buffer.Create(StateChange(buff.Affected, state, step));
    }

    /// <summary>
    /// The step is written to all four counters, but only the one whose change flag is set gets
    /// applied.
    /// </summary>
    private static SoldierStateChange StateChange(Entity soldier, StateType state, int step) => new()
    {
        Target = soldier,
        data = new SoldierState { IsDizzy = step, BeenFlow = step, CantAttack = step, CantControl = step },
        change_IsDizzy = state == StateType.vertiginous,
        change_BeenFlow = state == StateType.beenFlow,
        change_CantAttack = state == StateType.cantAttack,
        change_CantControl = state == StateType.cantBeControl,
    };

    /// <summary>
    /// The applying side looks only at the flags, so a property without one here would be filled in
    /// and then ignored. Names differ in places: damage_per sets reduce_per_change.
    /// </summary>
    private static SoldierBattleDataChange StatChange(Entity soldier, PropertyType id, double value)
    {
        SetChangeProp(id, value, out var delta);
        return new SoldierBattleDataChange
        {
            Target = soldier,
            ChangeData = delta,
            atk_speed_change = id == PropertyType.atk_speed,
            hp_add_speed_change = id == PropertyType.hp_add_speed,
            suck_blood_change = id == PropertyType.suck_blood,
            atk_change = id == PropertyType.atk,
            reduce_per_change = id == PropertyType.damage_per,
            moveSpeed_change = id == PropertyType.move_speed,
            Debuff_P_Add_change = id == PropertyType.debuff_p_add,
            reduce_fix_change = id == PropertyType.reduce_fix,
            critP_change = id == PropertyType.critP,
            critHurt_change = id == PropertyType.critHurt,
            bounceP_change = id == PropertyType.bounceP,
            NormalAttackHurtP_change = id == PropertyType.NormalAttackHurtUpP,
            BearNormalHurtP_change = id == PropertyType.BearNormalHurtReduceP,
            BearSkillHurtP_change = id == PropertyType.BearSkillHurtReduceP,
            SkillCooltimeP_change = id == PropertyType.SkillCooltimeReduceP,
            ChangeDamagePer_change = id == PropertyType.ChangeDamage_per,
            dieDelayTime_change = id == PropertyType.DieDelayTime,
            wasHitP_change = id == PropertyType.WasHitP,
        };
    }
}
