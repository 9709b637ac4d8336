namespace Hordecrest.Game.Tests;

/// <summary>
/// A battle on a bare field, with the player's king alone at the origin. Nobody thinks, the clock stands still and nothing
/// ends it, until a test switches those systems back on.
/// </summary>
public sealed class StagedBattle : IDisposable
{
    /// <summary>By then a new soldier is in the snapshot and counted by its team.</summary>
    private const int FramesToArrive = 3;

    private const float RankSpacing = 1.2f;
    private const int RankWidth = 5;

    public StagedBattle(GameRunSetup? setup = null)
    {
        Game = GameRun.InMainMenu(OnABareField(setup ?? new()));
        try
        {
            Begin();
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public GameRun Game { get; }

    /// <summary>
    /// Every map without its landmarks, so that what a map stands on the field changes neither the numbering of a staged
    /// battle's entities nor the order that they are visited in.
    /// </summary>
    private static GameRunSetup OnABareField(GameRunSetup setup)
    {
        var content = new MemoryContent(setup.Content);
        foreach (var scene in SceneManager.MapNames)
        {
            var bare = System.Text.Json.JsonSerializer.Serialize(new MapData(scene, [], []), ContentJson.Options);
            content.WithText(MapData.PathOf(scene), bare);
        }
        return setup with { Content = content };
    }

    public BattleWorld World => BattleWorld.It;

    public EntityWorld Entities => World.Entities;

    public Entity Player => CreateTeamSystem.Self.MyTeam;

    /// <summary>Also starts another battle after the last one has been cleared.</summary>
    public void Begin()
    {
        Entities.Destroy(Entities.Query<Obstacle>());
        Entities.Destroy(Entities.Query<UseZHANDOUHAOJIAO>());
        Switch<TeamAISystem>(on: false);
        Switch<GameOverOverSystem>(on: false);
        Joystick.AutoFocusTeam = false;

        ResourceManager.It.StartStagedGame();
        RunFrames(FramesToArrive);
        Teleport(Player, 0, 0);
    }

    public void Switch<T>(bool on) where T : EntitySystem => World.GetSystem<T>().Enabled = on;

    public ref T Get<T>(Entity entity) where T : struct => ref Entities.Get<T>(entity);

    public Vector3 PositionOf(Entity entity) => Get<Translation>(entity).Value;

    public Entity KingOf(Entity team) => CreateTeamSystem.Self.GetKingByTeam(team);

    public List<Entity> SoldiersOf(Entity team) => [.. All<Soldier>().Where(soldier => Get<Soldier>(soldier).team == team)];

    /// <summary>Every entity that has the component.</summary>
    public List<Entity> All<T>() where T : struct
    {
        var found = new List<Entity>();
        Entities.Query<T>().CopyTo(found);
        return found;
    }

    /// <summary>A rival of the first rank, without spells.</summary>
    public Entity AddRival(float x, float z, bool withKing = true)
    {
        var row = AIArgConfig.It.GetData(LevelConfig.It.GetData(1).AI[0])!;
        var team = CreateTeamSystem.Self.InitAiTeam(new Vector3(x, 0, z), row, row.ID, 0, isGuideTeam: false, withKing);
        Get<TeamAIItem>(team).items = default;
        RunFrames(FramesToArrive);
        return team;
    }

    /// <summary>A wild team that does not respawn.</summary>
    public Entity AddWild(float x, float z, int type, int count, float recruitSeconds = 2)
    {
        var team = CreateTeamSystem.Self.CreateWildTeam(new Vector3(x, 0, z), quality: 0, recruitSeconds);
        Entities.Add(team, new WildTeam());
        AddSoldiers(team, type, count);
        return team;
    }

    /// <summary>Soldiers in ranks of five beside the team's anchor.</summary>
    public List<Entity> AddSoldiers(Entity team, int type, int count = 1, int level = 1, int quality = 0)
    {
        var made = Enumerable.Range(0, count).Select(i =>
        {
            var offset = new Vector3(i % RankWidth - RankWidth / 2, 0, 1 + i / RankWidth) * RankSpacing;
            var position = PositionOf(team) + offset;
            return CreateTeamSystem.Self.CreateSoldier(team, type, level, position, Quaternion.Identity, quality);
        }).ToList();
        RunFrames(FramesToArrive);
        return made;
    }

    /// <summary>Moves a team with all its soldiers.</summary>
    public void Teleport(Entity team, float x, float z)
    {
        var shift = new Vector3(x, 0, z) - PositionOf(team).WithY(0);
        Get<TeamState>(team).position = Get<Translation>(team).Value += shift;
        foreach (var soldier in SoldiersOf(team))
        {
            Get<Translation>(soldier).Value += shift;
            Get<SoldierState>(soldier).FightingStandPoint += shift;
        }
    }

    /// <summary>Posts damage that no defence lessens; it lands in the next pass.</summary>
    public void Hurt(Entity soldier, long damage, Entity byTeam = default) => Entities.Create(new SoldierBattleDataChange
    {
        Target = soldier,
        AttackingTeam = byTeam,
        ChangeData = new SoldierBattleProperty { hp = -damage },
        currentHealth_change = true,
        isRealDamage = true,
    });

    /// <summary>Kills every soldier of the team, the king last, and waits for the team to end.</summary>
    public void WipeOut(Entity team, Entity byTeam = default)
    {
        foreach (var soldier in SoldiersOf(team).OrderBy(Entities.Has<KingComponent>))
        {
            Game.RunUntil(() => Get<SoldierState>(soldier).CantBeAttack == 0);
            Hurt(soldier, 2 * Get<SoldierBattleProperty>(soldier).maxhp, byTeam);
            Game.RunUntil(() => !Entities.Exists(soldier));
        }
        Game.RunUntil(() => Get<TeamState>(team).DieSign);
    }

    public void RunFrames(int count = 1) => Game.RunFrames(count);

    public void RunSeconds(double seconds) => Game.RunSeconds(seconds);

    public void Dispose() => Game.Dispose();
}
