/*
 * Sets up the player's team and its rivals at the start of a battle, each with its state, loadout
 * and AI temperament, and normally a king. InitTeam makes the player's team first and then walks
 * the level's list of rivals; both go through CreateTeam, which wild teams use too. Team
 * components are stored at once through Entities, so later steps such as Outfit and the making of
 * the king can read them. Creation order matters, because lastTeamIndex gives each team that is
 * not wild its number, which also decides its physics layer, colour and name.
 */
namespace Hordecrest.Game.Battle;

// The player's team and the rival teams.
public sealed partial class CreateTeamSystem
{
    private const int TutorialLevel = 1;
    /// <summary>
    /// Goes to the rivals' kings during the tutorial; the player's king takes its level from
    /// GameInit.
    /// </summary>
    private const int TutorialKingLevel = -10;
    private const int PlayerAiIndex = 1;
    private const int NumberedRivalKey = 602;

    /// <summary>Each rival's pace of decisions differs by up to this share, so that they do not all turn at once.</summary>
    private const float IntervalJitter = 0.2f;

    private static readonly Vector3 TrailerSpawnPoint = new(0, SpawnHeight, 20);

    /// <summary>The scale of a team entity, which sizes its ground circle.</summary>
    public static Scale CircleScale(float alertRange) => new(new Vector3(0.2f * alertRange, 1, 0.2f * alertRange));

    /// <summary>Makes the player's team and, in a normal battle, the rivals of the player's level.</summary>
    public void InitTeam()
    {
        Log.Info("开始创建队伍");
        int level = GamePanel.gameType == GamePanel.GameType.Guide ? TutorialLevel : GameInit.It.playerLevel;
        var rank = LevelConfig.It.GetData(level);
        // The player's team must come first: with lastTeamIndex at 0 after Reset it takes position
        // 0 and number 1, which is why the rivals' positions start at 1.
        InitMyTeam(rank);
        CurrentTeamCount++;
        if (GamePanel.gameType != GamePanel.GameType.Normal)
            return;

        // Drawn once, so the rivals of one battle share the same shift.
        int levelShift = DrawRivalLevelShift();
        int spawnPoint = 1;
        foreach (int id in rank.AI)
        {
            if (AIArgConfig.It.GetData(id) is not { } rival)
            {
                // A rival without a row uses up no spawn point and is not counted in
                // CurrentTeamCount.
                Log.Error($"Level {rank.ID} names the rival {id}, which the AI table lacks.");
                continue;
            }
            // Listed positions go first. If there are 4, three rivals take entries 1 to 3 and the
            // next gets a random empty spot.
            var position = spawnPoint < Utility.TeamPos.Count
                ? Utility.TeamPos[spawnPoint++]
                : Utility.GetRandomEmptyPosForSpawnAITeam(Battle.Physics);
            InitAiTeam(position, rival, id, levelShift, isGuideTeam: false, createKing: true);
            CurrentTeamCount++;
        }
    }

    public void InitMyTeam(in LevelConfig.LevelData rankData)
    {
        var position = GamePanel.gameType switch
        {
            GamePanel.GameType.Guide => Utility.GuideTeamPos[lastTeamIndex],
            GamePanel.GameType.Video => TrailerSpawnPoint,
            _ => Utility.TeamPos[lastTeamIndex],
        };
        // MyTeam has to be set before the king is made, because StatsFor and BattleStatsFor
        // compare the team with it to grant talents and the morale boost.
        MyTeam = CreateTeam(
            position, new TeamProperty { type = TeamType.Player, level = GameInit.It.playerLevel, aiIndex = PlayerAiIndex });

        // Under auto-play the player's team thinks like the first rival of its level.
        var temperament = AIArgConfig.It.GetData(rankData.AI.FirstOrDefault())?.aiArg ?? default;
        Entities.Add(MyTeam, new TeamAIState { iArg = temperament });
        Entities.Add(MyTeam, new LocalTeam());
        CreateKingSoldier(MyTeam, GameInit.It.kingLevel, position);
    }

    public Entity InitAiTeam(
        Vector3 position, AIArgConfig.AIArgAll row, int aiIndex, int soldierLevelChange, bool isGuideTeam, bool createKing)
    {
        // The level shift is kept on the team for soldiers that join through AddSoldierToTeam; the
        // king's level is worked out separately below.
        var property = new TeamProperty
        {
            type = TeamType.Ai,
            level = row.level,
            aiIndex = aiIndex,
            changeSoldierLevel = soldierLevelChange,
        };
        var team = CreateTeam(position, property, isGuide: isGuideTeam);

        var temperament = row.aiArg;
        // With a jitter of 0.2, an interval of 1 ends up between 0.8 and 1.2.
        temperament.Interval *= 1 + Utility.GetRandomFloat(-IntervalJitter, IntervalJitter);
        Entities.Add(team, new TeamAIState { iArg = temperament });

        if (createKing)
        {
            // Outside the tutorial the level is 1 plus the sum of the level row's enchantment
            // levels: 2, 0 and 3 give 6.
            int kingLevel = UIManager.It.GuideControl.InGuide
                ? TutorialKingLevel
                : 1 + LevelConfig.It.GetData(row.level).EnchantmentLevels.Sum();
            CreateKingSoldier(team, kingLevel, position);
        }
        return team;
    }

    /// <summary>Makes a team without soldiers. It is given its <see cref="TeamProperty.Index"/> here.</summary>
    private Entity CreateTeam(Vector3 position, TeamProperty property, float recruitTime = 0, bool isGuide = false)
    {
        var point = position.WithY(SpawnHeight);
        float alertRange = ResourceManager.It.AlertArea;
        // Wild teams share one layer and use up no number; the others count up from 1 after a
        // Reset.
        property.Index = property.type == TeamType.Wild ? UtilityStruct.WildSoldiersLayer : ++lastTeamIndex;

        var team = Entities.Create(new Team());
        Entities.Add(team, property);
        Entities.Add(team, TeamData.CreateBase() with { stateTime = recruitTime });
        Entities.Add(team, new TeamState { position = point, Direction = StartDirection, AlertRange = alertRange });
        Entities.Add(team, new PlayerMove { speed = GameConst.TeamInitMoveSpeed });
        Entities.Add(team, new SoldiersCenterComponent());
        Entities.Add(team, new Translation(point));
        Entities.Add(team, new Rotation(Mathx.LookRotation(StartDirection)));
        Entities.Add(team, CircleScale(alertRange));
        // Outfit adds bonuses onto the values in TeamData, so that component must already be
        // there, and a second call would add them twice.
        if (property.type != TeamType.Wild)
            Outfit(team, property);

        delayTeamPointChangeInputs.Add(team);
        ShowTeam(team, property, isGuide);
        return team;
    }

    private void Outfit(Entity team, in TeamProperty property)
    {
        ref readonly var rank = ref LevelConfig.It.GetData(property.level);
        Entities.Add(team, TeamLoadout.TeamSpellInit(property.type));
        Entities.Add(team, TeamLoadout.TeamEquipmentInit(property.type, rank));
        // The player's enchantments are opened cells and a rival's are levels, so each has its own
        // overload of Add. Registration must precede ComputeTeamProp, which does nothing for an
        // unknown team, and the first soldier, whose stats read the same totals.
        if (property.type == TeamType.Player)
            Enchantments.Add(team, GameInit.It.EnchantmentStateDatas);
        else
            Enchantments.Add(team, TeamLoadout.RivalEnchantmentLevels(rank));
        Enchantments.ComputeTeamProp(team, ref Entities.Get<TeamData>(team));
    }

    private static void ShowTeam(Entity team, in TeamProperty property, bool isGuide)
    {
        if (property.type == TeamType.Player && ResourceManager.It.TeamHelpOpen)
            TeamCircleController.It.Team = team;

        // A wild team gets its head display whatever the setting; the others need BattleUILevel
        // above 0.
        if (property.type == TeamType.Wild)
        {
            TeamUIUpdateSystem.AddTeamHeadUI(team, isWild: true).SetWildStateImg(TeamHeadUI.wildState.none);
        }
        else if (SettingPanel.BattleUILevel > 0)
        {
            // Team numbers start at 1 and names at 0, so team 1 asks for name 0.
            string name = isGuide
                ? LanguageConfig.Get(NumberedRivalKey) + property.Index.ToText()
                : ResourceManager.It.GetPlayerName(property.Index - 1).nick_name;
            TeamUIUpdateSystem.AddTeamHeadUI(team, isWild: false).SetName(name, BattleConfig.GetTeamColorForUI(property.Index));
        }
    }

    private void CreateKingSoldier(Entity team, int level, Vector3 position)
    {
        // The returned handle can be stored and given more components in this same pass, before
        // the king is on the field. Quality 0 leaves attack and health unmultiplied.
        var king = CreateSoldier(team, SoldierTypes.King, level, position, Quaternion.Identity, quality: 0);
        TeamKingMap[team] = king;
        Commands.Add(king, new KingComponent());
    }

    /// <summary>A winning streak may bring stronger rival soldiers; a losing streak brings weaker ones.</summary>
    private int DrawRivalLevelShift()
    {
        int wins = GameInit.It.SuccessionCount;
        // The chance grows with the streak: at 0.1 per win, 3 wins give 0.3. With no wins nothing
        // is rolled and the flag becomes false.
        rivalsStrengthened =
            wins > 0 && Utility.random.NextFloat() < WildDifficultyConfig.Value(TuningId.StrongerAiChancePerWin) * wins;
        if (rivalsStrengthened)
            return WildDifficultyConfig.Whole(TuningId.StrongerAiLevelShift);
        // Losses count only without a winning streak; a streak whose roll failed leaves the rivals
        // unchanged.
        if (wins <= 0 && GameInit.It.FailionCount >= WildDifficultyConfig.Whole(TuningId.WeakerAiLossStreak))
            return -WildDifficultyConfig.Whole(TuningId.WeakerAiLevelShift);
        return 0;
    }
}
