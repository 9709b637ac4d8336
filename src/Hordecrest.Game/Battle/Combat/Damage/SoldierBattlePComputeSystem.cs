/*
 * Each pass ages the soldiers' timers, heals those at rest and gives them the equipment bonuses of
 * their team that they still lack. The team masks are built first, one entry per row of
 * Snapshot.teamMaps in the same order, because Equip uses one row number for both. RunTimers must
 * come before the rest, since it can mark a soldier dead; he then gets nothing more, and
 * SoldierDieSystem removes him later in the same pass.
 */
namespace Hordecrest.Game.Battle;

/// <summary>A soldier's upkeep: its hurt and dying timers, its regeneration, and its share of the team's equipment.</summary>
public sealed class SoldierBattlePComputeSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float RegenerationSeconds = 1;

    private readonly Query soldiers = battle.Entities.Query<Soldier, SoldierBattleProperty, SoldierState>();

    /// <summary>By the team's row in the snapshot: one bit for each of its active equipment slots.</summary>
    private readonly List<int> activeEquipment = [];

    protected override bool HasWork => !InMainMenu;

    protected override void OnUpdate()
    {
        activeEquipment.Clear();
        foreach (ref readonly var team in Snapshot.teamMaps)
            activeEquipment.Add(ActiveSlots(team.teamBuff));

        float dt = Time.Delta;
        foreach (var row in soldiers)
        {
            ref var stats = ref row.Get<SoldierBattleProperty>();
            ref var state = ref row.Get<SoldierState>();
            RunTimers(ref stats, ref state, dt);
            if (state.DieSign)
                continue;
            // timeTick keeps growing while a soldier is hurt, so he can heal in the very pass in
            // which HurtTimer runs out.
            if (stats is { timeTick: >= RegenerationSeconds, HurtTimer: <= 0, IsDying: false })
                Regenerate(ref stats, row.Get<Translation>().Value);
            Equip(row, ref stats);
        }
    }

    private static int ActiveSlots(in TeamEquipData equipment)
    {
        int slots = 0;
        for (int slot = 0; slot < int16.Capacity; slot++)
            slots |= equipment.EquipIsActives[slot] > 0 ? 1 << slot : 0;
        return slots;
    }

    private static void RunTimers(ref SoldierBattleProperty stats, ref SoldierState state, float dt)
    {
        stats.timeTick += dt;
        if (stats.HurtTimer > 0)
            stats.HurtTimer -= dt;
        // The countdown runs only while IsDying holds, as the subtraction sits behind the &&.
        if (stats.IsDying && (stats.DieDelayTime -= dt) <= 0)
        {
            stats.hp = 0;
            state.DieSign = true;
        }
    }

    private static void Regenerate(ref SoldierBattleProperty stats, Vector3 position)
    {
        // The number shown is what hp really gained, which can differ from hp_add_speed. The cast
        // drops fractions, so a rate of 0.9 heals nothing.
        long before = stats.hp;
        stats.ChangeHitPoints((long)stats.hp_add_speed);
        stats.timeTick = 0;
        if (stats.hp > before)
            BattlefieldTextManager.It.AddBattleNumText(stats.hp - before, BattlefieldTextManager.NumType.HpRevert, position);
    }

    private void Equip(EntityRow row, ref SoldierBattleProperty stats)
    {
        var soldier = row.Get<Soldier>();
        int teamRow = Snapshot.teamMaps.IndexOf(soldier.team);
        if (teamRow < 0)
            return;

        // teamBuffIsCompute remembers the slots already given to this soldier, so no bonus is
        // added twice. With active 110 and done 010 in binary, due is 100 and slot 2 is applied;
        // due & (due - 1) then clears that lowest bit.
        for (int due = activeEquipment[teamRow] & ~stats.teamBuffIsCompute; due != 0; due &= due - 1)
        {
            int slot = BitOperations.TrailingZeroCount(due);
            int level = Snapshot.teamMaps[teamRow].teamBuff.EquipLevels[slot];
            stats.teamBuffIsCompute |= 1 << slot;
            ref readonly var equipment = ref EquipConfig.It.GetDataByIndex(slot);
            UtinityLogic.ComputeSoldierEquipProp(soldier.type, equipment, level, ref stats, ref row.Get<SoldierProperty>());
        }
    }
}
