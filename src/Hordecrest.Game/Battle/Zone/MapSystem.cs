namespace Hordecrest.Game.Battle;

/// <summary>Owns the map record, and closes the safe zone in on a random point in three phases.</summary>
public sealed class MapSystem : BattleSystem
{
    /// <summary>The phases count down from this, whatever the battle's real length.</summary>
    private const float ScheduleSeconds = 180;

    private const float CellWidth = 25;
    private const int ZoneShrinksKey = 118;

    private static readonly Vector3 InitMapSize = new(50, 8, 50);

    private readonly HashSet<int> begunPhases = [];
    private ZonePhase[]? phases;
    private MapInfo map;

    public MapSystem(BattleWorld battle) : base(battle)
    {
        Hosted<MapSystem>.Value = this;
        Reset();
    }

    public static MapSystem Self => Hosted<MapSystem>.Value;

    public bool IsShrinkMap { get; set; }

    /// <summary>The share of its maximum health that a soldier outside the zone loses each second.</summary>
    public float damage { get; private set; }

    protected override bool HasWork => IsShrinkMap && !GameOverOverSystem.GameOver && GameOverOverSystem.timer > 0;

    public static MapInfo GetMapINFO() => Self.map;

    public void Reset()
    {
        map = new MapInfo
        {
            MapInitSize = new MapBox(Vector3.UnitY * InitMapSize.Y, InitMapSize),
            MapSizePoision = new MapBox(Vector3.Zero, InitMapSize),
            ceilW = CellWidth,
        };
        begunPhases.Clear();
    }

    protected override void OnUpdate()
    {
        phases ??= ZonePhase.ReadAll();
        float remaining = ScheduleSeconds - GameOverOverSystem.timer;
        damage = DamageAt(remaining, phases);

        for (int i = 0; i < phases.Length; i++)
        {
            if (!phases[i].IsRunning(remaining))
                continue;
            if (begunPhases.Add(i))
                Begin(phases[i]);
            Shrink(phases[i].Width / phases[i].Seconds * Time.Delta);
            break;
        }

        var zone = map.MapSizePoision;
        MapEdgeAlert.SetScale((zone.Extents / InitMapSize).WithY(1));
        MapEdgeAlert.SetCenterPos(zone.Center);
    }

    private static float DamageAt(float remaining, ZonePhase[] phases)
    {
        foreach (var phase in phases)
        {
            if (remaining > phase.End)
                return phase.Damage;
        }
        return phases[^1].Damage;
    }

    private void Begin(in ZonePhase phase)
    {
        BattlefieldTextManager.It.AddBattlefieldText(LanguageConfig.Format(ZoneShrinksKey, phase.Seconds), Color.White);
        RandomCenter();
    }

    /// <summary>Picks the point to close in on. It keeps its relative place, so the new zone lies inside the old.</summary>
    private void RandomCenter()
    {

        var (min, max) = (map.MapSizePoision.Min, map.MapSizePoision.Max);
        map.center = UtinityLogic.GetMapRandomPoint(map, ref Utility.random);
        map.centerOffsetSpeed = new Vector3(
            Mathx.InverseLerp(min.X, max.X, map.center.X) - 0.5f, 0, Mathx.InverseLerp(min.Z, max.Z, map.center.Z) - 0.5f);
    }

    private void Shrink(float side)
    {
        map.MapSizePoision.Center += map.centerOffsetSpeed * side;
        map.MapSizePoision.Extents -= new Vector3(side / 2);
    }
}
