using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>Lays dead bodies on the field and counts down the minute that they stay.</summary>
public sealed class DiedBodySystem : BattleSystem
{
    public const float LifeSeconds = 60;

    private const float LyingHeight = 0.01f;

    private readonly ConcurrentQueue<CreateDiedBody> SpawnDiedBodyEventQueue = new();
    private readonly Query bodies;

    public DiedBodySystem(BattleWorld battle) : base(battle)
    {
        bodies = Entities.Query<DiedBody, Translation, Rotation>();
        RenderScene.Add(new DiedBodyRenderer(bodies));
    }

    public void SpwanDiedBody(in CreateDiedBody request) => SpawnDiedBodyEventQueue.Enqueue(request);

    public override void OnWorldCleared() => SpawnDiedBodyEventQueue.Discard();

    protected override void OnUpdate()
    {
        while (SpawnDiedBodyEventQueue.TryDequeue(out var request))
        {
            if (SoldierModels.Find(request.SoldierType)?.Body is not null)
                Lay(request);
        }

        foreach (var row in bodies)
            row.Get<DiedBody>().TimeCount -= Time.Delta;
    }

    private void Lay(in CreateDiedBody request)
    {
        if (request.TeamID < 1 || request.TeamID > BattleConfig.GetTeamColorLength())
            Log.Error($"DiedBody GetMaterial null teamID:{request.TeamID}");

        var body = Commands.Create(new DiedBody
        {
            team = request.team,
            TeamID = request.TeamID,
            SoldierType = request.SoldierType,
            quality = request.quality,
            TimeCount = LifeSeconds,
        });
        Commands.Add(body, new Translation(request.pos.WithY(LyingHeight)));
        Commands.Add(body, new Rotation(request.rot));
    }
}
