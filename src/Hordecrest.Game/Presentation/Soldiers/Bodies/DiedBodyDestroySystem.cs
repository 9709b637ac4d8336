namespace Hordecrest.Game.Presentation;

/// <summary>Removes the dead bodies whose time has run out.</summary>
public sealed class DiedBodyDestroySystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query bodies = battle.Entities.Query<DiedBody>();
    private readonly CommandBuffer removals = new(battle.Entities);

    protected override void OnUpdate()
    {
        foreach (var row in bodies)
        {
            if (row.Get<DiedBody>().TimeCount <= 0)
                removals.Destroy(row.Entity);
        }
        removals.Playback();
    }
}
