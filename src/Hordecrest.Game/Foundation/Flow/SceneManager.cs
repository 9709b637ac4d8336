namespace Hordecrest.Game.Foundation;

/// <summary>Keeps one map loaded, the one of the player's rank level, and changes it only between battles.</summary>
public sealed class SceneManager : BattleSystem
{
    public const int MeadowMap = 0;
    public const int SnowMap = 1;
    public const int DesertMap = 2;

    private const int NoMap = -1;

    public static readonly IReadOnlyList<string> MapNames = ["EnvironmentTestScene_0418", "scene2", "scene3"];

    private readonly List<Entity> mapEntities = [];
    private SceneObject? mapView;
    private int targetMapID = NoMap;

    public SceneManager(BattleWorld battle) : base(battle)
    {
        Hosted<SceneManager>.Value = this;
        ResourceManager.GameStateAddListener(OnGameStateChanged);
    }

    public static SceneManager Self => Hosted<SceneManager>.Value;

    /// <summary>The loaded map's id, or -1 before the first.</summary>
    public int currentMap { get; private set; } = NoMap;

    /// <summary>Whether maps are drawn. Their obstacles stand either way.</summary>
    public bool IsMapShown
    {
        get;
        set
        {
            field = value;
            mapView?.SetActive(value);
        }
    } = true;

    protected override bool HasWork => ResourceManager.CurrentState == ResourceManager.GameState.MainMenu;

    public static int MapOfLevel(int level) =>
        GameConst.Map1level.Contains(level) ? MeadowMap : GameConst.Map2level.Contains(level) ? DesertMap : SnowMap;

    /// <summary>Asks for the map of the player's rank level.</summary>
    public static void LoadMap() => LoadMap(MapOfLevel(GameInit.It.playerLevel));

    /// <summary>Asks for a map. Of several requests that are still waiting, the last one counts.</summary>
    public static void LoadMap(int mapID) => Self.targetMapID = mapID;

    protected override void OnUpdate() => SwitchToTargetMap();

    // Matching can begin in the very frame that asked for a map, and must not be fought on the old one.
    private void OnGameStateChanged(ResourceManager.GameState state)
    {
        if (state == ResourceManager.GameState.Matching)
            SwitchToTargetMap();
    }

    private void SwitchToTargetMap()
    {
        if (targetMapID == currentMap)
            return;

        currentMap = targetMapID;
        Unload();
        Load(MapData.Load(MapNames[currentMap]));
    }

    private void Unload()
    {
        foreach (var entity in mapEntities)
            Entities.Destroy(entity);
        mapEntities.Clear();
        mapView?.Destroy();
    }

    private void Load(MapData map)
    {
        foreach (var pillar in map.Obstacles)
            Place(pillar.Position, Obstacle.Round(pillar.Radius, pillar.Height, UtilityStruct.EnvironmentLayer));
        foreach (var horn in map.WarHorns)
            Place(horn.Position, new UseZHANDOUHAOJIAO { Interval = horn.Interval, soldierQuality = horn.SoldierQuality });
        mapView = MapView.Create(map);
        mapView.SetActive(IsMapShown);
    }

    private void Place<T>(Vector3 position, T component) where T : struct
    {
        var entity = Entities.Create(new Translation { Value = position });
        Entities.Add(entity, component);
        mapEntities.Add(entity);
    }
}
