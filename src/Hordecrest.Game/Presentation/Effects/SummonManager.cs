/*
 * Carries summon events from the battle to the effects through queues. The static methods copy
 * what they need into a record and, except for Attack, ask for the sound at once; the visual part
 * waits for OnUpdate, which empties the queues in a fixed order. NextTrap filters births, moves
 * and ends so that only traps reach ParticleEffectSystem, while attacks pass unfiltered. The
 * entity's index ties the records of one summon together.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>The presenter of summons: it passes their births, moves, pulses and ends on to effects and sounds.</summary>
public sealed class SummonManager : Behaviour
{
    /// <summary>
    /// One queue per kind of event. They are concurrent, so records may be added while OnUpdate
    /// takes others off.
    /// </summary>
    private readonly ConcurrentQueue<SummonEvent> SpawnSummonEventQueue = new();
    private readonly ConcurrentQueue<SummonEvent> MoveSummonEventQueue = new();
    private readonly ConcurrentQueue<SummonEvent> DestroySummonEventQueue = new();
    private readonly ConcurrentQueue<SummonAttackEvent> SummonAttackEventQueue = new();

    public static SummonManager It => Hosted.Shared(() => new SceneObject(nameof(SummonManager)).Add(new SummonManager()));

    /// <summary>
    /// Reading It is enough to create the object, so that it exists before the first event.
    /// </summary>
    public static void Init() => _ = It;

    public static void Spawn(in SummomConfig.SummonData data, Entity entity, Vector3 pos, Quaternion rot)
    {
        It.SpawnSummonEventQueue.Enqueue(new(data.VFXID, entity.Index, pos, rot));
        AudioController.PlaySummon(data.SFXID, entity, AudioController.SummonSoundType.spawn, pos);
    }

    public static void Move(in SummomConfig.SummonData data, Entity entity, Vector3 pos, Quaternion rot)
    {
        It.MoveSummonEventQueue.Enqueue(new(data.VFXID, entity.Index, pos, rot));
        AudioController.PlaySummon(data.SFXID, entity, AudioController.SummonSoundType.follow, pos);
    }

    public static void Destroy(in SummomConfig.SummonData data, Entity entity, Vector3 pos)
    {
        // Position and rotation stay default because OnUpdate removes the view by its UniqueID
        // alone. The VFXID is still needed, or NextTrap could not tell that this was a trap.
        It.DestroySummonEventQueue.Enqueue(new(data.VFXID, entity.Index, default, default));
        AudioController.PlaySummon(data.SFXID, entity, AudioController.SummonSoundType.dying, pos);
    }

    public static void Attack(in SummomConfig.SummonData data, Vector3 pos, Vector3 dir) =>
        It.SummonAttackEventQueue.Enqueue(new(data.AttackVFXID, pos, dir));

    protected override void OnUpdate()
    {
        const float height = ParticleEffectSystem.BodyHeight;
        var effects = ParticleEffectSystem.It;
        // Births come first and ends last, so a trap that spawns, moves and dies between two
        // updates has its view made, moved and then removed. Ending it first would leave the later
        // spawn with a view that nothing takes away.
        while (NextTrap(SpawnSummonEventQueue, out var trap))
            effects.SpawnSummon(trap.UniqueID, trap.SummonVFXID, trap.pos, trap.rot, height);
        while (NextTrap(MoveSummonEventQueue, out var trap))
            effects.MoveSummon(trap.UniqueID, trap.SummonVFXID, trap.pos, trap.rot, height);
        while (SummonAttackEventQueue.TryDequeue(out var attack))
            ParticleEffectSystem.SkillAttack(attack.SummonAttackVFXID, attack.pos, attack.dir);
        while (NextTrap(DestroySummonEventQueue, out var trap))
            effects.DestoySummon(trap.UniqueID);
    }

    /// <summary>Takes records off the queue up to the next one of a trap: no other summon has a view.</summary>
    private static bool NextTrap(ConcurrentQueue<SummonEvent> queue, out SummonEvent trap)
    {
        // Records of soldiers and of ids absent from the table are dropped for good, not put back.
        // False means that the queue has run empty.
        while (queue.TryDequeue(out trap))
        {
            if (EffectTables.It.SummomConfigs.TryGetValue(trap.SummonVFXID, out var type) && type == EffectTables.SummonType.trap)
                return true;
        }

        return false;
    }

    private readonly record struct SummonEvent(int SummonVFXID, int UniqueID, Vector3 pos, Quaternion rot);

    private readonly record struct SummonAttackEvent(int SummonAttackVFXID, Vector3 pos, Vector3 dir);
}
