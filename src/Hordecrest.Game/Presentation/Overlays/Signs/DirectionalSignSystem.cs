namespace Hordecrest.Game.Presentation;

/// <summary>Keeps a sign on every battle team, and every so often ranks the teams by their power.</summary>
public sealed class DirectionalSignSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const int FramesBetweenRankings = 25;
    private const int FramesSavedPerQuality = 6;

    private readonly Query TeamG = battle.Entities.Query<Team, TeamAIState>().Without<WildTeam>();
    private DirectionalSign[] signs = [];
    private int times = 10;

    protected override bool HasWork => !InMainMenu;

    protected override void OnUpdate()
    {
        CollectTeams();
        if (times++ >= FramesBetweenRankings - FramesSavedPerQuality * GameInit.It.gameSetting.viewOnIndex)
        {
            times = 0;
            Rank();
        }

        DirectionalSignUIManager.It.SetPose(signs);
    }

    private void CollectTeams()
    {
        Array.Resize(ref signs, TeamG.Count);
        Array.Clear(signs);
        foreach (var team in TeamG)
        {
            int index = team.Get<TeamProperty>().Index;
            if (index < 1 || index > signs.Length)
                continue;
            signs[index - 1] = new DirectionalSign
            {
                entity = team.Entity,
                index = index,
                power = team.Get<TeamData>().Power,
                targetPos = team.Get<Translation>().Value,
            };
        }
    }

    /// <summary>Of two equal teams, the later one ranks first.</summary>
    private void Rank()
    {
        signs.AsSpan().Sort(static (a, b) => (b.power, b.index).CompareTo((a.power, a.index)));
        for (int place = 0; place < signs.Length; place++)
        {
            signs[place].Ranking = place + 1;
            DirectionalSignUIManager.It.ResetDirectionalSign(signs[place]);
        }

        if (signs.Length == 0 || ResourceManager.CurrentState != ResourceManager.GameState.GameStart)
            return;
        RankingListInGameUI.Instance.FirstTeamE = signs[0].entity;
        RankingListInGameUI.Instance.Set(signs);
    }

    /// <summary>One sign. Its index is a team's index or an entity's; a power below one hides it.</summary>
    public struct DirectionalSign
    {
        public Entity entity;
        public int index;
        public long power;
        public int Ranking;
        public Vector3 targetPos;
        public SignType signType;
        public int quality;

        /// <summary>What a sign points at.</summary>
        public enum SignType
        {
            BattleTeam = 0,
            CreateWildSkillTipUI = 1,
            SperWildTeam = 2,
        }
    }
}
