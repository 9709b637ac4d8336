/*
 * Skills call the static CreateSummon, which only queues a request; OnUpdate later empties the
 * queue, builds the entities and then ages every summon. What a template holds decides which
 * components an entity gets, and so whether SummonSoldierSystem or MushUpdateSystem takes it up.
 * The constructor must have run before the first request, since CreateSummon reaches the queue
 * through the hosted instance.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Battle;

/// <summary>Creates the summons that skills have asked for, moves those that follow a target, and ends them.</summary>
public sealed class SummonUpdaetSystem : BattleSystem
{
    // Summons lie a little above the ground so that they do not flicker in it.
    private static readonly Vector3 PlacedLift = new(0, 0.05f, 0);
    private static readonly Vector3 FollowingLift = new(0, 0.08f, 0);

    private readonly ConcurrentQueue<DelayCreateSummon> DelayCreateSummonQ = new();
    private readonly Query summons;

    public SummonUpdaetSystem(BattleWorld battle) : base(battle)
    {
        Hosted<SummonUpdaetSystem>.Value = this;
        summons = Entities.Query<SummonComponent, Translation, Rotation>();
    }

    /// <summary>
    /// Does nothing for a null row. The concurrent queue lets callers on several threads ask at
    /// once, and no entity exists until OnUpdate takes the request.
    /// </summary>
    public static void CreateSummon(
        SummomConfig.SummonDataClass? row,
        Entity releaser,
        Entity releaserTeam,
        ItemConfig.LocalItemData spell,
        Entity target,
        Vector3 pos,
        Quaternion rotation)
    {
        if (row is null)
            return;
        var summon = new SummonComponent { data = row.data, releaser = releaser, releaserTeam = releaserTeam, target = target };
        Hosted<SummonUpdaetSystem>.Value.DelayCreateSummonQ.Enqueue(
            new(row.ResourceName, summon, spell, pos + PlacedLift, rotation));
    }

    /// <summary>
    /// Requests left from the old world hold entities of that world, so they must not reach the new
    /// one.
    /// </summary>
    public override void OnWorldCleared() => DelayCreateSummonQ.Discard();

    protected override void OnUpdate()
    {
        while (DelayCreateSummonQ.TryDequeue(out var request))
        {
            // A request whose name has no template is dropped without a summon.
            if (SummonTemplateConfig.It.Named(request.ResourceName) is { } template)
                Create(template, request);
        }

        foreach (var row in summons)
            Age(row, Time.Delta);
    }

    private void Create(SummonTemplateConfig.Template template, in DelayCreateSummon request)
    {
        var entity = Entities.Create(request.Summon);
        Entities.Add(entity, new Translation(request.pos));
        // Only the heading is kept: the forward direction is flattened so that the entity stands
        // upright even if the skill was aimed up or down.
        Entities.Add(entity, new Rotation(Mathx.LookRotation(request.quaternion.Forward().WithY(0))));
        if (template.SoldierType > 0)
            Entities.Add(entity, new SummonedSoldier(template.SoldierType));
        if (template.Area.Radius > 0)
        {
            var area = template.Area;
            // The spell's item and level are applied before the area is added, so its pulses use
            // the levelled values.
            UtinityLogic.ApplyLevelDataToSpellData_Summon(ref area, request.ReleaserSpell.itemID, request.ReleaserSpell.level);
            Entities.Add(entity, area);
        }
        SummonManager.Spawn(request.Summon.data, entity, request.pos, request.quaternion);
    }

    private void Age(EntityRow row, float dt)
    {
        ref var summon = ref row.Get<SummonComponent>();
        ref var position = ref row.Get<Translation>().Value;
        summon.timer += dt;
        // Only summons with FollowReleaserDie end early, once their releaser has no row in the
        // snapshot; others live out their LifeTime.
        bool orphaned = summon.data.FollowReleaserDie && Snapshot.soldierMaps.IndexOf(summon.releaser) < 0;
        if (summon.timer >= summon.data.LifeTime || orphaned)
        {
            SummonManager.Destroy(summon.data, row.Entity, position);
            Commands.Destroy(row.Entity);
            return;
        }

        // A missing target comes back as a row with a null entity. The follower then stays where
        // it last was until its time is up.
        ref readonly var target = ref Snapshot.soldierMaps.Find(summon.target);
        if (summon.data.FollowWho == SummomConfig.FollowWho.FollowTarget && !target.entity.IsNull)
        {
            position = target.translation + FollowingLift;
            row.Get<Rotation>().Value = Quaternion.Identity;
        }
        SummonManager.Move(summon.data, row.Entity, position, Quaternion.Identity);
    }

    private readonly record struct DelayCreateSummon(
        string ResourceName, SummonComponent Summon, ItemConfig.LocalItemData ReleaserSpell, Vector3 pos, Quaternion quaternion);
}
