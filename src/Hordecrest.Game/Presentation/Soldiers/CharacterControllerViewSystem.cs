namespace Hordecrest.Game.Presentation;

/// <summary>Sends every soldier's final pose of the pass, and whether it is in sight, to its view.</summary>
public sealed class CharacterControllerViewSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query soldiers = battle.Entities.Query<Soldier, Translation, Rotation>().With<CullingStateComponent>();

    protected override void OnUpdate()
    {
        foreach (var row in soldiers)
        {
            int id = row.Entity.Index;
            MarchbakeController.SetCullingState(id, row.Get<CullingStateComponent>().Visiable);
            MarchbakeController.MoveUpdate(id, row.Get<Translation>().Value, row.Get<Rotation>().Value);
        }
    }
}
