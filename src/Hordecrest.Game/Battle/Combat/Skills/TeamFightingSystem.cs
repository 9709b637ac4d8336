/*
 * Steps the skill timers of each soldier down and decides when it attacks. A soldier that is
 * neither releasing a skill nor disabled draws a slot in each pass; a slot that differs from the
 * remembered one is stored and asks for a new target, and a repeated one goes on to TryFire.
 * TryFire checks the target and the reach, and Fire starts the slot's timer and creates the
 * SkillComponent entity that carries out the skill. SkillBook supplies the skills for the
 * soldier's type, level and talents.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Runs each soldier's cooldowns, chooses its next skill and fires it once its target is in reach.</summary>
public sealed class TeamFightingSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float MinCooldownFactor = 0.1f;

    /// <summary>Spearmen and archers keep a buff for themselves in this slot, and show it over their heads.</summary>
    private const int OwnBuffSlot = 2;

    private readonly Query soldiers =
        battle.Entities.Query<Soldier, SoldierBattleProperty, SoldierState>().Without<WaitRecruitSoldier>();
    private readonly SkillBook skillBook = Hosted.Shared<SkillBook>();
    private Rng random;

    protected override bool HasWork => !InMainMenu && soldiers.Any;

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        random = Utility.random.Fork();
        foreach (var row in soldiers)
        {
            ref var state = ref row.Get<SoldierState>();
            CoolDown(ref state.skillCoolTimer, dt * row.Get<SoldierBattleProperty>().atk_speed, dt);
            state.IsSkillReleasing = IsReleaseSkilling(state, out state.IsAttackTime);
            // The timers have already moved by now, so a soldier who is dizzy or cannot attack
            // still cools down.
            if (state.IsSkillReleasing || state.IsDizzy > 0 || state.BeenFlow > 0 || state.CantAttack > 0)
                continue;

            var skills = skillBook.Of(row.Get<Soldier>().type, row.Get<SoldierProperty>());
            int slot = ChooseSlot(state, skills);
            if (slot != state.ToReleaseSkillIndex)
            {
                state.ToReleaseSkillIndex = slot;
                state.ReSelectTarget |= slot != SoldierState.NoSkill;
            }
            else if (slot != SoldierState.NoSkill)
            {
                TryFire(row, ref state, skills[slot], slot);
            }
        }
    }

    private static void CoolDown(ref Vector4 timers, float attackSeconds, float skillSeconds)
    {
        // The comparison gives an all-ones mask for a running timer and zero for a finished one,
        // which therefore stays put: 0.1 less a step of 0.3 ends at -0.2 and remains there. The
        // first slot runs at attack speed, the next two in plain time.
        var running = Vector4.GreaterThan(timers, Vector4.Zero);
        timers -= Vector4.BitwiseAnd(running, new Vector4(attackSeconds, skillSeconds, skillSeconds, 0));
    }

    /// <summary>A slot's timer runs through its release, which begins with the strike, and then its cooldown.</summary>
    private static bool IsReleaseSkilling(in SoldierState state, out bool attackTime)
    {
        for (int slot = 0; slot < SkillSet.MaxSlots; slot++)
        {
            float timer = state.skillCoolTimer[slot];
            if (timer > 0 && timer > state.skillCoolTime[slot])
            {
                attackTime = timer > state.skillAttackCoolTime[slot];
                return true;
            }
        }
        return attackTime = false;
    }

    private int ChooseSlot(in SoldierState state, SkillSet skills)
    {
        // Higher slots draw first and the normal attack gets what they leave. With chances of 1,
        // 0.5 and 0.2 and every timer run out, slot 2 wins 20% of even draws, slot 1 40% and slot
        // 0 40%.
        for (int slot = skills.Count - 1; slot >= 0; slot--)
        {
            if (state.skillCoolTimer[slot] <= 0 && random.NextFloat() < skills.ChanceOf(slot))
                return slot;
        }
        return SoldierState.NoSkill;
    }

    private void TryFire(EntityRow row, ref SoldierState state, in SkillData skill, int slot)
    {
        // While a new target is still being asked for, the soldier holds its fire, as SkillTarget
        // may date from the previous choice.
        if (state.ReSelectTarget || state.SkillTarget.IsNull)
            return;

        ref readonly var target = ref Snapshot.soldierMaps.Find(state.SkillTarget);
        float distance = Vector3.Distance(row.Get<Translation>().Value, target.translation);
        // Reach is measured to the target's skin: a skill distance of 2 and a SkinRadius of 0.5
        // allow 2.5. The null test comes first, so the distance to a missing target does not
        // matter.
        if (target.entity.IsNull || distance > target.property.SkinRadius + skill.distance)
            state.ReSelectTarget = true;
        else if (state.HasAttackTarget || !SkillBook.AimsAtEnemies(skill))
            Fire(row, ref state, skill, slot, target);
    }

    private void Fire(EntityRow row, ref SoldierState state, in SkillData skill, int slot, in SoldierMap target)
    {
        ref readonly var stats = ref row.Get<SoldierBattleProperty>();
        // The floor keeps a tenth of coolTime even if SkillCooltimeP falls to 0 or below. The
        // normal attack ignores this stat.
        float cooldownFactor = slot == SkillSet.NormalAttackSlot ? 1 : MathF.Max(stats.SkillCooltimeP, MinCooldownFactor);
        float cycle = skill.animTime + skill.coolTime * cooldownFactor;
        state.skillCoolTime[slot] = skill.coolTime;
        state.skillCoolTimer[slot] = cycle;
        state.skillAttackCoolTime[slot] = cycle - skill.attackTime;

        // A soldier who strikes more often than the clip lasts plays it faster.
        float period = cycle / stats.atk_speed;
        // A cycle of 2 at atk_speed 4 repeats every 0.5, so a clip of 1 plays at 2. The skill
        // entity gets the same factor, which keeps its hit in step with the clip.
        float playback = period > 0 && period < skill.animTime ? skill.animTime / period : 1;
        MarchbakeController.Attack(row.Entity.Index, skill, playback);

        var soldier = row.Get<Soldier>();
        Commands.Create(new SkillComponent
        {
            releaserTeam = soldier.team,
            releaser = row.Entity,
            target = target.entity,
            targetPos = target.translation,
            skilldata = skill,
            atk_speed = playback,
        });

        if (slot == OwnBuffSlot && soldier.type is SoldierTypes.Infantry or SoldierTypes.Archer)
        {
            float seconds = BuffConfig.It.GetData(skill.debuffID.x).continueTime;
            SoldierHeadUISystem.Self.ShowBuffIconToMain(row.Entity.Index, soldier.type, seconds);
        }
    }
}
