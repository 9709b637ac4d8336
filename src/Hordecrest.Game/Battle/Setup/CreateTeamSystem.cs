namespace Hordecrest.Game.Battle;

/// <summary>Populates a battle: makes its teams and soldiers, at the start and whenever a rule asks for more.</summary>
public sealed partial class CreateTeamSystem : BattleSystem
{
    /// <summary>Things are put down just above the ground.</summary>
    public const float SpawnHeight = 0.01f;

    private static readonly Vector3 StartDirection = -Vector3.UnitZ;

    private readonly Queue<CreateSoldierData> createSoldierDatas = new();

    // A new team's soldiers reach the snapshot a pass after the team, so its formation request waits one update.
    private readonly List<Entity> delayTeamPointChangeInputs = [];
    private readonly List<Entity> teamsToFormUp = [];

    private int lastTeamIndex;
    private bool rivalsStrengthened;

    public CreateTeamSystem(BattleWorld battle) : base(battle)
    {
        Hosted<CreateTeamSystem>.Value = this;
        SummonManager.Init();
        MarchbakeController.Init();
        Utility.ShufflePosition();
    }

    public static CreateTeamSystem Self => Hosted<CreateTeamSystem>.Value;

    /// <summary>This battle's rivals were strengthened because of the player's winning streak.</summary>
    public static bool IsVictoryEnhangeLevel => Self.rivalsStrengthened;

    public Entity MyTeam { get; private set; }

    /// <summary>The player's and rival teams still in the fight.</summary>
    public int CurrentTeamCount { get; set; }

    private static AllEnchantmentManager Enchantments => ResourceManager.It.AllEnchantmentManager;

    private Dictionary<Entity, Entity> TeamKingMap { get; } = [];

    /// <summary>The team's king, which may since have died, or the null entity when it never had one.</summary>
    public Entity GetKingByTeam(Entity team) => TeamKingMap.GetValueOrDefault(team);

    /// <summary>Asks for a soldier of the team's own level, to be made in the next pass.</summary>
    public void CreateSoldierToMainThread(Entity team, int type, Vector3 position, Quaternion rotation, int quality) =>
        createSoldierDatas.Enqueue(new CreateSoldierData(team, type, quality, position, rotation));

    public void Reset()
    {
        TeamKingMap.Clear();
        CurrentTeamCount = 0;
        lastTeamIndex = 0;
        MyTeam = Entity.Null;
    }

    public override void OnWorldCleared()
    {
        createSoldierDatas.Clear();
        delayTeamPointChangeInputs.Clear();
        teamsToFormUp.Clear();
    }

    protected override void OnUpdate()
    {
        foreach (var team in teamsToFormUp)
            Entities.Create(new TeamPointChangeInput { entity = team });
        teamsToFormUp.Clear();
        teamsToFormUp.AddRange(delayTeamPointChangeInputs);
        delayTeamPointChangeInputs.Clear();

        while (createSoldierDatas.TryDequeue(out var request))
            Fulfil(request);
    }

    private void Fulfil(in CreateSoldierData request)
    {
        if (!Entities.TryGet(request.team, out TeamProperty property))
            return;
        if (property.type != TeamType.Wild && Entities.Get<TeamState>(request.team).DieSign)
            return;

        int level = SoldierLevel(property, request.type, shift: 0);
        CreateSoldier(request.team, request.type, level, request.pos, request.rotation, request.quality);
    }

    private readonly record struct CreateSoldierData(Entity team, int type, int quality, Vector3 pos, Quaternion rotation);
}
