/*
 * Every update counts down the timer of each area summon and, when it runs out, pulses the area. A
 * pulse finds the bodies within the radius that the area's target choice allows, plays the
 * summon's attack on each, and passes the area's buffs to DebuffUpdateSystem. The timer lives in
 * the component, so each area keeps its own rhythm.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Pulses the area summons, putting their buffs on the soldiers inside.</summary>
public sealed class MushUpdateSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query areas = battle.Entities.Query<SummonComponent, MushComponent, Translation>();
    private readonly AreaSearch search = new(battle.Physics);

    protected override bool HasWork => !InMainMenu;

    protected override void OnUpdate()
    {
        foreach (var row in areas)
        {
            ref var area = ref row.Get<MushComponent>();
            area.updateTimer -= Time.Delta;
            if (area.updateTimer > 0)
                continue;
            // The overshoot is dropped, so a pulse waits for whole updates: with an interval of
            // 0.5 and updates of 0.2 it comes every 0.6.
            area.updateTimer = area.hurtIntval;
            Pulse(row.Get<SummonComponent>(), area, row.Get<Translation>().Value);
        }
    }

    private static CollisionFilter FilterOf(TargetSelect targets, int teamIndex) => targets switch
    {
        TargetSelect.SelfTeam => TeamFilters.Only(teamIndex),
        TargetSelect.OtherTeam => TeamFilters.EnemiesOf(teamIndex),
        TargetSelect.All => TeamFilters.Everyone,
        _ => default,
    };

    private void Pulse(in SummonComponent summon, in MushComponent area, Vector3 center)
    {
        var filter = FilterOf(area.targetSelect, Snapshot.teamMaps.Find(summon.releaserTeam).teamProperty.Index);
        foreach (ref readonly var body in search.Within(center, area.Radius, filter))
        {
            SummonManager.Attack(summon.data, body.Position, Vector3.UnitY);
            foreach (int id in FilledSlots.Of(area.buffIDs))
            {
                // The copy carries this area's suck_blood and leaves the configured buff as it
                // was.
                var buff = BuffConfig.It.GetData(id) with { suck_blood = area.suck_blood };
                if (buff.debuffID > 0)
                    DebuffUpdateSystem.CreateDebuff(summon.releaser, summon.releaserTeam, body.Entity, buff);
            }
        }
    }
}
