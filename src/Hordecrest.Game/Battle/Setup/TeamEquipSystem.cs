/*
 * Sets the active flag of each owned piece of equipment once the team's count of the matching
 * soldier type reaches the piece's minimum. The flags live in the team's own TeamEquipData and are
 * only ever raised here, so losing soldiers later does not put a piece back to sleep.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Awakens a piece of equipment, for the rest of the battle, once its owner has enough soldiers of its type.</summary>
public sealed class TeamEquipSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query teams = battle.Entities.Query<Team, TeamEquipData>();

    protected override bool HasWork => teams.Any;

    protected override void OnUpdate()
    {
        var table = EquipConfig.It;
        foreach (var team in teams)
        {
            ref var equipment = ref team.Get<TeamEquipData>();
            ref var active = ref equipment.EquipIsActives;
            // Index i means the same piece in the table, in EquipLevels and in EquipIsActives.
            for (int i = 0; i < Math.Min(table.Length, active.Length); i++)
            {
                bool owned = equipment.EquipLevels[i] > 0;
                if (!owned || active[i] > 0 || !IsTriggered(table.GetDataByIndex(i), team.Get<TeamData>()))
                    continue;
                active[i] = 1;
                if (team.Has<LocalTeam>())
                    ParticleEffectSystem.PlayGameVFX(FixedEffects.Awakening, team.Get<Translation>().Value, Vector3.UnitZ);
            }
        }
    }

    private static bool IsTriggered(in EquipConfig.Equip equipment, in TeamData team)
    {
        // An ID of 0 or outside the tally counts as no soldiers.
        int count = equipment.soldierID is > 0 and < Tally.Length ? team.SoldierTypeCount[equipment.soldierID] : 0;
        return count >= equipment.minTriggerNum;
    }
}
