namespace Hordecrest.Game.Battle;

/// <summary>Empties the world when the player leaves a battle, resets every system and view, and shows the main menu.</summary>
public sealed class ClearWorldSystem : BattleSystem
{
    private readonly Query doomed;

    public ClearWorldSystem(BattleWorld battle) : base(battle)
    {
        Hosted<ClearWorldSystem>.Value = this;
        SoldierGroup = Entities.Query<Soldier, SoldierState>();
        Leftovers = Entities.Query().Without<Obstacle>().Without<UseZHANDOUHAOJIAO>();
        SummonGroup = Entities.Query<SummonComponent>();
        doomed = Leftovers.Without<Soldier>().Without<DebuffComponent>();
    }

    public static ClearWorldSystem Self => Hosted<ClearWorldSystem>.Value;

    /// <summary>Everything that belongs to a battle rather than to its map.</summary>
    public Query Leftovers { get; }

    protected override bool HasWork => DoClear;

    private Query SoldierGroup { get; }

    private Query SummonGroup { get; }

    private bool DoClear { get; set; }

    /// <summary>The work is done at the end of the next pass.</summary>
    public void Clear() => DoClear = true;

    protected override void OnUpdate()
    {
        DoClear = false;

        // What this very pass has made must go too.
        Commands.Playback();

        // Soldiers and their debuffs leave in the next passes, by the rules that also remove their views.
        foreach (var soldier in SoldierGroup)
        {
            ref var state = ref soldier.Get<SoldierState>();
            state.DieSign = true;
            state.NotCreateDiedBody = true;
        }
        foreach (var summon in SummonGroup)
            SummonManager.Destroy(summon.Get<SummonComponent>().data, summon.Entity, Vector3.Zero);
        foreach (var system in Battle.Systems.OfType<BattleSystem>())
            system.OnWorldCleared();
        Entities.Destroy(doomed);

        ResourceManager.It.GameOverReset();
        UIManager.It.OpenStartGamePanel();
    }
}
