namespace Hordecrest.Game.Battle;

/// <summary>The one world that every battle is fought in. It lives as long as the game and runs one pass a frame.</summary>
public sealed class BattleWorld
{
    private readonly EntitySystem[] systems;

    public BattleWorld()
    {
        Hosted<BattleWorld>.Value = this;
        Commands = new CommandBuffer(Entities);
        systems = BattlePass.CreateSystems(this);
    }

    public static BattleWorld It => Hosted<BattleWorld>.Value;

    public EntityWorld Entities { get; } = new();

    /// <summary>Played back at the end of the pass, so a change posted in one pass is applied in the next.</summary>
    public CommandBuffer Commands { get; }

    public BattleSnapshot Snapshot { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    /// <summary>A paused world skips its passes.</summary>
    public bool Paused { get; set; }

    public IReadOnlyList<EntitySystem> Systems => systems;

    public T GetSystem<T>() where T : EntitySystem
    {
        foreach (var system in systems)
        {
            if (system is T wanted)
                return wanted;
        }
        throw new InvalidOperationException($"{typeof(T).Name} is not part of the pass.");
    }

    public void RunPass()
    {
        if (Paused)
            return;
        foreach (var system in systems)
            system.Update();
        Commands.Playback();
    }
}
