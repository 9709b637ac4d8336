namespace Hordecrest.Game.Battle;

/// <summary>Keeps the clock of a normal battle, decides when it is over and hands the ranking to the results screen.</summary>
public sealed class GameOverOverSystem : BattleSystem
{
    /// <summary>The seconds of peace that end an overtime.</summary>
    private const float AddTimeAmount = 3;

    private Progress progress = new();
    private bool running;

    public GameOverOverSystem(BattleWorld battle) : base(battle)
    {
        Hosted<GameOverOverSystem>.Value = this;
        TeamGroup = Entities.Query<Team, TeamAIState>();
    }

    /// <summary>Setting it ends a normal battle in the next pass.</summary>
    public static bool GameOver { get => Current.GameOver; set => Current.GameOver = value; }

    /// <summary>The battle clock in seconds. It stands at zero in the tutorial and the trailer scenes.</summary>
    public static float timer { get => Current.Clock; set => Current.Clock = value; }

    /// <summary>The first team kill of the battle has been announced.</summary>
    public static bool HasFirstBlood { get => Current.HasFirstBlood; set => Current.HasFirstBlood = value; }

    /// <summary>The end list, best first, from the end of the battle until the world is cleared.</summary>
    public static IReadOnlyList<Data>? Ranking => Current.Ranking;

    protected override bool HasWork => TeamGroup.Any;

    private static Progress Current => Hosted<GameOverOverSystem>.Value.progress;

    /// <summary>The player's and the rival teams, ended ones included.</summary>
    private Query TeamGroup { get; }

    public static void Reset() => Hosted<GameOverOverSystem>.Value.progress = new Progress();

    public override void OnWorldCleared() => running = false;

    protected override void OnUpdate()
    {
        // An end that was asked for between two battles must not end the next one.
        if (!running)
            (running, progress.GameOver, progress.Clock) = (true, false, 0);
        if (GamePanel.gameType != GamePanel.GameType.Normal)
            return;

        progress.Clock += Time.Delta;
        ApplyEndRules();
        if (progress.GameOver && !progress.HasCupute)
            ShowResults();
    }

    private void ApplyEndRules()
    {
        bool playerExists = Entities.TryGet(CreateTeamSystem.Self.MyTeam, out TeamState mine);
        progress.GameOver |= mine.DieSign;
        if (progress.GameOver)
            AddTimeUI.It.SetProgress(0);
        else if (progress.Clock >= ResourceManager.It.GameTime)
            RunOvertime(playerExists, mine.IsAnyEnemyInAlertArea);

        int teamsLeft = CreateTeamSystem.Self.CurrentTeamCount = CountLivingTeams();
        progress.GameOver |= progress.AddTimeCounting <= 0 || teamsLeft == 1;
    }

    private void ShowResults()
    {
        progress.Ranking = RankTeams();
        ParticleEffectSystem.SetGameState(0);
        UIManager.It.EndPanel.Show(progress.Ranking, CreateTeamSystem.Self.MyTeam, progress.Clock);
    }

    /// <summary>Time does not run out on a player who is in a fight: the count pauses while an enemy is near.</summary>
    private void RunOvertime(bool playerExists, bool enemyNear)
    {
        if (progress.ShouldAddTime && playerExists)
        {
            AddTimeUI.It.SetProgress(progress.AddTimeCounting / AddTimeAmount);
            if (!enemyNear)
                progress.AddTimeCounting -= Time.Delta;
        }
        else if (enemyNear)
        {
            progress.ShouldAddTime = true;
        }
        else
        {
            progress.AddTimeCounting = 0;
        }
    }

    private int CountLivingTeams()
    {
        int count = 0;
        foreach (var team in TeamGroup)
            count += team.Get<TeamState>().DieSign ? 0 : 1;
        return count;
    }

    /// <summary>By power, and among teams that have none left, by who lasted longer.</summary>
    private List<Data> RankTeams()
    {
        var rows = new List<Data>();
        foreach (var team in TeamGroup)
        {
            var property = team.Get<TeamProperty>();
            rows.Add(new Data(team.Entity, property.level, property.Index, team.Get<TeamData>()));
        }
        return [.. rows
            .OrderByDescending(row => row.data.Power)
            .ThenByDescending(row => row.data.Power == 0 ? row.data.AliveTime : 0)];
    }

    /// <summary>One row of the end list.</summary>
    public sealed record Data(Entity team, int teamlevel, int teamID, TeamData data);

    private sealed class Progress
    {
        public float Clock;
        public bool GameOver;
        public bool HasFirstBlood;
        public List<Data>? Ranking;

        /// <summary>The overtime is running.</summary>
        public bool ShouldAddTime;

        /// <summary>Seconds of overtime left.</summary>
        public float AddTimeCounting = AddTimeAmount;

        /// <summary>The end list has been handed on.</summary>
        public bool HasCupute => Ranking is not null;
    }
}
