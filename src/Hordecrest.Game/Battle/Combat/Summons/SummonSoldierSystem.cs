/*
 * Turns each summon marked with SummonedSoldier into a request for a soldier of the releaser's
 * team, then ends the summon.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Hands summoned soldiers over to their team, to be made like any other.</summary>
public sealed class SummonSoldierSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query summons = battle.Entities.Query<SummonComponent, SummonedSoldier>();

    protected override void OnUpdate()
    {
        foreach (var row in summons)
        {
            ref readonly var summon = ref row.Get<SummonComponent>();
            var position = row.Get<Translation>().Value;
            CreateTeamSystem.Self.CreateSoldierToMainThread(
                summon.releaserTeam, row.Get<SummonedSoldier>().Type, position, row.Get<Rotation>().Value, quality: 0);
            SummonManager.Destroy(summon.data, row.Entity, position);
        }
        // Waits until the loop has read every row; a summon left alive would ask for another
        // soldier on the next update.
        Entities.Destroy(summons);
    }
}
