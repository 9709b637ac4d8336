namespace Hordecrest.Game.Battle;

/// <summary>A step of the battle's pass, with the parts of the world that every rule needs.</summary>
public abstract class BattleSystem(BattleWorld battle) : EntitySystem
{
    protected static bool InMainMenu => ResourceManager.CurrentState == ResourceManager.GameState.MainMenu;

    protected BattleWorld Battle { get; } = battle;

    protected EntityWorld Entities { get; } = battle.Entities;

    /// <inheritdoc cref="BattleWorld.Commands"/>
    protected CommandBuffer Commands { get; } = battle.Commands;

    protected BattleSnapshot Snapshot { get; } = battle.Snapshot;

    /// <summary>The battle is being cleared away: drop whatever is queued, or it would enter the next one.</summary>
    public virtual void OnWorldCleared()
    {
    }
}
