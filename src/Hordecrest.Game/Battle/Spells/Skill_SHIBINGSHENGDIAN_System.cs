/*
 * Counts down the timer of each levy that TeamSpells started and, once it reaches zero, queues the
 * levy's off flag and the removal of its entity.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Ends the levies whose time is up.</summary>
public sealed class Skill_SHIBINGSHENGDIAN_System(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query levies = battle.Entities.Query<UseSHIBINGSHENGDIAN>();

    protected override void OnUpdate()
    {
        foreach (var row in levies)
        {
            ref var levy = ref row.Get<UseSHIBINGSHENGDIAN>();
            levy.timer -= Time.Delta;
            if (levy.timer > 0)
                continue;

            // Pairs with the SetFlag(true) that StartLevy posted.
            Commands.Create(levy.SetFlag(false));
            Commands.Destroy(row.Entity);
            if (levy.targetTeam == CreateTeamSystem.Self.MyTeam)
                TeamCircleController.ItemEffectComplete();
        }
    }
}
