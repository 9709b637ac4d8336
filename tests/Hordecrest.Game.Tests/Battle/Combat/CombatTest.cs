namespace Hordecrest.Game.Tests.Battle;

/// <summary>The player and a kingless rival on a field where nobody walks or strikes until a test lets them.</summary>
public abstract class CombatTest : IDisposable
{
    protected const long FullHealth = 10_000;

    protected CombatTest()
    {
        Battle.Switch<CharacterControllerSystem1>(on: false);
        Battle.Switch<MoveTeamSystem>(on: false);
        Battle.Switch<TeamFightingSystem>(on: false);
        Rival = Battle.AddRival(6, 0, withKing: false);
    }

    protected StagedBattle Battle { get; } = new();

    protected Entity Player => Battle.Player;

    protected Entity Rival { get; }

    public void Dispose()
    {
        Battle.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A soldier with round numbers: 10,000 hit points and an attack of 100.</summary>
    protected Entity Place(Entity team, float x, float z, int type = SoldierTypes.Infantry)
    {
        var soldier = CreateTeamSystem.Self.CreateSoldier(team, type, 1, new Vector3(x, 0, z), Quaternion.Identity, quality: 0);
        Battle.RunFrames();
        ref var property = ref Battle.Get<SoldierProperty>(soldier);
        (property.health, property.attack) = (FullHealth, 100);
        Stats(soldier) = SoldierBattleProperty.CreateBase(property);
        Battle.RunFrames(2);
        return soldier;
    }

    protected ref SoldierBattleProperty Stats(Entity soldier) => ref Battle.Get<SoldierBattleProperty>(soldier);

    protected ref SoldierState State(Entity soldier) => ref Battle.Get<SoldierState>(soldier);

    protected long Lost(Entity soldier) => FullHealth - Stats(soldier).hp;

    /// <summary>Lets one soldier fight with its normal attack, and no other at all.</summary>
    protected void Unleash(Entity fighter)
    {
        foreach (var soldier in Battle.All<SoldierState>())
        {
            ref var state = ref State(soldier);
            state.CantAttack = soldier == fighter ? 0 : 1;
            state.skillCoolTimer = state.skillCoolTime = new Vector4(0, 999, 999, 0);
        }
        Battle.Switch<TeamFightingSystem>(on: true);
    }

    protected void Post<T>(T record) where T : struct
    {
        Battle.Entities.Create(record);
        Battle.RunFrames();
    }
}
