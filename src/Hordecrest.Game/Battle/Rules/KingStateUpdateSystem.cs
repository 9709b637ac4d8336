namespace Hordecrest.Game.Battle;

/// <summary>A king cannot be attacked until he is the last of his team.</summary>
public sealed class KingStateUpdateSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query kings = battle.Entities.Query<KingComponent, Soldier, SoldierState>();

    protected override void OnUpdate()
    {
        foreach (var king in kings)
        {
            bool guarded = Snapshot.teamMaps.Find(king.Get<Soldier>().team).teamData.SoldierCount > 1;
            king.Get<SoldierState>().CantBeAttack = guarded ? 1 : 0;
        }
    }
}
