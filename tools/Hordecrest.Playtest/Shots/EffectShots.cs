/*
 * Stages spells, single effects and the poison zone's edge, and has each photographed a set time
 * after it begins. Most shots go through InFight, which starts a staged fight at a chosen level
 * and then runs the shot's own stage action. Alone builds on it with no soldiers and moves the
 * player to a clearing first. The stage actions reach the running game through its static systems,
 * so they work only once the fight has begun.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>Every spell at its height in a real fight, every other effect beside an army, and the poison zone.</summary>
public sealed class EffectShots : ShotSet
{
    private const int Soldiers = 27;
    private const int MeadowLevel = 5;
    private const int DesertLevel = 12;
    private const int SnowLevel = 21;
    /// <summary>
    /// The base for the view keys given to effects made here; ShowSummon adds the id, so summons
    /// 104 and 105 get keys 5000104 and 5000105 and don't share one.
    /// </summary>
    private const int FirstViewKey = 5_000_000;
    private const float ZoneSecondsIn = 100;

    private static readonly Vector3 Clearing = new(-22, 0, -8);
    private static readonly Vector3 SpendingTarget = new(300, 600, 0);

    /// <summary>
    /// Seconds count from the cast to the picture. A spell may have several rows, as Meteor does:
    /// at 0.55 it is still falling, at 1.05 it has landed.
    /// </summary>
    private static readonly (string Name, int Id, double Seconds, int Level)[] Spells =
    [
        ("frost-nova", 1, 0.45, MeadowLevel), ("blizzard", 4, 2, MeadowLevel), ("blizzard-on-snow", 4, 2, SnowLevel),
        ("ice-lances", 11, 0.35, MeadowLevel), ("glacial-ward", 5, 0.6, DesertLevel), ("charge", 2, 0.4, MeadowLevel),
        ("healing-light", 14, 1.6, MeadowLevel), ("royal-guard", 17, 0.55, MeadowLevel), ("royal-pact", 10, 0.45, MeadowLevel),
        ("meteor-falling", 7, 0.55, MeadowLevel), ("meteor", 7, 1.05, DesertLevel), ("fire-rain", 12, 0.8, SnowLevel),
        ("flame-trap", 13, 1.5, MeadowLevel), ("mutiny", 16, 0.8, DesertLevel), ("levy", 8, 0.5, MeadowLevel),
    ];

    private static Entity Player => CreateTeamSystem.Self.MyTeam;

    private static Vector3 PlayerPosition => BattleWorld.It.Entities.Get<Translation>(Player).Value;

    public override IEnumerable<Shot> Shots() =>
    [
        .. Spells.Select(spell => InFight($"spell-{spell.Name}", spell.Level, spell.Seconds, _ => Cast(spell.Id))),
        Alone("effect-skills", 0.17, () => Spread([1, 2, 3, 4, 6, 7], ParticleEffectSystem.SpawnAndForget)),
        Alone("effect-shrines", 2, () => Spread([104, 105, 106], ShowSummon, spacing: 10.5f)),
        Alone("effect-beacon", 6, () => ParticleEffectSystem.SpawnAndForget(20, PlayerPosition + new Vector3(3, 0, 5))),
        Alone("effect-awakening", 0.35, () => ParticleEffectSystem.PlayGameVFX(1, PlayerPosition, Vector3.UnitZ)),
        Alone("effect-buffs", 0.7, () => Spread([1, 2, 3, 4, 5, 6, 7, FixedEffects.Crown], ShowSummon, spacing: 5)),
        Alone("effect-hits", 0.14, () => Spread([1, 2, 3, 4, 5, SoldierTypes.King], ShowEnd)),
        new("effect-spending", _ => UIManager.It.CreateCostEffect2Target(ShopConfig.CurrencyType.Gem, 6, SpendingTarget))
        {
            SettleSeconds = 0.25,
        },
        new("effect-title", StartBattle) { SettleSeconds = 0.2 },
        InFight("zone-meadow", MeadowLevel, 0.1, WalkToZoneEdge),
        InFight("zone-snow", SnowLevel, 0.1, WalkToZoneEdge),
    ];

    /// <summary>
    /// The stage action runs after the fight has begun, and the settle time counts from its end, so
    /// any waiting a stage does is not part of the given seconds.
    /// </summary>
    private static Shot InFight(string name, int level, double seconds, Action<GameDriver> stage, int soldiers = Soldiers) =>
        new(name, game =>
        {
            StagedFight.Begin(game, soldiers);
            stage(game);
        })
        {
            Setup = StagedFight.AtLevel(level),
            SettleSeconds = seconds,
        };

    private static Shot Alone(string name, double seconds, Action stage) => InFight(name, MeadowLevel, seconds, game =>
    {
        // The move and the two seconds come before the effect starts, so that the short settle
        // time measures the effect alone.
        Teleport(Clearing);
        game.RunSeconds(2);
        stage();
    }, soldiers: 0);

    private static void Cast(int spell) =>
        UtinityLogic.UseItem(Player, ItemConfig.It.GetData(spell).ItemData, level: 1, autoPos: true, default, index: 0, 0);

    /// <summary>Lays the ids out on the ground around the player, in rows across the picture.</summary>
    private static void Spread(int[] ids, Action<int, Vector3> show, float spacing = 8)
    {
        // Integer division gives the last row, and half of the last column and row is the middle.
        // Six ids make three rows with the middle at (0.5, 0, 1), so index 3, in column 1 of row
        // 1, lies half a step to the side: 4 units at a spacing of 8.
        const int columns = 2;
        // Only the camera's turn about the vertical is used, so the rows line up with the picture
        // while staying flat on the ground.
        var facing = Mathx.Euler(0, CameraRig.BattleAngles.Y, 0);
        var middle = new Vector3(columns - 1, 0, (ids.Length - 1) / columns) / 2;
        foreach (var (index, id) in ids.Index())
            show(id, PlayerPosition + facing.Rotate((new Vector3(index % columns, 0, index / columns) - middle) * spacing));
    }

    private static void ShowSummon(int id, Vector3 place) =>
        ParticleEffectSystem.It.SpawnSummon(FirstViewKey + id, id, place, Quaternion.Identity, ParticleEffectSystem.BodyHeight);

    private static void ShowEnd(int id, Vector3 place)
    {
        ParticleEffectSystem.HitProjectile(FirstViewKey, place + Vector3.UnitY, id);
        ParticleEffectSystem.Dying(id, place + Vector3.UnitX * 2);
    }

    private static void StartBattle(GameDriver game)
    {
        UIManager.It.ToStartGame_Matching(true);
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
    }

    private static void WalkToZoneEdge(GameDriver game)
    {
        // Both systems are stopped before the long wait, so that neither fighting nor poison acts
        // on the armies while the zone changes.
        BattleWorld.It.GetSystem<TeamFightingSystem>().Enabled = false;
        BattleWorld.It.GetSystem<PoisonDamageSystem>().Enabled = false;
        game.RunSeconds(ZoneSecondsIn);
        // Read after the wait, to get the zone as it is by then. The player is put just inside its
        // corner: extents of 50 about the origin would give x 46 and z 44.
        var zone = MapSystem.GetMapINFO().MapSizePoision;
        Teleport(zone.Center + zone.Extents.WithY(0) - new Vector3(4, 0, 6));
        game.RunSeconds(2);
    }

    private static void Teleport(Vector3 place)
    {
        var entities = BattleWorld.It.Entities;
        // Taken before the position is overwritten, because PlayerPosition reads that same
        // translation. Adding one step to each soldier keeps the formation as it was.
        var step = place - PlayerPosition;
        entities.Get<TeamState>(Player).position = entities.Get<Translation>(Player).Value = place;
        foreach (ref readonly var soldier in BattleWorld.It.Snapshot.soldierMaps.OfTeam(Player))
            entities.Get<Translation>(soldier.entity).Value += step;
    }
}
