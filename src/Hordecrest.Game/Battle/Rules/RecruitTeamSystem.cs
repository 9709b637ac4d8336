/*
 * Runs a countdown on each wild team that still has soldiers and moves them to the team that
 * completes it. Each pass counts the living teams whose alert range covers the wild team: exactly
 * one, at peace, starts or continues the countdown, and anything else resets it. Target and timer
 * live on the wild team, while the suitor is told through a queued state change. On completion the
 * wild team is emptied, then its soldiers are handed over from the snapshot, and bonus soldiers
 * come last.
 */
namespace Hordecrest.Game.Battle;

/// <summary>A wild team joins the one team that stays near it, unchallenged and at peace, for its recruit time.</summary>
public sealed class RecruitTeamSystem(BattleWorld battle) : BattleSystem(battle)
{
    private static readonly Vector3 BonusSoldierOffset = new(1, 1, 0);

    private readonly Query wildTeams = battle.Entities.Query<Team, WildTeam>();
    private readonly Query teams = battle.Entities.Query<Team, TeamAIState>();

    protected override void OnUpdate()
    {
        foreach (var wild in wildTeams)
        {
            if (wild.Get<TeamData>().SoldierCount > 0)
                Court(wild);
        }
    }

    private static void Celebrate(int soldierType)
    {
        ViberationMgr.Haptic(HapticPulse.LightImpact);
        AudioController.GameSFXType? greeting = soldierType switch
        {
            SoldierTypes.Infantry => AudioController.GameSFXType.sfx_troop_recruit_spear,
            SoldierTypes.Archer => AudioController.GameSFXType.sfx_troop_recruit_archer,
            SoldierTypes.Knight => AudioController.GameSFXType.sfx_troop_recruit_knight,
            SoldierTypes.Mage => AudioController.GameSFXType.sfx_troop_recruit_mage,
            SoldierTypes.Brute => AudioController.GameSFXType.sfx_troop_recuit_brute_alt,
            _ => null,
        };
        // A type without its own greeting still gets the common recruit sound that follows.
        if (greeting is { } sound)
            AudioController.PlayGameSFX(sound);
        AudioController.PlayGameSFX(AudioController.GameSFXType.recruitWildSoldiers);
    }

    /// <summary>The wild team stays behind, empty, to respawn.</summary>
    private static void Disband(ref TeamState state, ref TeamData data)
    {
        state.DieSign = true;
        data.SoldierCount = 0;
        data.SoldierTypeCount = data.SoldierLineIndexCount = default;
        data.RebirthTimer = data.stateTimer = 0;
    }

    private void Court(EntityRow wild)
    {
        ref var state = ref wild.Get<TeamState>();
        ref var data = ref wild.Get<TeamData>();
        int suitors = CountSuitors(wild.Get<Translation>().Value, out var suitor);
        wild.Get<WildTeam>().isLooting = suitors > 1;

        // The count is tested first because the suitor row is only default when nobody is near. A
        // second team or a fight wipes the progress instead of pausing it.
        if (suitors != 1 || suitor.Get<TeamState>().IsFighting)
        {
            state.targetTeam = Entity.Null;
            data.stateTimer = 0;
        }
        else if (state.targetTeam != suitor.Entity || !suitor.Get<TeamState>().IsRecruit)
        {
            state.targetTeam = suitor.Entity;
            // The suitor's value is a head start, whatever its sign: with 2 or -2 and a stateTime
            // of 5, about 3 seconds remain.
            data.stateTimer = Math.Abs(suitor.Get<TeamData>().RecruitTimeChangeValue);
            // This branch repeats, restarting the timer, until the suitor's IsRecruit reads true,
            // so counting begins only once the change has taken effect.
            Commands.Create(new TeamStateChange
            {
                Target = suitor.Entity,
                data = new TeamState { IsRecruit = true, RecruitTeam = wild.Entity },
                ischange_IsRecruit = true,
                ischange_RecruitTeam = true,
            });
        }
        else if ((data.stateTimer += Time.Delta) > data.stateTime)
        {
            // A zero SoldierCount stops OnUpdate from courting this team again. HandOver does not
            // need that count, as it reads the soldiers from the snapshot.
            Disband(ref state, ref data);
            HandOver(wild.Entity, suitor);
        }
    }

    /// <summary>
    /// The row handed out is the sole suitor only when the count is 1; with more it is merely the
    /// last one found.
    /// </summary>
    private int CountSuitors(Vector3 position, out EntityRow last)
    {
        int count = 0;
        last = default;
        foreach (var team in teams)
        {
            ref readonly var state = ref team.Get<TeamState>();
            if (!state.DieSign && Vector3.Distance(position, team.Get<Translation>().Value) < state.AlertRange)
                (count, last) = (count + 1, team);
        }
        return count;
    }

    private void HandOver(Entity wild, EntityRow team)
    {
        if (Snapshot.wildSoldierMaps.RowsOf(wild) is not [.., var lastRow])
            return;

        foreach (ref readonly var recruit in Snapshot.wildSoldierMaps.OfTeam(wild))
        {
            CreateTeamSystem.Self.AddSoldierToTeam(team.Entity, recruit.entity, recruit.soldier.type);
            MarchbakeController.SetSoldierTeam(recruit.entity.Index, team.Get<TeamProperty>().Index);
        }

        ref readonly var last = ref Snapshot.wildSoldierMaps[lastRow];
        if (team.Has<LocalTeam>())
            Celebrate(last.soldier.type);
        GrantBonusSoldiers(team.Entity, team.Get<TeamState>(), last.translation + BonusSoldierOffset);
    }

    private static void GrantBonusSoldiers(Entity team, in TeamState state, Vector3 position)
    {
        // The flags are independent, so a team with all three set gets three soldiers at the same
        // position.
        if (state.All_Archer_Team)
            Grant(SoldierTypes.Archer);
        if (state.All_Infantry_Team)
            Grant(SoldierTypes.Infantry);
        if (state.RecruitAddOneSoldier)
            Grant(SoldierTypes.Draw(ref Utility.random));

        void Grant(int type) =>
            CreateTeamSystem.Self.CreateSoldierToMainThread(team, type, position, Quaternion.Identity, quality: 0);
    }
}
