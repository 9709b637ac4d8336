/*
 * Other systems change soldiers by posting records, which become entities at the end of a pass and
 * are applied here in the next one. State records go first, so a CantBeAttack posted together with
 * a hit already holds when HitPointPipeline judges that hit. Hit points go through the pipeline,
 * while the other stats are added directly. Both kinds of record are then destroyed, even in the
 * main menu where they are not applied, so none is applied twice or kept for a later battle.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Applies the change records posted to soldiers, in the order of their posting.</summary>
public sealed class SoldierStateChangeSystem(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>Buffs that cancel out leave rounding errors; a stat nearer to 0 than this is 0.</summary>
    private const float Negligible = 0.001f;

    private readonly Query stateChanges = battle.Entities.Query<SoldierStateChange>();
    private readonly Query dataChanges = battle.Entities.Query<SoldierBattleDataChange>();
    private readonly HitPointPipeline hitPoints = new(battle);

    protected override void OnUpdate()
    {
        if (!InMainMenu)
            ApplyRecords();
        Entities.Destroy(stateChanges);
        Entities.Destroy(dataChanges);
    }

    private static void Apply(in SoldierStateChange record, ref SoldierState state)
    {
        ref readonly var data = ref record.data;
        // Plain values are overwritten, so the last record wins.
        if (record.change_Attacktarget) state.SkillTarget = data.SkillTarget;
        if (record.change_skillTimer) state.skillCoolTimer = data.skillCoolTimer;
        if (record.change_HasAttackTarget) state.HasAttackTarget = data.HasAttackTarget;
        if (record.change_SignDie) state.DieSign = data.DieSign;
        if (record.change_NotCreateDiedBody) state.NotCreateDiedBody = data.NotCreateDiedBody;
        // From here on the fields are counters, so that effects can overlap: two stuns make
        // IsDizzy 2, and when one ends it is 1, still above 0.
        if (record.change_IsDizzy) state.IsDizzy += data.IsDizzy;
        if (record.change_BeenFlow) state.BeenFlow += data.BeenFlow;
        if (record.change_CantAttack) state.CantAttack += data.CantAttack;
        if (record.change_CantControl) state.CantControl += data.CantControl;
        if (record.change_CantBeAttack) state.CantBeAttack += data.CantBeAttack;
    }

    private static void ApplyStats(in SoldierBattleDataChange record, ref SoldierBattleProperty stats)
    {
        ref readonly var delta = ref record.ChangeData;
        if (record.atk_change) stats.atk += delta.atk;
        if (record.atk_speed_change) stats.atk_speed += delta.atk_speed;
        if (record.critHurt_change) stats.critHurt += delta.critHurt;
        if (record.wasHitP_change) stats.WasHitP += delta.WasHitP;
        if (record.dieDelayTime_change) stats.DieDelayTime += delta.DieDelayTime;
        if (record.BearNormalHurtP_change) stats.BearNormalHurtP += delta.BearNormalHurtP;
        if (record.BearSkillHurtP_change) stats.BearSkillHurtP += delta.BearSkillHurtP;
        if (record.SkillCooltimeP_change) stats.SkillCooltimeP += delta.SkillCooltimeP;
        if (record.NormalAttackHurtP_change) stats.NormalAttackHurtP += delta.NormalAttackHurtP;
        if (record.ChangeDamagePer_change) stats.ChangeDamagePer += delta.ChangeDamagePer;
        if (record.hp_add_speed_change) AddSnapped(ref stats.hp_add_speed, delta.hp_add_speed);
        if (record.critP_change) AddSnapped(ref stats.critP, delta.critP);
        if (record.Debuff_P_Add_change) AddSnapped(ref stats.Debuff_P_Add, delta.Debuff_P_Add);
        if (record.reduce_fix_change) AddSnapped(ref stats.reduce_fix, delta.reduce_fix);
        // damage_per is the factor by which HitPointPipeline multiplies damage, so a negative
        // delta protects the soldier.
        if (record.reduce_per_change) AddSnapped(ref stats.damage_per, delta.damage_per);
        if (record.suck_blood_change) AddSnapped(ref stats.suck_blood, delta.suck_blood);
        if (record.bounceP_change) AddSnapped(ref stats.bounceP, delta.bounceP);
    }

    /// <summary>
    /// This matters for stats that are tested against 0, such as bounceP and suck_blood: 0.3 taken
    /// back as 0.2999 leaves 0.0001, which is stored as 0.
    /// </summary>
    private static void AddSnapped(ref float stat, float delta) => stat = MathF.Abs(stat + delta) < Negligible ? 0 : stat + delta;

    private void ApplyRecords()
    {
        // Must come before the data records, as it gives the pipeline the generator for its dodge
        // rolls.
        hitPoints.BeginPass();
        foreach (var row in stateChanges)
        {
            ref readonly var record = ref row.Get<SoldierStateChange>();
            // A soldier can be destroyed between the posting of a record and this pass; such a
            // record is skipped.
            if (Entities.Has<SoldierBattleProperty>(record.Target))
                Apply(record, ref Entities.Get<SoldierState>(record.Target));
        }
        foreach (var row in dataChanges)
        {
            ref readonly var record = ref row.Get<SoldierBattleDataChange>();
            if (Entities.Has<SoldierBattleProperty>(record.Target))
                Apply(record, ref Entities.Get<SoldierBattleProperty>(record.Target));
        }
    }

    private void Apply(in SoldierBattleDataChange record, ref SoldierBattleProperty stats)
    {
        if (record.max_hp_change)
            stats.maxhp += record.ChangeData.maxhp;
        // A refused hit point change drops the record's other stats and its move speed too, but
        // the maxhp change above stands. Records without a hit point change skip this test, so a
        // dying or protected soldier still has his buffs taken back.
        if (record.currentHealth_change && !hitPoints.Apply(record, ref stats, ref Entities.Get<SoldierState>(record.Target)))
            return;

        ApplyStats(record, ref stats);
        if (record.moveSpeed_change)
        {
            // Move speed lives in SoldierProperty, apart from the battle stats, and one flag
            // covers both of its values.
            ref var property = ref Entities.Get<SoldierProperty>(record.Target);
            property.moveSpeed += record.ChangeData.moveSpeed;
            property.moveSpeedBattle += record.ChangeData.moveSpeedBattle;
        }
    }
}
