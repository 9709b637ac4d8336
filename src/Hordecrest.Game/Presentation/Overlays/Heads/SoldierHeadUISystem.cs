/*
 * Gives a pooled SoldierHeadUI to each soldier that is hurt, has quality or is cooling down. An
 * update runs in three steps: AssignBars fills and flags the bars still needed, ReleaseStaleBars
 * returns the unflagged ones to the pool and marks the layer dirty, and the queued buff icons then
 * go to the bars that are left. The layer reads the same dictionary through inUse.Values, so it
 * needs no copy of the bars.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>Shows hit points, quality, a skill's cooldown and its buff over the soldiers that have any to show.</summary>
public sealed class SoldierHeadUISystem : BattleSystem
{
    private const int ShownSkillSlot = 2;

    private readonly ConcurrentQueue<BuffIconDataEQ> buffIconDataEQs = new();
    private readonly Stack<SoldierHeadUI> CanUsePool = new();
    private readonly Dictionary<int, SoldierHeadUI> inUse = [];
    private readonly Query soldiers;
    private readonly SoldierHeadLayer layer;

    public SoldierHeadUISystem(BattleWorld battle) : base(battle)
    {
        Hosted<SoldierHeadUISystem>.Value = this;
        soldiers = Entities.Query<Soldier, SoldierProperty, SoldierState>();
        layer = SoldierHeadLayer.Create(inUse.Values);
    }

    public static SoldierHeadUISystem Self => Hosted<SoldierHeadUISystem>.Value;

    /// <summary>The bars in use, by their soldier's entity index.</summary>
    public IReadOnlyDictionary<int, SoldierHeadUI> CurrentUseList => inUse;

    /// <summary>Safe from any thread.</summary>
    public void ShowBuffIconToMain(int entity, int soldierid, float time) =>
        buffIconDataEQs.Enqueue(new(entity, soldierid, time));

    public void Reset()
    {
        // The flags are all down between updates, so without AssignBars before it this releases
        // every bar.
        ReleaseStaleBars();
        buffIconDataEQs.Discard();
    }

    protected override void OnUpdate()
    {
        // The soldiers of a cleared battle linger for a pass or two, and must not get bars over the main menu.
        if (SettingPanel.BattleUILevel <= 0 || InMainMenu)
        {
            Reset();
            return;
        }

        AssignBars();
        ReleaseStaleBars();
        // Runs after the bars are assigned, so a bar made in this update can take its icon; a
        // request for a soldier without a bar is dropped.
        while (buffIconDataEQs.TryDequeue(out var request))
            inUse.GetValueOrDefault(request.entity)?.ShowBuffIcon(request.time, request.soldierid);
    }

    private void AssignBars()
    {
        var myTeam = CreateTeamSystem.Self.MyTeam;
        foreach (var row in soldiers)
        {
            ref readonly var state = ref row.Get<SoldierState>();
            // A soldier without battle properties counts as 0 of 0, which is unhurt.
            var (hp, maxHp) = row.Has<SoldierBattleProperty>() ? HitPoints(row.Get<SoldierBattleProperty>()) : default;
            int quality = row.Get<SoldierProperty>().quality;
            if (hp >= maxHp && state.skillCoolTimer[ShownSkillSlot] <= 0 && quality == 0)
                continue;

            var bar = BarOf(row.Entity.Index);
            bar.has = true;
            bar.Position = row.Get<Translation>().Value;
            bar.IsMine = row.Get<Soldier>().team == myTeam;
            bar.Quality = quality;
            bar.SetCurrent(hp, maxHp);
            bar.ShowCool(state.skillCoolTimer[ShownSkillSlot], state.skillCoolTime[ShownSkillSlot]);
        }

        static (long, long) HitPoints(in SoldierBattleProperty stats) => (stats.hp, stats.maxhp);
    }

    private SoldierHeadUI BarOf(int entityIndex)
    {
        if (inUse.TryGetValue(entityIndex, out var bar))
            return bar;
        bar = CanUsePool.TryPop(out var free) ? free : new SoldierHeadUI();
        bar.SoldierEIndex = entityIndex;
        // A pooled bar may still hold its last soldier's icon.
        bar.HideBuffIcon();
        return inUse[entityIndex] = bar;
    }

    private void ReleaseStaleBars()
    {
        foreach (var bar in inUse.Values)
        {
            // In modern .NET, Dictionary.Remove does not invalidate a running enumeration, so bars
            // can be removed inside the loop.
            if (!bar.has && inUse.Remove(bar.SoldierEIndex))
                CanUsePool.Push(bar);
            // Lowered for the next update, where AssignBars has to raise it again for the bar to
            // stay.
            bar.has = false;
        }

        layer.MarkDirty();
    }

    private readonly record struct BuffIconDataEQ(int entity, int soldierid, float time);
}
