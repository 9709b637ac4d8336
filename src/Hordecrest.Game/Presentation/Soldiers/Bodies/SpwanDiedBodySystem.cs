namespace Hordecrest.Game.Presentation;

/// <summary>Hands each request for a dead body to <see cref="DiedBodySystem"/>, and removes the request.</summary>
public sealed class SpwanDiedBodySystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query requests = battle.Entities.Query<CreateDiedBody>();

    protected override bool HasWork => requests.Any;

    protected override void OnUpdate()
    {
        var bodies = Battle.GetSystem<DiedBodySystem>();
        foreach (var row in requests)
        {
            bodies.SpwanDiedBody(row.Get<CreateDiedBody>());
            Commands.Destroy(row.Entity);
        }
    }
}
