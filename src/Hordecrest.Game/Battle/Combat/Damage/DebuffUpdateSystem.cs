/*
 * Other rules ask for timed effects on soldiers through the static CreateDebuff, which only queues
 * the request in a queue that several threads may fill. Each pass first turns part of that queue
 * into entities through the command buffer, then runs the entities that already exist, so an
 * admitted effect starts one pass later. Run starts an effect once, counts it down and repeats it;
 * End posts the reversal and destroys it. What an effect does is decided in UtinityLogic, whose
 * records SoldierStateChangeSystem applies in the next pass.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Hordecrest.Game.Battle;

/// <summary>Admits buffs and debuffs up to their stack limits, applies and repeats them, and ends them.</summary>
public sealed class DebuffUpdateSystem : BattleSystem
{
    private const float BodyHeight = ParticleEffectSystem.BodyHeight;

    private readonly ConcurrentQueue<DebuffComponent> DelayCreateDebuffQueue = new();
    /// <summary>
    /// Live effects per soldier and debuff id. Admit rebuilds it on each call, so it is stale in
    /// between.
    /// </summary>
    private readonly Dictionary<(Entity Soldier, int Id), int> stacks = [];
    private readonly Query debuffs;

    public DebuffUpdateSystem(BattleWorld battle) : base(battle)
    {
        Hosted<DebuffUpdateSystem>.Value = this;
        debuffs = Entities.Query<DebuffComponent>();
    }

    public static void CreateDebuff(Entity releaser, Entity releaseTeam, Entity targetE, in BuffConfig.BuffData deBuff) =>
        Hosted<DebuffUpdateSystem>.Value.DelayCreateDebuffQueue.Enqueue(new DebuffComponent
        {
            releaserTeam = releaseTeam,
            releaser = releaser,
            target = targetE,
            data = deBuff,
            lifeTimer = deBuff.continueTime,
        });

    public override void OnWorldCleared() => DelayCreateDebuffQueue.Discard();

    protected override void OnUpdate()
    {
        if (!DelayCreateDebuffQueue.IsEmpty)
            Admit(BatchSize(DelayCreateDebuffQueue.Count, GameInit.It.gameSetting.viewOnIndex));

        float dt = Time.Delta;
        foreach (var row in debuffs)
        {
            ref var buff = ref row.Get<DebuffComponent>();
            // A soldier missing from the snapshot comes back with a null entity. Its effect is not
            // run but is still ended, so that its view and entity do not linger.
            ref readonly var target = ref Snapshot.soldierMaps.Find(buff.target);
            if (!target.entity.IsNull)
                Run(row.Entity, ref buff, target, dt);
            if (target.entity.IsNull || buff.lifeTimer <= 0)
                End(row.Entity, buff);
        }
    }

    /// <summary>A long queue is worked off over several passes, the more slowly the lower the quality setting.</summary>
    private static int BatchSize(int waiting, int quality)
    {
        // At quality 0, 9 waiting requests are all taken, but 10 give 10 / 4 = 2. Once the queue
        // is shorter than the limit it is emptied in one pass.
        var (longFrom, divisor) = quality switch { 0 => (10, 4), 1 => (20, 3), _ => (60, 2) };
        return waiting >= longFrom ? waiting / divisor : waiting;
    }

    private void Admit(int count)
    {
        stacks.Clear();
        foreach (var row in debuffs)
        {
            ref readonly var buff = ref row.Get<DebuffComponent>();
            CollectionsMarshal.GetValueRefOrAddDefault(stacks, (buff.target, buff.data.debuffID), out _)++;
        }

        for (int i = 0; i < count && DelayCreateDebuffQueue.TryDequeue(out var request); i++)
        {
            // A request at or over the debuffLayer limit is dropped, not queued again.
            if (stacks.GetValueOrDefault((request.target, request.data.debuffID)) < request.data.debuffLayer)
                Commands.Create(request);
        }
    }

    private void Run(Entity entity, ref DebuffComponent buff, in SoldierMap target, float dt)
    {
        if (!buff.Started)
            Start(entity, ref buff, target);

        buff.lifeTimer -= dt;
        if (buff.HasView)
            ParticleEffectSystem.MoveBuff(entity.Index, buff.data.effectID, target.translation, target.rotation, BodyHeight);

        buff.updateTimer += dt;
        // The overshoot is dropped, so the real interval is rounded up to whole frames.
        if (buff.updateTimer > buff.data.updateInterval)
        {
            buff.updateTimer = 0;
            UtinityLogic.DebuffUpdate(ref buff, Battle, Snapshot.soldierMaps.Find(buff.releaser), target);
        }
    }

    private void Start(Entity entity, ref DebuffComponent buff, in SoldierMap target)
    {
        UtinityLogic.DebuffStart(ref buff, Battle, Snapshot.soldierMaps.Find(buff.releaser), target);
        buff.Started = true;
        // Only a start that changed something is shown: plain damage or a refused state leaves
        // ChangeData at 0. End relies on this flag to remove just what was spawned.
        buff.HasView = buff.ChangeData != 0;
        if (!buff.HasView)
            return;

        ref readonly var data = ref buff.data;
        ParticleEffectSystem.SpawnBuff(entity.Index, data.effectID, target.translation, target.rotation, BodyHeight);
        MarchbakeController.SetStateAndRim(buff.target.Index, entity.Index, data.StateColor, data.RimPower, data.RimColor);
    }

    private void End(Entity entity, in DebuffComponent buff)
    {
        if (buff.HasView)
        {
            ParticleEffectSystem.DestoyBuff(entity.Index);
            MarchbakeController.RemoveStateAndRim(buff.target.Index, entity.Index);
        }
        UtinityLogic.DebuffEnd(buff, Commands);
        Commands.Destroy(entity);
    }
}
