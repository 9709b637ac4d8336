namespace Hordecrest.Game.Battle;

/// <summary>Hurts the soldiers outside the safe zone once a second, past all armour and dodging.</summary>
public sealed class PoisonDamageSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float TickSeconds = 1;

    private readonly Query soldiers = battle.Entities.Query<Soldier, SoldierBattleProperty, SoldierState>();
    private float timer;

    /// <summary>The killer of the zone's victims: a handle that no team can have, so nobody is credited.</summary>
    public static Entity PoisionEntity => new(EntityWorld.FirstIndex - 1, Version: 1);

    protected override bool HasWork => soldiers.Any;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= TickSeconds || GameOverOverSystem.GameOver)
            return;

        timer = 0;
        var map = MapSystem.GetMapINFO();
        foreach (var row in soldiers)
        {
            if (row.Get<SoldierState>().CantBeAttack <= 0 && !UtinityLogic.PointInMap(row.Get<Translation>().Value, map))
                Hurt(row, MapSystem.Self.damage);
        }
    }

    private static void Hurt(EntityRow row, float share)
    {
        ref var stats = ref row.Get<SoldierBattleProperty>();
        ref var state = ref row.Get<SoldierState>();
        stats.hp -= (long)(share * stats.maxhp);
        MarchbakeController.GetHurt(row.Entity.Index);
        state.DieSign |= stats.hp <= 0;
        if (stats.hp <= 0 || stats.IsDying)
            state.KillMeTeam = PoisionEntity;
    }
}
