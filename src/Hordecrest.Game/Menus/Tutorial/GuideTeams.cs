namespace Hordecrest.Game.Menus;

/// <summary>Puts the hand-placed teams of the first battle on the field, and tells how they fare.</summary>
public static class GuideTeams
{
    private const int Rank = 1;
    private const int WildLevel = 1;
    private const int EnemyLevel = -10;
    private const float RecruitSeconds = 2;
    private const float Scatter = 2;

    /// <summary>How far inside the map's border a team is put down at the least.</summary>
    private const float BorderMargin = 4;

    private static EntityWorld Entities => BattleWorld.It.Entities;

    private static CreateTeamSystem Teams => CreateTeamSystem.Self;

    /// <summary>A point at an offset from the player, mirrored where it would lie beyond the border.</summary>
    public static Vector3 NearPlayer(Vector3 offset)
    {
        var player = Entities.Get<Translation>(Teams.MyTeam).Value;
        var reach = MapSystem.GetMapINFO().MapInitSize.Extents - new Vector3(BorderMargin);
        return new Vector3(Along(player.X, offset.X, reach.X), player.Y, Along(player.Z, offset.Z, reach.Z));

        static float Along(float from, float by, float reach) => Math.Abs(from + by) <= reach ? from + by : from - by;
    }

    public static Entity CreateWild(Vector3 point)
    {
        var team = Teams.CreateWildTeam(point, quality: 0, RecruitSeconds);
        Entities.Add(team, new WildTeam());
        Teams.CreateSoldier(team, SoldierTypes.Infantry, WildLevel, point, Quaternion.Identity, quality: 0);
        return team;
    }

    /// <param name="rival">Which of the first rank's rivals it thinks like.</param>
    public static Entity CreateEnemy(Vector3 point, int rival, int soldierType, int count, int quality = 0)
    {
        var row = AIArgConfig.It.GetData(LevelConfig.It.GetData(Rank).AI[rival])!;
        var team = Teams.InitAiTeam(point, row, aiIndex: 0, soldierLevelChange: 0, isGuideTeam: true, createKing: true);
        for (int i = 0; i < count; i++)
        {
            var offset = new Vector3(Utility.GetRandomFloat(-Scatter, Scatter), 0, Utility.GetRandomFloat(-Scatter, Scatter));
            Teams.CreateSoldier(team, soldierType, EnemyLevel, point + offset, Quaternion.Identity, quality);
        }

        return team;
    }

    public static bool IsRecruited(Entity wildTeam) => !Entities.TryGet(wildTeam, out TeamData data) || data.SoldierCount == 0;

    public static bool IsDead(Entity team) => !Entities.TryGet(team, out TeamState state) || state.DieSign;
}
