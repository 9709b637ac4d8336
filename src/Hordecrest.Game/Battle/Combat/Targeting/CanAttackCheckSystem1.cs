/*
 * Each pass first refreshes one TeamSight per team, with the enemies in its alert range and the
 * allies that skills may aim at, and then lets soldiers choose from their team's sight. Aim keeps
 * a standing target that the next skill can still reach, and otherwise calls CatchSomeone2Fight.
 * The sights must be filled before any soldier aims, because they share the snapshot's row
 * numbers. The result is left in SoldierState, mainly in SkillTarget and HasAttackTarget.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Decides which enemies each team sees, and whom each soldier aims its next skill at.</summary>
public sealed class CanAttackCheckSystem1(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>A shooter takes anyone in reach, counting at most this much of the target's skin.</summary>
    private const float MaxSkinAllowance = 3;

    /// <summary>With nobody in reach a shooter considers one enemy in so many, which spreads a rank's fire.</summary>
    private const int EnemiesPerDraw = 5;

    private readonly Query soldiers =
        battle.Entities.Query<Soldier, SoldierProperty, SoldierState>().Without<WaitRecruitSoldier>();
    private readonly AreaSearch search = new(battle.Physics);
    private readonly SkillBook skillBook = Hosted.Shared<SkillBook>();
    /// <summary>
    /// Serves soldiers whose team has no row in the snapshot. It is never filled, so it holds no
    /// enemies and a chase range of zero.
    /// </summary>
    private readonly TeamSight blind = new();

    /// <summary>By the team's row in the snapshot.</summary>
    private readonly List<TeamSight> sights = [];

    private int WhoCanDetect;
    private Rng random;

    protected override void OnUpdate()
    {
        int livingTeams = CountLivingTeams();
        if (Snapshot.soldierMaps.Length == 0 || livingTeams == 0)
            return;

        for (int row = 0; row < Snapshot.teamMaps.Length; row++)
        {
            // The list only grows, and a sight is refilled on each pass, so its enemy buffers are
            // reused.
            if (row == sights.Count)
                sights.Add(new TeamSight());
            Look(Snapshot.teamMaps[row], sights[row], hasRivals: livingTeams > 1);
        }

        int divideValue = DivideValue(Snapshot.soldierMaps.Length);
        // With 150 soldiers the divisor is 3 and the turn runs 0, 1, 2, so entity 7 aims on turn
        // 1. If the count falls and the divisor drops from 6 to 3 while the turn is 4, the turn
        // goes back to 0.
        WhoCanDetect = WhoCanDetect + 1 < divideValue ? WhoCanDetect + 1 : 0;
        bool throttled = GameInit.It.gameSetting.viewOnIndex <= 0;
        random = Utility.random.Fork();
        foreach (var row in soldiers)
        {
            if (!throttled || row.Entity.Index % divideValue == WhoCanDetect)
                Aim(row);
        }
    }

    /// <summary>On the lowest quality a soldier looks for a target only once in so many passes.</summary>
    private static int DivideValue(int soldierCount) => soldierCount switch
    {
        < 80 => 2,
        < 200 => 3,
        < 300 => 6,
        < 500 => 8,
        _ => 10,
    };

    /// <summary>
    /// A player's team that has selected another team seeks only that one. A selection of 0 or the
    /// wild layer counts as none, and teams of other types always get 0, so both seek all enemies.
    /// </summary>
    private static CollisionFilter FilterOf(in TeamProperty team)
    {
        int selected = team.type == TeamType.Player ? Joystick.TeamSelected.TeamProperty.Index : 0;
        return selected is 0 or UtilityStruct.WildSoldiersLayer ? TeamFilters.EnemiesOf(team.Index) : TeamFilters.Only(selected);
    }

    private static bool TargetIsCanUse(in SoldierMap target, in SkillData skill, in Soldier soldier) =>
        SkillBook.AimsAtEnemies(skill) && target.soldier.type != soldier.type;

    private int CountLivingTeams()
    {
        int count = 0;
        foreach (ref readonly var team in Snapshot.teamMaps)
            count += Entities.Get<TeamState>(team.entity).DieSign ? 0 : 1;
        return count;
    }

    /// <summary>
    /// A dead team, or the last one living, gets no enemies and costs no physics search. A dead
    /// team also gets a chase range of zero, so its soldiers let go of targets.
    /// </summary>
    private void Look(in TeamMap team, TeamSight sight, bool hasRivals)
    {
        ref var state = ref Entities.Get<TeamState>(team.entity);
        bool alive = !state.DieSign;
        sight.IsMove = alive && state.IsMove;
        sight.Anchor = Entities.Get<Translation>(team.entity).Value;
        sight.ChaseRange = alive ? state.AlertRange * ResourceManager.It.ChaseAreaRatio : 0;
        sight.LookAtAllies(Snapshot.soldierMaps.OfTeam(team.entity));

        var enemies = alive && hasRivals ? search.Within(sight.Anchor, state.AlertRange, FilterOf(team.teamProperty)) : [];
        // The flag is set from the search itself, before a moving team's list is emptied, so a
        // team on the march still knows that enemies are near.
        state.IsAnyEnemyInAlertArea = !enemies.IsEmpty;
        sight.Enemies.Fill(sight.IsMove ? [] : enemies, Snapshot.soldierMaps);
    }

    private void Aim(EntityRow row)
    {
        ref var state = ref row.Get<SoldierState>();
        ref readonly var soldier = ref row.Get<Soldier>();
        int teamRow = Snapshot.teamMaps.IndexOf(soldier.team);
        var sight = teamRow < 0 ? blind : sights[teamRow];
        // This comes before the check for a running skill, so the order to move clears the flag
        // even in the middle of one.
        if (sight.IsMove)
        {
            state.HasAttackTarget = false;
            return;
        }
        // A soldier that is busy with a skill, dizzy or off the ground keeps its choice unchanged.
        if (state.IsSkillReleasing || state.IsDizzy > 0 || state.BeenFlow > 0)
            return;

        ref readonly var target = ref StandingTarget(ref state);
        // With no skill waiting there is no reach to test, so the old target is only checked
        // against the team's chase range and no new one is sought.
        if (state.ToReleaseSkillIndex == SoldierState.NoSkill)
        {
            state.HasAttackTarget =
                !target.entity.IsNull && Vector3.Distance(sight.Anchor, target.translation) < sight.ChaseRange;
            return;
        }

        ref readonly var skill = ref skillBook.Of(soldier.type, row.Get<SoldierProperty>())[state.ToReleaseSkillIndex];
        var position = row.Get<Translation>().Value;
        // Reach is measured to the target's skin: a skill with distance 2 holds a target of radius
        // 0.5 while its centre is nearer than 2.5.
        bool keep = !target.entity.IsNull
            && Vector3.Distance(position, target.translation) < skill.distance + target.property.SkinRadius
            && TargetIsCanUse(target, skill, soldier);
        if (!keep)
            CatchSomeone2Fight(skill, sight, ref state, row.Entity, position);

        state.ReSelectTarget = state.SkillTarget.IsNull;
        // With nobody in the alert range, an earlier target is still held until it leaves the
        // chase range around the team's anchor. This also clears the flag when the search above
        // found nobody.
        if (sight.Enemies.Count == 0 && state.HasAttackTarget)
            state.HasAttackTarget = IsWithinChase(state.SkillTarget, sight);
    }

    /// <summary>The soldier's attack target while it is alive and on the ground; otherwise it is forgotten.</summary>
    private ref readonly SoldierMap StandingTarget(ref SoldierState state)
    {
        // Looking up the null entity gives a row whose entity is null. Callers test for that, as a
        // ref return needs some row to point to.
        if (!state.HasAttackTarget)
            return ref Snapshot.soldierMaps.Find(Entity.Null);

        ref readonly var target = ref Snapshot.soldierMaps.Find(state.SkillTarget);
        if (target.entity.IsNull || target.soldierState.DieSign || target.soldierState.BeenFlow > 0)
        {
            state.SkillTarget = Entity.Null;
            return ref Snapshot.soldierMaps.Find(Entity.Null);
        }
        return ref target;
    }

    private bool IsWithinChase(Entity soldier, TeamSight sight)
    {
        ref readonly var target = ref Snapshot.soldierMaps.Find(soldier);
        return !target.entity.IsNull && Vector3.Distance(sight.Anchor, target.translation) <= sight.ChaseRange;
    }

    private void CatchSomeone2Fight(in SkillData skill, TeamSight sight, ref SoldierState state, Entity self, Vector3 position)
    {
        var enemies = sight.Enemies;
        // Cleared first, so that an enemy skill with nobody in sight ends with a null target,
        // which Aim turns into ReSelectTarget.
        state.SkillTarget = Entity.Null;
        switch (skill.targetType)
        {
            case AttackTargetType.enemyNearest when enemies.Count > 0:
                state.SkillTarget = enemies[enemies.Nearest(position)];
                state.HasAttackTarget = true;
                break;
            case AttackTargetType.enemyNearestArray when enemies.Count > 0:
                int pick = enemies.FirstInReach(position, skill.distance, MaxSkinAllowance);
                // Twelve enemies give 12 / 5 + 1 = 3 draws. The added one ensures at least one
                // draw when there are fewer than five.
                if (pick == EnemySlice.None)
                    pick = enemies.NearestOfSample(position, enemies.Count / EnemiesPerDraw + 1, ref random);
                state.SkillTarget = enemies[pick];
                state.HasAttackTarget |= pick != EnemySlice.None;
                break;
            // Skills for oneself or allies clear HasAttackTarget, so StandingTarget will not take
            // an ally for an enemy and the ally is chosen afresh next time.
            case AttackTargetType.self:
                (state.SkillTarget, state.HasAttackTarget) = (self, false);
                break;
            case AttackTargetType.myTeamHurtSoldier or AttackTargetType.myTeamDebuffSoldier:
                (state.SkillTarget, state.HasAttackTarget) = (sight.FirstHurtAlly, false);
                break;
            case AttackTargetType.myTeamSoldier:
                (state.SkillTarget, state.HasAttackTarget) = (sight.FirstAlly, false);
                break;
        }
    }
}
