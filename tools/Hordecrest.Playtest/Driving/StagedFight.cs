using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Driving;

/// <summary>A real battle in which three large armies are set down face to face, for pictures and timings of a crowd.</summary>
public static class StagedFight
{
    private const int RankWidth = 12;
    private const float RankSpacing = 1.05f;

    /// <summary>High enough that the crowd lasts, since all sides share it.</summary>
    private const int SoldierLevel = 10;
    private const double SecondsToForm = 1.5;

    private static readonly Vector3 Middle = new(2, 0, 6);
    private static readonly Vector3[] Stations = [new(-1.5f, 0, -2.5f), new(0, 0, 6.5f), new(7, 0, 1.5f)];
    private static readonly int[] Mix = [1, 2, 1, 3, 2, 1, 4, 2, 1, 5];

    /// <summary>A player of that rank level, which also chooses the map.</summary>
    public static GameSetup AtLevel(int level) => new() { Profile = TypicalProfile.AtLevel(level), Saves = false };

    /// <summary>Starts the battle from the main menu and leaves it as the armies meet.</summary>
    public static void Begin(GameDriver game, int soldiers)
    {
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        UIManager.It.ToStartGame_Matching(true);
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
        game.RunFrames(2);
        BattleWorld.It.GetSystem<CameraFollowSystem>().NearLookingValue = 1;

        // Left to themselves, the weaker armies would run and the player's would chase them out of the picture.
        BattleWorld.It.GetSystem<TeamAISystem>().Enabled = false;
        Joystick.AutoFocusTeam = false;

        var teams = Enumerable.Range(0, Stations.Length).Select(row => BattleWorld.It.Snapshot.teamMaps[row].entity)
            .Prepend(CreateTeamSystem.Self.MyTeam).Distinct().ToList();
        foreach (var (team, station) in teams.Zip(Stations))
            Muster(team, Middle + station, soldiers / Stations.Length);
        game.RunSeconds(SecondsToForm);
    }

    private static void Muster(Entity team, Vector3 station, int soldiers)
    {
        var (entities, creator) = (BattleWorld.It.Entities, CreateTeamSystem.Self);
        entities.Get<TeamState>(team).position = entities.Get<Translation>(team).Value = station;
        entities.Get<Translation>(creator.GetKingByTeam(team)).Value = station;
        entities.Get<SoldierState>(creator.GetKingByTeam(team)).FightingStandPoint = station;
        for (var index = 0; index < soldiers; index++)
        {
            var offset = new Vector3(index % RankWidth - RankWidth / 2, 0, index / RankWidth - soldiers / RankWidth / 2);
            var place = station + offset * RankSpacing;
            creator.CreateSoldier(team, Mix[index % Mix.Length], SoldierLevel, place, Quaternion.Identity, 0);
        }
    }
}
