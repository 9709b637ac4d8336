namespace Hordecrest.Game.Battle;

/// <summary>Raises the dead of a destroyed team, where they lie, as soldiers of the team that destroyed it.</summary>
public sealed class WakeofDeathSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const int PassesPerRound = 4;

    private readonly Query bodies = battle.Entities.Query<DiedBody, Translation, Rotation>();
    private int delay;

    protected override bool HasWork => bodies.Any;

    protected override void OnUpdate()
    {
        delay = (delay + 1) % PassesPerRound;
        if (delay != 0)
            return;

        foreach (var row in bodies)
        {
            ref readonly var body = ref row.Get<DiedBody>();
            if (!Entities.TryGet(body.team, out TeamState fallen) || !fallen.DieSign)
                continue;

            Commands.Destroy(row.Entity);

            // Poison is no team, so it raises nobody.
            if (Entities.TryGet(fallen.KillMeTeam, out TeamState victor) && !victor.DieSign)
            {
                CreateTeamSystem.Self.CreateSoldierToMainThread(
                    fallen.KillMeTeam, body.SoldierType, row.Get<Translation>().Value, row.Get<Rotation>().Value, body.quality);
            }
        }
    }
}
