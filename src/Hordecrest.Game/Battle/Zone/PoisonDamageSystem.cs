namespace Hordecrest.Game.Battle;

/// <summary>Hurts the soldiers outside the safe zone once a second, past all armour and dodging.</summary>
public sealed class PoisonDamageSystem : BattleSystem
{
    private const float TickSeconds = 1;

    private readonly Query soldiers;
    private readonly Entity poison;
    private float timer;

    public PoisonDamageSystem(BattleWorld battle) : base(battle)
    {
        Hosted<PoisonDamageSystem>.Value = this;
        soldiers = Entities.Query<Soldier, SoldierBattleProperty, SoldierState>();
        poison = Entities.Create();
    }

    /// <summary>Stands as the killer of the zone's victims. It is no team, so nobody is credited and no dead rise.</summary>
    public static Entity PoisionEntity => Hosted<PoisonDamageSystem>.Value.poison;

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

    private void Hurt(EntityRow row, float share)
    {
        ref var stats = ref row.Get<SoldierBattleProperty>();
        ref var state = ref row.Get<SoldierState>();
        stats.hp -= (long)(share * stats.maxhp);
        MarchbakeController.GetHurt(row.Entity.Index);
        state.DieSign |= stats.hp <= 0;
        if (stats.hp <= 0 || stats.IsDying)
            state.KillMeTeam = poison;
    }
}
